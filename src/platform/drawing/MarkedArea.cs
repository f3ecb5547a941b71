namespace Tozzle.Platform;

/// <summary>The rectangle that a marker of a drawing stands for, in its object's own units.</summary>
public sealed class MarkedArea(Rect area) : Component
{
    public Rect Area => area;
}
