/*
 * Sorts the values and takes index Count / 2, so 4, 1, 3, 2 give 3, and an empty sequence throws.
 */
namespace Tozzle.Workbench;

/// <summary>Summaries of measurements.</summary>
internal static class Statistics
{
    public static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
