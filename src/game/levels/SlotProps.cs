namespace Tozzle;

/// <summary>Props that a skeleton draws until the player drags them away.</summary>
public static class SlotProps
{
    /// <summary>Empties a prop's slot when its drag starts, and fills it again when the drop misses.</summary>
    /// <param name="slotOf">The slot of the prop with an id, if it has one.</param>
    public static void BindSlots(
        this IEnumerable<ItemTargetDrag> props,
        Func<int, (SkeletonAnimation Skeleton, string Name)?> slotOf
    )
    {
        foreach (var prop in props)
        {
            var slot = slotOf(prop.ID);
            prop.InitStartCallback(
                () =>
                {
                    Utils.IxDebugLog($"Get start callback id {prop.ID}", LogTag.LOG);
                    slot?.Skeleton.ClearSlot(slot.Value.Name);
                },
                () =>
                {
                    Utils.IxDebugLog($"Get miss target callback id {prop.ID}", LogTag.LOG);
                    slot?.Skeleton.ShowSlot(slot.Value.Name);
                }
            );
        }
    }
}
