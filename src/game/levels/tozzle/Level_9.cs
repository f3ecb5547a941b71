namespace Tozzle;

/// <summary>A harder search, among things in camouflage.</summary>
public sealed class Level_9 : FindAllLevel
{
    public override Action GetEndCallbackByID(int id) =>
        base.GetEndCallbackByID(id) + (() => Utils.IxDebugLog($"Item Lengs {ItemLeng} ID {id}", LogTag.LOG));
}
