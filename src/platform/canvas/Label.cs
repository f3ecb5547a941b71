namespace Tozzle.Platform;

/// <summary>A text that fits itself into its object's rectangle. Its colour is that of its letters.</summary>
public sealed class Label : Graphic
{
    private (string Text, TextStyle Style, Vector2 Box, string Language) laidOutFor;
    private TextBlock? layout;
    private Sprite? drawn;

    public string Text { get; set; } = "";

    public TextStyle Style
    {
        get => field with { Color = Color.WithAlpha(1) };
        set => (field, Color) = (value, value.Color);
    } = new(48, Color.White);

    /// <summary>The room for the text, in pixels.</summary>
    public Vector2 Box => RectTransform.Size * PixelsPerUnit;

    /// <summary>The text as it is set. The work is done when somebody asks, and again only after a change.</summary>
    public TextBlock Layout
    {
        get
        {
            var wanted = (Text, Style, Box, TextLanguage.Current);
            if (layout is null || wanted != laidOutFor)
                (layout, laidOutFor) = (new TextBlock(Text, Style, Box, wanted.Current), wanted);
            return layout;
        }
    }

    internal override void Draw(Painter painter, in Matrix3x2 toWorld, Color tint)
    {
        if (Text.Length == 0)
            return;
        var sprite = Layout.Sprite;
        if (drawn is not null && drawn != sprite)
            painter.Forget(drawn);
        drawn = sprite;
        var scale = new Vector2(Sprite.PixelsPerUnit / PixelsPerUnit);
        DrawAt(painter, sprite, LocalBounds.Center, scale, toWorld, Shaded(Color.White.WithAlpha(tint.A)));
    }
}
