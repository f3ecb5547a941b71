namespace Dravik;

/// <summary>
/// A place that a script sends things to: a point marker of the drawing, read each time it is used, so that it
/// follows the level wherever the stage lays it out or pans it. Without a marker it is a fixed point of the world.
/// </summary>
public readonly struct WorldPoint(SceneObject? marker, Vector2 point)
{
    public WorldPoint(SceneObject marker)
        : this(marker, Vector2.Zero) { }

    public Vector2 Position => marker?.Position ?? point;

    /// <summary>The same place in the coordinates of a parent, for a thing that moves in its own parent's space.</summary>
    public Vector2 In(SceneObject parent) => parent.ToLocal(Position);

    public override string ToString() => marker?.ToString() ?? point.ToString();

    public static implicit operator WorldPoint(Vector2 point) => new(null, point);
}
