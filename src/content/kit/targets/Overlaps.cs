namespace Tozzle.Content;

/// <summary>Things that are drawn over one another, as what someone wears is.</summary>
internal static class Overlaps
{
    /// <summary>
    /// Where their colliders overlap, the smaller thing takes the press, so that the big ones are in reach all
    /// round it and the small ones at all.
    /// </summary>
    public static T[] SmallerInFront<T>(this T[] things)
        where T : Component
    {
        foreach (var (rank, thing) in things.OrderByDescending(Area).Index())
            thing.Owner.SortingOrder = rank;
        return things;
    }

    private static float Area(Component thing) =>
        thing.Owner.DrawnArea().Size.X * thing.Owner.DrawnArea().Size.Y;
}
