namespace Dravik;

/// <summary>Carried over by a big bird.</summary>
public sealed class Level36GirlBird : Level36GirlBase
{
    internal Vector2 _to;

    public override void Play()
    {
        base.Play();
        Glide(_to, 1.75f);
    }
}
