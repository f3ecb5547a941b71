namespace Tozzle.Platform;

/// <summary>A disc. It stays round however its object is stretched.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    protected override Shape BuildShape() => Shape.Circle(Offset, Radius);
}
