namespace Tozzle.Content;

/// <summary>
/// A caption over a bar that fills, on a level's canvas. A script sets the caption, tweens the fill's amount
/// with <c>FillTo</c>, and the colours of the fill and of its groove with <c>ColorTo</c>.
/// </summary>
internal sealed record Gauge(Label Caption, Image Fill, Image Groove)
{
    private const float Margin = 20;
    private const float Rim = 6;
    private const float Thickness = 56;
    private const float CaptionShare = 0.55f;

    private static readonly TextStyle CaptionStyle = TextStyles.Body with { Size = 44 };

    /// <summary>
    /// A gauge over an area of the drawing. One taller than it is wide fills upwards, under its caption;
    /// any other, from the left.
    /// </summary>
    public static Gauge Over(SceneObject canvas, Rect area)
    {
        var plate = canvas.Plate(nameof(Gauge), Palette.Paper).Covering(area);
        var size = area.Size * LevelCanvas.PerUnit;
        var isUpright = size.Y > size.X;
        var captionHeight = (isUpright ? Math.Min(size.X, size.Y / 3) : size.Y * CaptionShare) - Margin;
        var caption = plate
            .Widget("Caption")
            .Stretched(Margin, Margin, Margin, size.Y - captionHeight - Margin);

        var bar = plate.Widget("Bar").WithColor(Palette.Ink, cornerRadius: Thickness / 2).Owner;
        if (isUpright)
            bar.Stretched(
                (size.X - Thickness) / 2,
                captionHeight + 2 * Margin,
                (size.X - Thickness) / 2,
                Margin
            );
        else
            bar.Stretched(Margin, captionHeight + Margin, Margin, (size.Y - captionHeight - Thickness) / 2);
        var groove = bar.Widget("Groove").Stretched(Rim).WithColor(Palette.Cream, Thickness / 2 - Rim);
        var fill = groove.Widget("Fill").Stretched().WithColor(Palette.Green, Thickness / 2 - Rim);
        fill.FillMethod = isUpright ? FillMethod.BottomToTop : FillMethod.LeftToRight;
        return new Gauge(caption.WithLabel(CaptionStyle), fill, groove);
    }
}
