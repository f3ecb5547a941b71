namespace Tozzle.Platform;

/// <summary>Keeps its active child widgets in a row, a column or a grid, centred in its rectangle.</summary>
public sealed class LayoutGroup : Component
{
    private readonly List<RectTransform> cells = [];

    /// <summary>How many stand side by side: 1 makes a column. Unless set, all are in one row.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public Vector2 Spacing { get; set; }

    /// <summary>When set, every child is given this size.</summary>
    public Vector2? CellSize { get; set; }

    /// <summary>When set, the rectangle grows from this height with its rows, as a scroll view's content must.</summary>
    public float? MinHeight { get; set; }

    /// <summary>Happens by itself at the end of every frame.</summary>
    public void Arrange()
    {
        GatherCells();
        var height = -Spacing.Y;
        for (var first = 0; first < cells.Count; first += Columns)
            height += RowSize(first).Y + Spacing.Y;
        var area = Owner.RectTransform();
        if (MinHeight is { } least)
            area.Size = area.Size.WithY(Math.Max(height, least));

        var top = area.Rect.Center.Y + height / 2;
        for (var first = 0; first < cells.Count; first += Columns)
        {
            var row = RowSize(first);
            var left = area.Rect.Center.X - row.X / 2;
            for (var i = first; i < RowEnd(first); i++)
            {
                cells[i].CenterOn(new Vector2(left + cells[i].Size.X / 2, top - row.Y / 2));
                left += cells[i].Size.X + Spacing.X;
            }
            top -= row.Y + Spacing.Y;
        }
    }

    protected override void OnEnabled() => Arrange();

    protected internal override void OnLateUpdate() => Arrange();

    private void GatherCells()
    {
        cells.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (!Owner.Children[i].IsActive || Owner.Children[i].Find<RectTransform>() is not { } cell)
                continue;
            cell.Size = CellSize ?? cell.Size;
            cells.Add(cell);
        }
    }

    private int RowEnd(int first) => first + Math.Min(Columns, cells.Count - first);

    private Vector2 RowSize(int first)
    {
        var size = new Vector2(-Spacing.X, 0);
        for (var i = first; i < RowEnd(first); i++)
            size = new Vector2(size.X + cells[i].Size.X + Spacing.X, Math.Max(size.Y, cells[i].Size.Y));
        return size;
    }
}
