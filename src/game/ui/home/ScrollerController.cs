namespace Tozzle;

/// <summary>Feeds the level list, and scrolls it to the level that was played last.</summary>
public sealed class ScrollerController : Component, IListSource
{
    private const float RowHeight = 500;
    private const float delayTime = 0.2f;
    private const Ease tweenType = Ease.OutBack;

    /// <summary>The seconds that the jump takes for every two rows.</summary>
    private const float TimeX = 0.15f;

    public int numberOfCellsPerRow = 2;
    internal RecyclingList LevelListView = null!;
    internal Func<LevelRowView> LevelRowView = null!;

    private LevelData[] LevelDataArray = [];

    public void OnEnter(LevelData[] levelDatas)
    {
        LevelListView.Source = this;
        ChangeData(levelDatas);
    }

    public void ChangeData(LevelData[] levelDatas)
    {
        LevelDataArray = levelDatas;
        InitScroller();
    }

    public int GetNumberOfCells(RecyclingList scroller) =>
        (LevelDataArray.Length + numberOfCellsPerRow - 1) / numberOfCellsPerRow;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => RowHeight;

    public ListCell GetCellView(RecyclingList scroller, int dataIndex)
    {
        var row = scroller.GetCellView(LevelRowView);
        row.SetData(LevelDataArray, dataIndex * numberOfCellsPerRow);
        return row;
    }

    private void InitScroller()
    {
        LevelListView.ReloadData();
        var catalogue = GameController.Instance.LevelDataController;
        var index = catalogue.GetIndexShowIDInArray(GameData.LevelSelectedCurrent);
        var row = Math.Clamp(index, 0, catalogue.GetMaxLevelLeng()) / numberOfCellsPerRow;
        // The log says when the list has come to rest, for whoever must find a card on it.
        DelayedCall(
                delayTime,
                () =>
                    LevelListView
                        .JumpToDataIndex(row, tweenType, TimeX * row / 2)
                        .OnComplete(() => Log.Info($"The level list rests at row {row}."))
            )
            .Unscaled();
    }
}
