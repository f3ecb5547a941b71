/*
 * Counts finished rows against the number of rows in the level and wins when the two meet. Each
 * row's end callback first counts and moves the bar, then judges, so the judge sees the new count.
 * InitLevel must run first, since it sets the target and spawns the bar that counting writes to.
 */
namespace Tozzle;

/// <summary>
/// The early start: every thing done plays its row's event and fills the bar, and the last of them wins.
/// </summary>
public sealed class Level_37 : BaseLevel
{
    private const int LightsRow = 8;

    internal Func<ProgressLevel> ProgressLevelPrefab = null!;
    internal ProgressLevel ProgressLevelObject = null!;
    internal SkeletonAnimation CharacterAnim = null!,
        BoyAnim = null!,
        GirlAnim = null!;
    internal SpriteRenderer CeilingLightsSpriteRenderer = null!;
    internal Sprite BrightCeilingLightSprite = null!;

    internal int MaxAction;
    internal int CountAction;

    public override void InitLevel()
    {
        base.InitLevel();
        // The target is one per row, so a win needs as many successful events as there are rows.
        MaxAction = BaseItemTargetInfos.Length;
        // What he will carry is nowhere on him yet.
        foreach (var slot in (string[])["Ba_lo2", "tui2", "Ngan"])
            CharacterAnim.ClearSlot(slot);
        BoyAnim.Hide();
        GirlAnim.Hide();
        ProgressLevelObject = Host.UIGameplayController.SpawnUIInLevel(ProgressLevelPrefab);
        ProgressLevelObject.Init(MaxAction);
    }

    public override Action GetEndCallbackByID(int id) =>
        base.GetEndCallbackByID(id) + (() => Count(id)) + Judge;

    private void Count(int id)
    {
        // A row whose event returns false moves neither the count nor the bar.
        if (RaiseDesignerEvent(id))
        {
            CountAction++;
            ProgressLevelObject.SetValue(CountAction);
        }
        // Outside the check above, so the lights change even when the event was not counted.
        if (id == LightsRow)
            CeilingLightsSpriteRenderer.Sprite = BrightCeilingLightSprite;
    }

    private void Judge()
    {
        if (CountAction < MaxAction)
            return;
        BoyAnim.SetAnimation("end", loop: true);
        CharacterAnim.SetAnimation("end", loop: true);
        GirlAnim.Show();
        OnWin();
    }
}
