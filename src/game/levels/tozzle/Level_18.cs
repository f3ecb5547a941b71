/*
 * Swaps pieces of a scene from their "before" to their "after" objects, one numbered change at a
 * time, and shows the running total on a bar. The base class passes each change's id to React,
 * which picks the objects and leaves the hiding and showing to Swap. ShowCount copies the base
 * class's tally to the bar, so InitLevel must have spawned the bar first.
 */
namespace Tozzle;

/// <summary>The flower show: thirteen changes to a man and two women, counted on a bar, and the last one wins.</summary>
public sealed class Level_18() : TallyLevel(COUNT_MAX)
{
    /// <summary>
    /// Equals the number of cases in React, ids 0 to 12, and also sets the bar's maximum, so a
    /// change added there must raise it too.
    /// </summary>
    private const int COUNT_MAX = 13;

    internal Func<ProgressLevel> ProgressLevelPrefab = null!;
    internal ProgressLevel ProgressLevelObject = null!;
    internal SceneObject Object_MatNam_1 = null!,
        Object_MatNam_2 = null!,
        Object_GayNam = null!,
        Object_TuiKhoaNu1_1 = null!,
        Object_TuiKhoaNu1_2 = null!,
        ObjectTrigger_Nu1_TuypThuoc = null!,
        Object_DauGoiNam = null!,
        Object_MatNu2_1 = null!,
        Object_MatNu2_2 = null!,
        Object_TayNu2_1 = null!,
        Object_TayNu2_2 = null!,
        Object_TocNu2_1 = null!,
        Object_TocNu2_2 = null!,
        Object_AoNu2_1 = null!,
        Object_AoNu2_2 = null!,
        Object_MatNu1_1 = null!,
        Object_MatNu1_2 = null!,
        Object_TocNu1 = null!,
        Object_TayNu1_1 = null!,
        Object_TayNu1_2 = null!,
        Object_HongNu1_1 = null!,
        Object_HongNu1_2 = null!,
        ItemTarget_Nu1_Ao = null!,
        Object_AoNu1 = null!;

    public override void InitLevel()
    {
        // The bar is made and given its range before the base set-up runs, so a ShowCount reached
        // from there finds it ready.
        ProgressLevelObject = Host.UIGameplayController.SpawnUIInLevel(ProgressLevelPrefab);
        ProgressLevelObject.Init(COUNT_MAX);
        base.InitLevel();
    }

    protected override void React(int id)
    {
        switch (id)
        {
            case 0:
                Swap(Object_MatNam_1, Object_MatNam_2);
                break;
            case 1:
                Swap(Object_GayNam);
                break;
            case 2:
                Swap(Object_TuiKhoaNu1_1, Object_TuiKhoaNu1_2, ObjectTrigger_Nu1_TuypThuoc);
                break;
            case 3:
                Swap(Object_DauGoiNam);
                break;
            case 4:
                Swap(Object_MatNu2_1, Object_MatNu2_2);
                break;
            case 5:
                Swap(Object_TayNu2_1, Object_TayNu2_2);
                break;
            case 6:
                Swap(Object_TocNu2_1, Object_TocNu2_2);
                break;
            case 7:
                Swap(Object_AoNu2_1, Object_AoNu2_2);
                break;
            case 8:
                Swap(Object_MatNu1_1, Object_MatNu1_2);
                break;
            case 9:
                Swap(Object_TocNu1);
                break;
            case 10:
                Swap(Object_TayNu1_1, Object_TayNu1_2);
                break;
            case 11:
                Swap(Object_HongNu1_1, Object_HongNu1_2, ItemTarget_Nu1_Ao);
                break;
            case 12:
                // Hides the very object that id 11 showed, so id 11 has to come first; the other
                // way round, it would bring Object_HongNu1_2 back beside Object_AoNu1.
                Swap(Object_HongNu1_2, Object_AoNu1);
                break;
        }
    }

    /// <summary>
    /// With nothing in after, as for id 1, the loop does not run and the old object just
    /// disappears.
    /// </summary>
    private static void Swap(SceneObject before, params SceneObject[] after)
    {
        before.Hide();
        foreach (var thing in after)
            thing.Show();
    }

    protected override void ShowCount() => ProgressLevelObject.SetValue(CountActive);
}
