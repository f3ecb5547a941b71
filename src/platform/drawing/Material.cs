namespace Tozzle.Platform;

/// <summary>How a picture is altered as it is drawn: scrolled within its bounds, and by named amounts.</summary>
public sealed class Material
{
    /// <summary>The amount, from 0 to 1, by which the picture is washed with white.</summary>
    public const string Flash = "flash";

    private readonly Dictionary<string, float> amounts = [];

    /// <summary>How far the picture has scrolled left and down, in its own widths and heights. It wraps.</summary>
    public Vector2 Offset { get; set; }

    public float GetFloat(string name) => amounts.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => amounts[name] = value;

    /// <summary>Whether it leaves the picture as it is.</summary>
    internal bool IsPlain => Offset == Vector2.Zero && GetFloat(Flash) == 0;

    internal void Draw(Painter painter, Sprite sprite, in Matrix3x2 toWorld, Color tint, float restScale = 1)
    {
        painter.DrawScrolled(sprite, Offset, toWorld, tint, restScale);
        if (GetFloat(Flash) is > 0 and var flash)
            painter.DrawScrolled(
                Silhouettes.Solid(sprite),
                Offset,
                toWorld,
                Color.White.WithAlpha(tint.A * flash),
                restScale
            );
    }
}
