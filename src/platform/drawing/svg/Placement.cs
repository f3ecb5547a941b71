using SkiaSharp;

namespace Tozzle.Platform.Svg;

/// <summary>The groups around a figure, which still move, fade and clip it once it is cut out of them.</summary>
internal sealed record Placement(SKMatrix Matrix, Func<Figure, Figure> Wrap)
{
    public static readonly Placement Top = new(SKMatrix.Identity, figure => figure);

    public Placement Enter(Group group) =>
        new(
            Matrix.PreConcat(group.Matrix),
            figure => Wrap(group with { Children = [figure], IsHidden = false })
        );
}
