namespace Tozzle.Platform;

/// <summary>A mask in the shape of its widget's rectangle.</summary>
public sealed class RectMask : Mask
{
    public override Rect Area => Owner.RectTransform().Rect;
}
