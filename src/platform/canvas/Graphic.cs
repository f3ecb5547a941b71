namespace Tozzle.Platform;

/// <summary>A renderer that fills its object's rectangle, on a canvas or in the world.</summary>
public abstract class Graphic : Renderer
{
    private static readonly Color Greyed = new(0.66f, 0.66f, 0.72f);

    public RectTransform RectTransform => field ??= Owner.RectTransform();

    /// <summary>Scrolls or flashes the picture.</summary>
    public Material Material { get; set; } = new();

    public override Rect LocalBounds => RectTransform.Rect;

    /// <summary>How many pixels of a drawing make one of the object's units.</summary>
    public float PixelsPerUnit => IsOnCanvas ? 1 : Sprite.PixelsPerUnit;

    private bool IsOnCanvas => Owner.FindAbove<Canvas>() is not null;

    /// <summary>The world units that one of the object's units covers when nothing is scaled.</summary>
    private protected float RestScale => IsOnCanvas ? Camera.Main.WorldPerCanvasUnit : 1;

    /// <summary>Whatever is part of a button that cannot be pressed is drawn dull.</summary>
    private protected Color Shaded(Color tint) =>
        Owner.FindAbove<Pressable>() is { Interactable: false } ? tint * Greyed : tint;

    /// <summary>Draws a sprite with its pivot on a point, <paramref name="scale"/> local units to its one.</summary>
    private protected void DrawAt(
        Painter painter,
        Sprite sprite,
        Vector2 point,
        Vector2 scale,
        in Matrix3x2 toWorld,
        Color tint
    )
    {
        var placed = Matrix3x2.CreateScale(scale) with { Translation = point };
        Material.Draw(painter, sprite, placed * toWorld, tint, Math.Max(scale.X, scale.Y) * RestScale);
    }

    // Made now, because a component must not join its object in the middle of drawing.
    protected override void OnCreated() => _ = RectTransform;
}
