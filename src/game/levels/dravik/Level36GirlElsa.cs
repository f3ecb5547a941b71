namespace Dravik;

/// <summary>The ice mage: the river freezes under her, and thaws when she is over.</summary>
public sealed class Level36GirlElsa : Level36GirlBase
{
    internal SpriteRenderer _frozenRiver = null!;
    internal Vector2 _to;

    public override void Play()
    {
        base.Play();
        _frozenRiver.DoShowSpr(0.25f, Ease.InOutQuad);
        Glide(_to, 3);
    }

    public override void End()
    {
        base.End();
        _frozenRiver.DoHideSpr(0.25f, Ease.InOutQuad);
    }
}
