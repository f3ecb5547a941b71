namespace Tozzle.Platform;

/// <summary>A rectangle with round ends along its longer side.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    protected override Shape BuildShape() => Shape.Capsule(Rect.Around(Offset, Size));
}
