namespace Tozzle.Content;

/// <summary>A level's count of things done, for the HUD to show under the speech bubble.</summary>
internal static class ProgressBar
{
    public static ProgressLevel Build()
    {
        var root = new SceneObject(nameof(ProgressLevel)).At(Anchor.Bottom, 20, 70).Sized(520, 74);
        root.Pill("Track", Palette.Slate).Stretched();
        var fill = root.Pill("FillImage", Palette.Green).Stretched();
        root.Icon("star", 110).At(Anchor.Left, -22, 4);
        var value = root.Text("Value", TextStyles.Button with { Size = 46 }).Stretched(8);
        return root.Add(new ProgressLevel { Value = value.Get<Label>(), FillImage = fill.Get<Image>() });
    }
}
