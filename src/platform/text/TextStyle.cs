namespace Tozzle.Platform;

/// <summary>How a text looks. The size is the largest it may have: a text shrinks to fit its box.</summary>
/// <param name="Size">The height of an em, in pixels.</param>
/// <param name="Color">For whatever no colour tag covers.</param>
/// <param name="Outline">Drawn a tenth of the size wide around the letters.</param>
public readonly record struct TextStyle(float Size, Color Color, Color? Outline = null)
{
    public TextAlign Align { get; init; }
    public VerticalAlign VerticalAlign { get; init; }

    /// <summary>Lines end only where the text says so.</summary>
    public bool NoWrap { get; init; }

    /// <summary>Tags are shown as they stand, as befits what a player typed.</summary>
    public bool NoTags { get; init; }

    /// <summary>In ems.</summary>
    internal float OutlineWidth => Outline is null ? 0 : 0.1f;
}
