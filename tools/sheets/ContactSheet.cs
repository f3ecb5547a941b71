/*
 * Collects captioned images and writes them out as one PNG. The pictures may differ in size,
 * because Save gives each cell the greatest width and the greatest height among them. Save
 * disposes of each picture as soon as it is drawn, so call it once, after the last Add.
 */
using SkiaSharp;

namespace Tozzle.Workbench;

/// <summary>Captioned pictures in a grid that comes out roughly square.</summary>
internal sealed class ContactSheet
{
    private const int Gap = 12;
    private const int CaptionHeight = 44;

    private readonly List<(string Caption, SKImage Picture)> cells = [];

    public int Count => cells.Count;

    /// <summary>The sheet takes the picture over, and disposes of it when it is saved.</summary>
    public void Add(string caption, SKImage picture) => cells.Add((caption, picture));

    public void Save(string path)
    {
        if (cells.Count == 0)
            throw new PlayFailure("there is nothing to picture");

        var width = cells.Max(cell => cell.Picture.Width) + Gap;
        var height = cells.Max(cell => cell.Picture.Height) + CaptionHeight;
        // Aims at a sheet three quarters as high as it is wide. Twelve pictures of 300 by 380 make
        // cells of 312 by 424, the root comes to 2.57, and so there are 3 rows of 4 columns.
        var rows = Math.Max(1, (int)Math.Round(Math.Sqrt(0.75 * cells.Count * width / height)));
        // Rounds up, so a last row that is only partly filled still has its place.
        var columns = (cells.Count + rows - 1) / rows;

        using var surface = SKSurface.Create(new SKImageInfo(columns * width + Gap, rows * height + Gap));
        using var font = new SKFont(SKTypeface.Default, 28);
        using var ink = new SKPaint { IsAntialias = true };
        surface.Canvas.Clear(SKColors.White);
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            var (x, y) = (Gap + index % columns * width, CaptionHeight + index / columns * height);
            surface.Canvas.DrawText(
                caption[..font.BreakText(caption, width - Gap)],
                x,
                y - 10,
                SKTextAlign.Left,
                font,
                ink
            );
            surface.Canvas.DrawImage(picture, x, y, SKSamplingOptions.Default);
            picture.Dispose();
        }
        surface.Snapshot().SaveAndDispose(path);
    }
}
