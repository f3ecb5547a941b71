namespace Tozzle.Platform;

/// <summary>One row of a <see cref="RecyclingList"/>. The list gives it its place and its size.</summary>
public class ListCell : Component
{
    /// <summary>The row that it shows at present.</summary>
    public int DataIndex { get; internal set; }
}
