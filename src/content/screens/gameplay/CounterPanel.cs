namespace Tozzle.Content;

/// <summary>The template of the panel on which a find level counts. It goes under the HUD's safe area.</summary>
public static class CounterPanel
{
    public static UI_Level_1 Build()
    {
        var count = Tally.Build("UI_Level_1", GameplayScene.Art("found"));
        return count.Owner.Parent!.Add(new UI_Level_1 { CountItemText = count });
    }
}
