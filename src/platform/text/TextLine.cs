namespace Tozzle.Platform;

/// <summary>One line of a text, measured in ems.</summary>
internal sealed class TextLine
{
    public TextLine(List<Letter> inReadingOrder)
    {
        Letters = inReadingOrder[..(inReadingOrder.FindLastIndex(letter => !letter.IsSpace) + 1)];
        Text = string.Concat(Letters.Select(letter => letter.Text));
        Bidi.Reorder(Letters);
        Width = Letters.Sum(letter => letter.Width);
        var tallest = Letters.MaxBy(letter => letter.LineHeight) ?? new Letter(" ", null, 1);
        (Height, Middle, Body) = (tallest.LineHeight, tallest.Middle, tallest.Scale * 1.1f);
    }

    /// <summary>From left to right.</summary>
    public List<Letter> Letters { get; }
    public string Text { get; }
    public float Width { get; }
    public float Height { get; }
    public float Middle { get; }

    /// <summary>The height without the air that keeps lines apart.</summary>
    public float Body { get; }
}
