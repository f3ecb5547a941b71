namespace Tozzle.Content;

/// <summary>The template of the panel on which a find level counts. It goes under the HUD's safe area.</summary>
public static class CounterPanel
{
    public static UI_Level_1 Build() => Showing(GameplayScene.Art("found"));

    /// <summary>With a picture of what is sought.</summary>
    public static UI_Level_1 Showing(Sprite picture)
    {
        var count = Tally.Build("UI_Level_1", picture);
        return count.Owner.Parent!.Add(new UI_Level_1 { CountItemText = count });
    }
}
