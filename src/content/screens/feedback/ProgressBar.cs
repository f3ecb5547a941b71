namespace Tozzle.Content;

/// <summary>A level's count of things done: the HUD's tally, with a bar under its number.</summary>
internal static class ProgressBar
{
    public static ProgressLevel Build()
    {
        var value = Tally.Build(nameof(ProgressLevel), Icons.Get("star"));
        var tally = value.Owner.Stretched(108, 12, 18, 50).Parent!;
        // Levels spawn it in the space between the bars, which already begins below the top one.
        tally.RectTransform().AnchoredPosition += new Vector2(0, HudTemplate.BarHeight);
        var track = tally.Widget("Track").At(45, -26).Sized(158, 32).WithColor(Palette.Ink, cornerRadius: 16);
        track.Widget("Groove").Stretched(5).WithColor(Palette.Cream, cornerRadius: 11);
        var fill = track.Widget("FillImage").Stretched(5).WithColor(Palette.Green, cornerRadius: 11);
        return tally.Add(new ProgressLevel { Value = value, FillImage = fill });
    }
}
