namespace Tozzle.Platform;

/// <summary>A shaped paragraph, which can be wrapped to any width.</summary>
internal sealed class Paragraph
{
    /// <summary>Dearer than any break between words, so that the fewest lines win unless they cut a word.</summary>
    private const float LineCost = 10;
    private const float ForcedBreakCost = 100;

    private readonly List<Letter> letters;
    private readonly float[] breakCosts;

    public Paragraph(List<Letter> letters, string language)
    {
        this.letters = letters;
        Shaping.Shape(letters, language);
        breakCosts = new float[letters.Count + 1];
        for (var i = 1; i < letters.Count; i++)
            breakCosts[i] = LineBreaks.CostBefore(letters, i);
    }

    public TextLine Unwrapped() => new(letters);

    /// <summary>
    /// The fewest and most even lines no wider than <paramref name="width"/> ems. A word that is wider
    /// than that sticks out, unless <paramref name="cutWords"/> is set.
    /// </summary>
    public List<TextLine> Wrap(float width, bool cutWords)
    {
        // Worked from the end: the cheapest way to set the letters from each index on.
        var costs = new float[letters.Count + 1];
        var ends = new int[letters.Count + 1];
        for (var start = letters.Count - 1; start >= 0; start--)
        {
            costs[start] = float.PositiveInfinity;
            float advance = 0,
                used = 0;
            for (var end = start + 1; end <= letters.Count; end++)
            {
                advance += letters[end - 1].Width;
                used = letters[end - 1].IsSpace ? used : advance;
                if (used > width && float.IsFinite(costs[start]))
                    break;
                var slack = 1 - used / width;
                var breakCost = cutWords ? Math.Min(breakCosts[end], ForcedBreakCost) : breakCosts[end];
                var cost = LineCost + slack * slack + breakCost + costs[end];
                if (cost < costs[start])
                    (costs[start], ends[start]) = (cost, end);
            }
        }

        List<TextLine> lines = [];
        for (var start = 0; start < letters.Count; start = ends[start])
            lines.Add(new TextLine(letters[start..ends[start]]));
        return lines.Count > 0 ? lines : [Unwrapped()];
    }
}
