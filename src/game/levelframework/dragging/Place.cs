namespace Tozzle;

/// <summary>Where an object stood, which stays true when the level pans.</summary>
internal readonly struct Place(SceneObject thing)
{
    private readonly SceneObject? parent = thing.Parent;
    private readonly ISpace? space = thing.Space;
    private readonly Vector2 local = thing.LocalPosition;

    public Vector2 World =>
        Vector2.Transform(local, space?.ToWorld ?? parent?.WorldMatrix ?? Matrix3x2.Identity);
}
