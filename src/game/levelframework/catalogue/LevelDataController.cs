namespace Tozzle;

/// <summary>The catalogue: maps positions in the level list to levels, by the database in use.</summary>
public sealed class LevelDataController : Component
{
    private const int DefaultDatabase = 1;

    internal LevelDatabase[] Normals = [];

    private int inUse = DefaultDatabase;
    private int chosen = DefaultDatabase;

    public LevelDatabase NormalCurrent => Normals[inUse];

    public bool IsInit { get; private set; }

    private LevelData[] Rows => NormalCurrent.LevelDataArray;

    /// <summary>Waits for the remote values, and notes the database they ask for.</summary>
    public IEnumerable<Wait> Init()
    {
        while (!RemoteConfigController.isFetchDone)
            yield return Wait.NextFrame;
        if (IsInit)
            yield break;
        IsInit = true;

        var index = RemoteConfigController.GetIntConfig("level_test_index", DefaultDatabase);
        if (index >= 0 && index < Normals.Length)
            chosen = index;
    }

    /// <summary>For the home list to call before it is built: at any other time positions are in use.</summary>
    public void ApplyRemoteChoice() => inUse = chosen;

    public LevelDatabase GetLevelDatabase() => NormalCurrent;

    public int GetLevelIDByShowID(int showID)
    {
        if (GetLevelDataByLevelShow(showID) is { } row)
            return row.LevelID;
        Log.Info($"Level show ID {showID} don't levelID");
        return -1;
    }

    public int GetMaxLevelLeng() => Rows.Length;

    public int GetShowIDLevelMax() => Rows[^1].LevelShowID;

    public int GetIndexShowIDInArray(int showID) =>
        Math.Max(0, Array.FindIndex(Rows, row => row.LevelShowID == showID));

    public LevelData? GetLevelDataByLevelID(int levelID) => Array.Find(Rows, row => row.LevelID == levelID);

    public LevelData? GetLevelDataByLevelShow(int showID) =>
        Array.Find(Rows, row => row.LevelShowID == showID);
}
