namespace Tozzle.Platform;

/// <summary>A rectangle that turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    protected override Shape BuildShape() => Shape.Box(Rect.Around(Offset, Size));
}
