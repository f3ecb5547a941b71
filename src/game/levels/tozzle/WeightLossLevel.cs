namespace Tozzle;

/// <summary>
/// Someone on the scales, hung with things: each one pulled off and let go takes its kilograms off the read-out,
/// and the last one wins.
/// </summary>
public abstract class WeightLossLevel : BaseLevel
{
    internal const string WeightFormat = "{0} <color=red>{1}kg</color>";
    private const string Unit = "Kg";

    internal ItemTargetDragDrop[] ItemTargetDragDrops = [];
    internal SkeletonAnimation Anim = null!;

    protected int CountActive;

    /// <summary>What the scales show.</summary>
    public int KgCount { get; private set; }

    protected abstract int StartKg { get; }

    protected abstract int WinCount { get; }

    /// <summary>The first thing done before the weighing starts, where a level has one.</summary>
    protected virtual void BeforeWeighing() { }

    /// <summary>The slots that a thing's drag empties, so that the one under the finger is the only one.</summary>
    protected abstract string[] SlotsOf(int id);

    /// <summary>What a thing's removal uncovers or sets off, and the kilograms it takes off there.</summary>
    protected abstract void React(int id, Vector2 pos);

    public override void InitLevel()
    {
        BeforeWeighing();
        KgCount = StartKg;
        Host.UIGameplayController.ShowCountBox(WeightText());
        foreach (var item in ItemTargetDragDrops)
            item.InitStartCallback(GetStartCallback(item.ID));
        foreach (var row in BaseItemTargetInfos)
            row.BaseItemTarget.Init(GetEndCallbackByID(row.ID, row.BaseItemTarget.Owner.Position));
    }

    public override Action GetEndCallbackByID(int id, Vector2 pos) =>
        base.GetEndCallbackByID(id) + (() => React(id, pos)) + Judge;

    public virtual Action GetStartCallback(int id) =>
        () =>
        {
            Utils.IxDebugLog($"GetCallback id {id}", LogTag.LOG);
            foreach (var slot in SlotsOf(id))
                Anim.ClearSlot(slot);
        };

    public void ReduceKG(int kgValue, Vector2 pos)
    {
        KgCount -= kgValue;
        Host.UIGameplayController.SetCountContent(WeightText(), pos, kgValue, Unit);
    }

    private string WeightText() => string.Format(WeightFormat, Localization.Get("s_weight"), KgCount);

    private void Judge()
    {
        CountActive++;
        Utils.IxDebugLog($"CountActive {CountActive}", LogTag.LOG);
        if (CountActive >= WinCount)
            OnWin();
    }
}
