namespace Tozzle.Platform;

/// <summary>One character with its marks: the unit that is styled, shaped, wrapped and put in order.</summary>
/// <param name="text">The character and its marks.</param>
/// <param name="color">From a tag; none takes the style's.</param>
/// <param name="scale">From a tag; 1 is the style's size.</param>
internal sealed class Letter(string text, Color? color, float scale)
{
    public string Text => text;
    public char First => text[0];
    public Color? Color => color;
    public float Scale => scale;

    /// <summary>Whether it is a space at which a line may end.</summary>
    public bool IsSpace => First is ' ' or '\u3000' or '\u200b';

    public Writing Writing { get; } =
        text[0] switch
        {
            >= '\u0600' and <= '\u08ff' or >= '\ufb50' and <= '\ufdff' or >= '\ufe70' and <= '\ufefc' =>
                Writing.Arabic,
            >= '\u0900' and <= '\u097f' => Writing.Devanagari,
            >= '\u0e00' and <= '\u0e7f' => Writing.Thai,
            >= '\u3130' and <= '\u318f' or >= '\uac00' and <= '\ud7af' => Writing.Hangul,
            >= '\u3040' and <= '\u309f' => Writing.Hiragana,
            >= '\u30a0' and <= '\u30ff' => Writing.Katakana,
            >= '\u2e80' and <= '\u9fff' or >= '\uff00' and <= '\uffef' => Writing.Han,
            _ => Writing.Latin,
        };

    /// <summary>From baseline to baseline, in ems: scripts that stack marks need more air.</summary>
    public float LineHeight =>
        Scale
        * Writing switch
        {
            Writing.Latin => 1.2f,
            Writing.Arabic => 1.5f,
            Writing.Thai or Writing.Devanagari => 1.42f,
            _ => 1.28f,
        };

    /// <summary>How far the letter's visual middle lies above the baseline, in ems.</summary>
    public float Middle =>
        Scale * (Writing is Writing.Arabic or Writing.Thai or Writing.Devanagari ? 0.3f : 0.36f);

    public bool RightToLeft { get; set; }
    public FontFace Face { get; set; } = null!;

    /// <summary>In ems, from the letter's left end, y down. Empty when a ligature took the letter in.</summary>
    public List<(ushort Id, Vector2 Offset)> Glyphs { get; } = [];

    /// <summary>In ems.</summary>
    public float Width { get; set; }
}
