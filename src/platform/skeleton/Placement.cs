namespace Tozzle.Platform;

/// <summary>Where a bone or an attachment lies in its parent: scaled, then turned, then moved.</summary>
public readonly record struct Placement(Vector2 Position, float Rotation, Vector2 Scale)
{
    public static readonly Placement Identity = new(Vector2.Zero, 0, Vector2.One);

    public Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
        * Matrix3x2.CreateTranslation(Position);
}
