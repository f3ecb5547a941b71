namespace Tozzle.Platform;

/// <summary>A scrolling list that has objects for the rows in view only, and hands them on as it moves.</summary>
public sealed class RecyclingList : ScrollView
{
    private readonly List<(float Top, float Height)> rows = [];
    private readonly List<ListCell> shown = [];
    private readonly List<ListCell> spare = [];

    public IListSource? Source { get; set; }

    /// <summary>Between two rows.</summary>
    public float Spacing { get; set; }

    /// <summary>Above the first row and below the last.</summary>
    public float Padding { get; set; }

    /// <summary>Measures the rows anew and goes back to the top.</summary>
    public void ReloadData()
    {
        rows.Clear();
        var top = Padding;
        for (var i = 0; i < Source?.GetNumberOfCells(this); i++)
        {
            rows.Add((top, Source.GetCellViewSize(this, i)));
            top += rows[i].Height + Spacing;
        }
        Content.Size = Content.Size.WithY(top - Spacing + Padding);
        Stop();
        Offset = 0;
        while (shown.Count > 0)
            Recycle(shown[^1]);
        ShowRowsInView();
    }

    /// <summary>Brings a row to the top of the view, or as near as the end of the list allows.</summary>
    public Tween JumpToDataIndex(int dataIndex, Ease ease = Ease.Linear, float seconds = 0) =>
        ScrollTo(
            rows.Count == 0 ? 0 : rows[Math.Clamp(dataIndex, 0, rows.Count - 1)].Top - Padding,
            seconds,
            ease
        );

    /// <summary>A row that has scrolled out of view or, failing that, a new one from the template.</summary>
    public T GetCellView<T>(Func<T> template)
        where T : ListCell
    {
        if (spare.Find(cell => cell is T) is not T cell)
            return Content.Owner.AddChild(template());
        spare.Remove(cell);
        cell.Owner.SetActive(true);
        return cell;
    }

    protected internal override void OnLateUpdate() => ShowRowsInView();

    private void ShowRowsInView()
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (!IsInView(shown[i].DataIndex))
                Recycle(shown[i]);
        }
        for (var index = 0; index < rows.Count; index++)
        {
            if (IsInView(index) && !IsShown(index))
                Show(index);
        }
    }

    private bool IsInView(int index) =>
        rows[index].Top < Offset + RectTransform.Size.Y && rows[index].Top + rows[index].Height > Offset;

    private bool IsShown(int index)
    {
        foreach (var cell in shown)
        {
            if (cell.DataIndex == index)
                return true;
        }
        return false;
    }

    private void Show(int index)
    {
        var cell = Source!.GetCellView(this, index);
        cell.DataIndex = index;
        cell.Owner.Docked(Anchor.Top, rows[index].Height).At(0, -rows[index].Top);
        shown.Add(cell);
    }

    private void Recycle(ListCell cell)
    {
        shown.Remove(cell);
        spare.Add(cell);
        cell.Owner.SetActive(false);
    }
}
