using System.Globalization;

namespace Tozzle;

/// <summary>One row of the level-type sheet. The first bad value leaves itself and those after it at 0.</summary>
public sealed class ScanLevel
{
    public readonly int boomLevel;
    public readonly int CageLevel;
    public readonly int Sleep;
    public readonly int Egg;
    public readonly int LockStandLevel;

    public ScanLevel(IReadOnlyDictionary<string, string> row)
    {
        _ =
            Parse("Boom", out boomLevel)
            && Parse("CageLevel", out CageLevel)
            && Parse("Sleep Level", out Sleep)
            && Parse("Egg Level", out Egg)
            && Parse("LockStandLevel", out LockStandLevel);

        bool Parse(string column, out int value) =>
            int.TryParse(row.GetValueOrDefault(column), CultureInfo.InvariantCulture, out value);
    }
}
