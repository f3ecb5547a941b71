namespace Tozzle.Platform;

/// <summary>A sprite as it lies on the bone of its slot.</summary>
public sealed class Attachment(Sprite sprite, Placement placement)
{
    public Sprite Sprite { get; } = sprite;

    internal Matrix3x2 Matrix { get; } = placement.Matrix;
}
