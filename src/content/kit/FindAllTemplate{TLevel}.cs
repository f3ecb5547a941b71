namespace Tozzle.Content;

/// <summary>The wiring of a search: its counter, and the magnifier as its hint.</summary>
internal abstract class FindAllTemplate<TLevel> : LevelTemplate<TLevel>
    where TLevel : FindAllLevel, new()
{
    /// <summary>Lists the targets, each by <see cref="Targets.Find"/> or <see cref="Targets.Hold"/>.</summary>
    protected abstract void HideThings();

    protected sealed override void Wire()
    {
        Level.LevelType = LevelType.FindItem;
        Level.UI_Level_1Prefab = CounterPanel.Build;
        HideThings();
    }
}
