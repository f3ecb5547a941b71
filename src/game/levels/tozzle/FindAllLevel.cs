namespace Tozzle;

/// <summary>A picture with hidden things: a panel counts them, and the last one found wins.</summary>
public abstract class FindAllLevel : BaseLevel
{
    internal Func<UI_Level_1> UI_Level_1Prefab = null!;

    /// <summary>Targets still to find.</summary>
    protected int ItemLeng { get; private set; }
    private UI_Level_1 UI_Level_1 = null!;

    public override void InitLevel()
    {
        base.InitLevel();
        ItemLeng = BaseItemTargetInfos.Length;
        UI_Level_1 = Host.UIGameplayController.SafeAreaTrans.AddChild(UI_Level_1Prefab());
        UI_Level_1.Init(ItemLeng);
    }

    public override Action GetEndCallbackByID(int id) => base.GetEndCallbackByID(id) + (() => Count(id));

    private void Count(int id)
    {
        ItemLeng--;
        UI_Level_1.ActiveItem(id);
        if (ItemLeng <= 0)
            OnWin();
    }
}
