namespace Tozzle;

/// <summary>An entry in a list of things to find, which stays a riddle until its thing is found.</summary>
public sealed class ItemUILevel1 : Component
{
    internal Label ItemName = null!;
    internal Image ItemIcon = null!;

    private DataItemLevel1 DataItem;

    public bool IsDone { get; private set; }

    public void Init(DataItemLevel1 dataItem) =>
        (DataItem, ItemName.Text, ItemIcon.Sprite) = (dataItem, "???", null);

    /// <summary>Whether this was the first time.</summary>
    public bool ActiveItem()
    {
        if (IsDone)
            return false;
        (ItemName.Text, ItemIcon.Sprite) = ($"Meo {DataItem.ID + 1}", DataItem.Sprite);
        return IsDone = true;
    }
}
