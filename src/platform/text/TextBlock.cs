namespace Tozzle.Platform;

/// <summary>A text set in a box: shaped, wrapped and shrunk until it fits. Immutable.</summary>
public sealed class TextBlock
{
    private const float SmallestShare = 0.4f;
    private const float ShrinkStep = 0.96f;

    private readonly TextStyle style;
    private readonly Vector2 box;

    /// <param name="text">May hold line feeds and the tags of <see cref="Markup"/>.</param>
    /// <param name="style">How it looks.</param>
    /// <param name="box">In pixels. A side of 0 sets no limit.</param>
    /// <param name="language">Its English name, which settles the shapes of ideographs.</param>
    public TextBlock(string text, TextStyle style, Vector2 box, string language = "")
    {
        (this.style, this.box) = (style, box);
        var paragraphs = Markup.Read(text, style).ConvertAll(letters => new Paragraph(letters, language));
        FontSize = style.Size;
        SetLines(paragraphs, cutWords: false);
        while (!Fits && FontSize * ShrinkStep > style.Size * SmallestShare)
        {
            FontSize *= ShrinkStep;
            SetLines(paragraphs, cutWords: false);
        }
        Overflows = !Fits;
        if (Overflows)
            SetLines(paragraphs, cutWords: true);
        Sprite = TextPicture.Of(text, this, style, box);
    }

    /// <summary>The picture, with its pivot at the centre of the box.</summary>
    public Sprite Sprite { get; }

    /// <summary>The size that the text ended up with.</summary>
    public float FontSize { get; }

    /// <summary>The room that the text takes, in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Even at its smallest, the text spills from the box or has a word cut in two.</summary>
    public bool Overflows { get; }

    /// <summary>What each line says, without tags.</summary>
    public IEnumerable<string> LineTexts => Lines.Select(line => line.Text);

    internal List<TextLine> Lines { get; private set; } = [];

    private bool Fits => (box.X <= 0 || Size.X <= box.X + 0.01f) && (box.Y <= 0 || Size.Y <= box.Y + 0.01f);

    private void SetLines(List<Paragraph> paragraphs, bool cutWords)
    {
        var outlines = 2 * style.OutlineWidth;
        var width = Math.Max(box.X / FontSize - outlines, 0.1f);
        Lines =
            style.NoWrap || box.X <= 0
                ? paragraphs.ConvertAll(paragraph => paragraph.Unwrapped())
                : [.. paragraphs.SelectMany(paragraph => paragraph.Wrap(width, cutWords))];
        var outerAir = (Lines[0].Height - Lines[0].Body + Lines[^1].Height - Lines[^1].Body) / 2;
        var height = Lines.Sum(line => line.Height) - outerAir;
        Size = new Vector2(Lines.Max(line => line.Width) + outlines, height) * FontSize;
    }
}
