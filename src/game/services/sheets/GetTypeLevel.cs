namespace Tozzle;

/// <summary>A designer's tool that reads the level-type sheet from one tab of a spreadsheet.</summary>
public sealed class GetTypeLevel(int sheetID)
{
    public List<ScanLevel> lsScanLevels { get; private set; } = [];

    public LevelTypee lsLevelType { get; private set; } = new([], [], [], [], []);

    public async Task LoadData(string dataID)
    {
        var rows = await CSVOnlineReader.ReadGSheet(dataID, sheetID);
        lsScanLevels = rows.ConvertAll(row => new ScanLevel(row));
    }

    /// <summary>Turns the loaded rows into columns.</summary>
    public void Soft() =>
        lsLevelType = new(
            lsScanLevels.ConvertAll(row => row.boomLevel),
            lsScanLevels.ConvertAll(row => row.CageLevel),
            lsScanLevels.ConvertAll(row => row.Sleep),
            lsScanLevels.ConvertAll(row => row.Egg),
            lsScanLevels.ConvertAll(row => row.LockStandLevel)
        );
}
