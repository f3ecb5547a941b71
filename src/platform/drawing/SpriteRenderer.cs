namespace Tozzle.Platform;

/// <summary>Draws a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Material? material;
    private List<Sprite>? later;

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

    /// <summary>Has the image of a picture that it will be given later made with its own, so that the change costs no frame.</summary>
    public void WillShow(Sprite sprite) => (later ??= []).Add(sprite);

    internal override void Prepare(Painter painter, in Matrix3x2 toWorld)
    {
        base.Prepare(painter, toWorld);
        foreach (var sprite in later ?? [])
            painter.Draw(sprite, toWorld, Color.White);
    }
}
