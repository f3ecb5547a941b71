/*
 * Begin narrows the painter's clip to a share of the box for a straight fill, or keeps the whole
 * box and adds a wedge outline for a partial radial one; the caller then draws and calls EndClip.
 */
using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>Confines drawing to the filled share of an image, and keeps a radial fill's wedge between frames.</summary>
internal sealed class FillClip : IDisposable
{
    private SKPath? wedge;
    private (Rect Area, float Amount) wedgeFor;

    /// <summary>Holds until the painter's <see cref="Painter.EndClip"/>.</summary>
    public void Begin(Painter painter, Rect area, FillMethod method, float amount, in Matrix3x2 toWorld)
    {
        var share = method switch
        {
            FillMethod.LeftToRight => new Vector2(amount, 1),
            FillMethod.BottomToTop => new Vector2(1, amount),
            _ => Vector2.One,
        };
        var outline = method == FillMethod.Radial && amount < 1 ? Wedge(area, amount) : null;
        painter.BeginClip(area with { Max = area.Min + area.Size * share }, outline, toWorld);
    }

    public void Dispose() => wedge?.Dispose();

    private SKPath Wedge(Rect area, float amount)
    {
        if (wedge is not null && wedgeFor == (area, amount))
            return wedge;

        // Four chords are enough: each spans at most 90 degrees and, with its ends a full diagonal
        // from the centre, passes no nearer than 0.7 diagonals, beyond the rectangle's corners at
        // 0.5. An amount of 0.5 gives the directions 90, 45, 0, -45 and -90.
        const int Sides = 4;
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.Center.X, area.Center.Y);
        for (var side = 0; side <= Sides; side++)
        {
            var corner =
                area.Center + Vectors.Direction(90 - 360 * amount * side / Sides) * area.Size.Length();
            builder.LineTo(corner.X, corner.Y);
        }
        wedge?.Dispose();
        wedgeFor = (area, amount);
        return wedge = builder.Detach();
    }
}
