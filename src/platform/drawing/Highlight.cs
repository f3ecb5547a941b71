namespace Tozzle.Platform;

/// <summary>An outline and a glow around the sprite of the same object.</summary>
public sealed class Highlight : Renderer
{
    public Highlight() => Color = Color.Hex(0xffe680);

    /// <summary>From 0 to 1.</summary>
    public float Outline { get; set; }

    /// <summary>From 0 to 2.</summary>
    public float Glow { get; set; }

    public override Rect LocalBounds => Owner.Get<SpriteRenderer>().LocalBounds;

    internal override void Draw(Painter painter, in Matrix3x2 toWorld, Color tint)
    {
        if (Owner.Get<SpriteRenderer>().Sprite is not { } sprite)
            return;
        painter.Draw(Silhouettes.Glow(sprite), toWorld, tint.WithAlpha(tint.A * Glow / 2));
        painter.Draw(Silhouettes.Outline(sprite), toWorld, Color.White.WithAlpha(tint.A * Outline));
    }
}
