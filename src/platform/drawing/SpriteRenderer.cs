namespace Tozzle.Platform;

/// <summary>Draws a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Material? material;

    public Sprite? Sprite { get; set; }

    public Material Material => material ??= new();

    public override Rect LocalBounds => Sprite?.Bounds ?? default;

    internal override void Draw(Painter painter, in Matrix3x2 toWorld, Color tint)
    {
        if (Sprite is null)
            return;
        if (material is null)
            painter.Draw(Sprite, toWorld, tint);
        else
            material.Draw(painter, Sprite, toWorld, tint);
    }
}
