namespace Tozzle.Platform;

// Where an object is. Names without "Local" are in world units; angles are degrees, anticlockwise.
public sealed partial class SceneObject
{
    private Matrix3x2 turn = Matrix3x2.Identity;

    public Vector2 LocalPosition { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;

    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            turn = Matrix3x2.CreateRotation(float.DegreesToRadians(value));
        }
    }

    /// <summary>When set, the object is placed in this space and not in its parent's.</summary>
    public ISpace? Space { get; set; }

    public Vector2 Position
    {
        get => Vector2.Transform(LocalPosition, ParentMatrix);
        set
        {
            if (Matrix3x2.Invert(ParentMatrix, out var inverse))
                LocalPosition = Vector2.Transform(value, inverse);
        }
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => LocalScale * ParentScale;
        set
        {
            if (ParentScale is { X: not 0, Y: not 0 } outer)
                LocalScale = value / outer;
        }
    }

    public Matrix3x2 WorldMatrix => LocalMatrix * ParentMatrix;

    private Matrix3x2 LocalMatrix =>
        (Matrix3x2.CreateScale(LocalScale) * turn) with
        {
            Translation = LocalPosition,
        };

    private Matrix3x2 ParentMatrix => Space?.ToWorld ?? Parent?.WorldMatrix ?? Matrix3x2.Identity;

    private Vector2 ParentScale => Space?.ToWorld.AxisLengths() ?? Parent?.WorldScale ?? Vector2.One;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>An object scaled to nothing contains no point: the result is then not a number.</summary>
    public Vector2 ToLocal(Vector2 world) => Vector2.Transform(world, WorldMatrix.Inverse());
}
