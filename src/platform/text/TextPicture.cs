/*
 * Sets the glyphs of a wrapped TextBlock around the centre of its box and makes a sprite that
 * draws them. Of takes positions from Place, gathers them into Runs that share face, scale and
 * colour, and measures those for the sprite's bounds. Its Paint callback keeps the runs and draws
 * them again whenever it is called. The block's FontSize, Lines and Size must be settled before Of
 * is called, since Place reads all three.
 */
using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>Places the lines of a text in their box and makes a sprite of them.</summary>
internal static class TextPicture
{
    private sealed record Run(FontFace Face, float Size, Color Color, ushort[] Glyphs, SKPoint[] Points)
    {
        public SKRect Bounds()
        {
            using var font = Face.AtSize(Size);
            font.GetGlyphWidths(Glyphs, out var boxes);
            // Glyph boxes are relative to each glyph's own origin, so they are moved to its point
            // before they are joined. A run comes from a group and so has at least one glyph,
            // which Aggregate needs.
            var placed = boxes.Zip(Points, (box, point) => SKRect.Create(box.Location + point, box.Size));
            return placed.Aggregate(SKRect.Union);
        }

        public void Draw(SKCanvas canvas, SKPaint paint)
        {
            using var font = Face.AtSize(Size);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(Glyphs, font, Points);
            using var blob = builder.Build();
            canvas.DrawText(blob, 0, 0, paint);
        }
    }

    public static Sprite Of(string name, TextBlock block, TextStyle style, Vector2 box)
    {
        var runs = Place(block, style, box)
            .GroupBy(glyph => (glyph.Letter.Face, glyph.Letter.Scale, glyph.Letter.Color))
            .Select(run => new Run(
                run.Key.Face,
                run.Key.Scale * block.FontSize,
                run.Key.Color ?? style.Color,
                [.. run.Select(glyph => glyph.Id)],
                [.. run.Select(glyph => new SKPoint(glyph.At.X, glyph.At.Y))]
            ))
            .ToList();
        var outline = style.OutlineWidth * block.FontSize;
        // A text without glyphs has no runs; the default empty rectangle keeps Aggregate from
        // throwing.
        var ink = runs.Select(run => run.Bounds()).DefaultIfEmpty().Aggregate(SKRect.Union);
        return new Sprite(name, SKRect.Inflate(ink, outline + 1, outline + 1), Paint);

        void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            // Every outline goes down before any letter, or it would bite into its neighbours.
            if (style.Outline is { } outlineColor)
            {
                (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, 2 * outline, outlineColor.ToSkia());
                // A stroke straddles the glyph's edge, so it is twice as wide as the outline that
                // shows. At size 40 the outline is 4 pixels and the stroke 8; the letters are then
                // painted over the inner half.
                runs.ForEach(run => run.Draw(canvas, paint));
            }
            foreach (var run in runs)
            {
                (paint.IsStroke, paint.Color) = (false, run.Color.ToSkia());
                run.Draw(canvas, paint);
            }
        }
    }

    private static IEnumerable<(Letter Letter, ushort Id, Vector2 At)> Place(
        TextBlock block,
        TextStyle style,
        Vector2 box
    )
    {
        // In ems, less an outline on both sides: a box 200 pixels wide at size 40 leaves 4.8 with
        // an outline, so left-aligned lines start at -2.4. A side of 0 makes the text hang from
        // the pivot instead of an edge.
        var room = box / block.FontSize - new Vector2(2 * style.OutlineWidth, 0);
        var height = block.Size.Y / block.FontSize;
        var top = style.VerticalAlign switch
        {
            VerticalAlign.Top => -room.Y / 2,
            VerticalAlign.Bottom => room.Y / 2 - height,
            _ => -height / 2,
        };
        // The block's Size leaves out half the air of its first and last lines. Stepping up by the
        // first line's half puts its body, not its air, at the top of that height.
        top -= (block.Lines[0].Height - block.Lines[0].Body) / 2;
        foreach (var line in block.Lines)
        {
            var left = style.Align switch
            {
                TextAlign.Left => -room.X / 2,
                TextAlign.Right => room.X / 2 - line.Width,
                _ => -line.Width / 2,
            };
            var pen = new Vector2(left, top + line.Height / 2 + line.Middle);
            foreach (var letter in line.Letters)
            {
                foreach (var (id, offset) in letter.Glyphs)
                    yield return (letter, id, (pen + offset) * block.FontSize);
                // Moves only after all the letter's glyphs, whose offsets already count the
                // advances within it.
                pen.X += letter.Width;
            }
            top += line.Height;
        }
    }
}
