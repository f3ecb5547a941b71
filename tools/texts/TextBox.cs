namespace Tozzle.Workbench;

/// <summary>The room that a label gives its text.</summary>
/// <param name="Name">The label's, for the report.</param>
/// <param name="Style">The label's, in a neutral colour.</param>
/// <param name="Size">In the label's own pixels.</param>
/// <param name="Scale">The canvas units that one of those pixels covers on the screen.</param>
internal sealed record TextBox(string Name, TextStyle Style, Vector2 Size, float Scale)
{
    /// <summary>In canvas units: 13 pixels of a window of 540×960.</summary>
    private const float ReadingSize = 26;

    public static TextBox Of(Label label)
    {
        var scale =
            label.Owner.WorldMatrix.AxisLengths().Y / label.PixelsPerUnit / Camera.Main.WorldPerCanvasUnit;
        // What is hidden or shrunk away for now will show at its full size.
        var isAway = !label.Owner.IsLive || scale < 0.01f;
        return new TextBox(
            $"{label.Owner.Parent?.Name}/{label.Owner.Name}",
            label.Style with
            {
                Color = Color.White,
            },
            Vector2.Round(label.Box),
            isAway ? 1 : MathF.Round(scale, 2)
        );
    }

    /// <summary>Why the text does not do in this box, if it does not.</summary>
    public string? Objection(string text, string language)
    {
        var block = new TextBlock(text, Style, Size, language);
        var seen = block.FontSize * Scale;
        return block.Overflows ? $"\"{text}\" spills from {Name}"
            : seen < ReadingSize
                ? $"\"{text}\" comes to size {(int)seen} in {Name}, and reading takes {ReadingSize}"
            : null;
    }
}
