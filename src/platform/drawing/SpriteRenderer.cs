namespace Tozzle.Platform;

/// <summary>Draws a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public override Rect LocalBounds => Sprite?.Bounds ?? default;

    internal override void Draw(Painter painter, in Matrix3x2 toWorld, Color tint)
    {
        if (Sprite is not null)
            painter.Draw(Sprite, toWorld, tint);
    }
}
