namespace Tozzle.Platform;

/// <summary>A sprite in its object's rectangle or, without a sprite, the rectangle in a plain colour.</summary>
public sealed class Image : Graphic
{
    private readonly FillClip clip = new();

    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>The border, in pixels of the sprite, that keeps its size while the middle stretches.</summary>
    public float Slice { get; set; }

    /// <summary>Rounds off the rectangle's corners, in pixels.</summary>
    public float CornerRadius { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    internal override void Draw(Painter painter, in Matrix3x2 toWorld, Color tint)
    {
        var area = LocalBounds;
        if (FillAmount == 0 || area.Width <= 0 || area.Height <= 0)
            return;
        if (FillAmount == 1)
        {
            DrawIn(area, painter, toWorld, Shaded(tint));
            return;
        }

        clip.Begin(painter, area, FillMethod, FillAmount, toWorld);
        DrawIn(area, painter, toWorld, Shaded(tint));
        painter.EndClip();
    }

    protected override void OnDestroyed() => clip.Dispose();

    /// <summary>A wallpaper: one small image however large the rectangle.</summary>
    private void DrawTiles(Sprite sprite, Rect area, Painter painter, in Matrix3x2 toWorld, Color tint)
    {
        var scale = new Vector2(Sprite.PixelsPerUnit / PixelsPerUnit);
        var step = sprite.Bounds.Size * scale;
        var topLeft = new Vector2(sprite.Bounds.Min.X, sprite.Bounds.Max.Y) * scale;
        painter.BeginClip(area, null, toWorld);
        for (var top = area.Max.Y; top > area.Min.Y; top -= step.Y)
        for (var left = area.Min.X; left < area.Max.X; left += step.X)
            DrawAt(painter, sprite, new Vector2(left, top) - topLeft, scale, toWorld, tint);
        painter.EndClip();
    }

    /// <summary>What can be drawn as nine pieces of one picture: a sliced sprite, or a plain panel's round corners.</summary>
    private (Sprite Picture, float Border)? Pieces =>
        (Sprite, Slice, CornerRadius) switch
        {
            ({ } sprite, > 0, 0) => (sprite, Slice),
            (null, _, > 0) => (PanelShape.Corners(CornerRadius), CornerRadius),
            _ => null,
        };

    private void DrawIn(Rect area, Painter painter, in Matrix3x2 toWorld, Color tint)
    {
        if (Pieces is var (picture, border) && Material.IsPlain && !painter.DrawsWhole)
        {
            var scale = new Vector2(Sprite.PixelsPerUnit / PixelsPerUnit);
            painter.DrawSliced(
                picture,
                border,
                Vector2.Round(area.Size * PixelsPerUnit),
                (Matrix3x2.CreateScale(scale) with { Translation = area.Center }) * toWorld,
                tint,
                scale.X * RestScale
            );
        }
        else if (Fit == ImageFit.Tile && Sprite is not null)
        {
            DrawTiles(Sprite, area, painter, toWorld, tint);
        }
        else if (Slice > 0 || CornerRadius > 0 || Fit == ImageFit.Cover)
        {
            var panel = new PanelShape(Vector2.Round(area.Size * PixelsPerUnit), Fit, Slice, CornerRadius).Of(
                Sprite
            );
            DrawAt(
                painter,
                panel,
                area.Center,
                new Vector2(Sprite.PixelsPerUnit / PixelsPerUnit),
                toWorld,
                tint
            );
        }
        else if (Sprite is null)
        {
            painter.Fill(area, toWorld, tint);
        }
        else
        {
            var scale = PanelShape.Scale(Sprite.Bounds.Size, area.Size, Fit);
            DrawAt(painter, Sprite, area.Center - Sprite.Bounds.Center * scale, scale, toWorld, tint);
        }
    }
}
