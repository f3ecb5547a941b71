namespace Tozzle.Platform;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList scroller);

    /// <summary>The height of a row.</summary>
    float GetCellViewSize(RecyclingList scroller, int dataIndex);

    /// <summary>Takes a row from <see cref="RecyclingList.GetCellView"/>, and fills it.</summary>
    ListCell GetCellView(RecyclingList scroller, int dataIndex);
}
