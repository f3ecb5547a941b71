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

    /// <summary>
    /// Where the larger thing is worn over the smaller, as a hat over a wig, these take the press before the
    /// rest, the first of them in front. The others keep the smaller in front among themselves.
    /// </summary>
    public static T[] InFront<T>(this T[] things, params T[] frontFirst)
        where T : Component
    {
        things.SmallerInFront();
        foreach (var (rank, thing) in frontFirst.Index())
            thing.Owner.SortingOrder = things.Length + frontFirst.Length - rank;
        return things;
    }

    private static float Area(Component thing) =>
        thing.Owner.DrawnArea().Size.X * thing.Owner.DrawnArea().Size.Y;
}
