namespace Dravik;

/// <summary>Carried over on a flying sword.</summary>
public sealed class Level36GirlMagicSword : Level36GirlBase
{
    internal Vector2 _to = new(8.62f, -8.28f);

    public override void Play()
    {
        base.Play();
        Glide(_to, 1.75f);
    }
}
