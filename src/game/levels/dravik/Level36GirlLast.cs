namespace Dravik;

/// <summary>The last girl, who rides the fish over; at the end the whole crowd shows on the far bank.</summary>
public sealed class Level36GirlLast : Level36GirlBase
{
    internal Vector2 _to;
    internal SceneObject _success = null!;

    public override void Play()
    {
        base.Play();
        Glide(_to, 1);
    }

    public override void End()
    {
        base.End();
        _success.SetActive(true);
        Owner.SetActive(false);
        Level.OnWin();
    }
}
