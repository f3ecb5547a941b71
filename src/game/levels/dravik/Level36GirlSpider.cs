namespace Dravik;

/// <summary>Slides along a spider's thread.</summary>
public sealed class Level36GirlSpider : Level36GirlBase
{
    internal Vector2 _to;

    public override void Play()
    {
        base.Play();
        Glide(_to, 0.75f);
    }
}
