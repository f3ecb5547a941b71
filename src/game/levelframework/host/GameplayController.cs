using System.Diagnostics.CodeAnalysis;

namespace Tozzle;

/// <summary>The host of the gameplay scene: loads the current level, starts it, and keeps the state of play.</summary>
public sealed partial class GameplayController : Component
{
    internal UIGameplayController UIGameplayController = null!;
    internal GameScene GameScene = null!;
    internal TutorialController TutorialController = null!;

    internal int realIDLevelCurrent;
    internal int showIDLevelCurrent;
    internal string realIDLevelCurrentForLog = "";
    internal string showIDlevelCurrentForLog = "";

    /// <summary>Null until the level's template has loaded.</summary>
    internal BaseLevel currentLevel = null!;

    /// <summary>Null outside the gameplay scene.</summary>
    public static GameplayController Instance => Sole<GameplayController>.Instance!;

    public string? AddressableLevelKey { get; private set; }

    /// <summary>The level's row of the catalogue.</summary>
    public LevelData LevelData { get; private set; } = null!;

    private static LevelDataController Catalogue => GameController.Instance.LevelDataController;

    /// <summary>Starts the level at the stored position, as soon as its template has loaded.</summary>
    public void Init()
    {
        GetDefaultInfo();
        GameController.Instance.AddressableManager.LoadObject(AddressableLevelKey, StartLevel);
    }

    /// <summary>Works out which level stands at the stored position.</summary>
    [MemberNotNull(nameof(AddressableLevelKey))]
    public void GetDefaultInfo()
    {
        showIDLevelCurrent = GameData.LevelCurrent;
        realIDLevelCurrent = Catalogue.GetLevelIDByShowID(showIDLevelCurrent);
        showIDlevelCurrentForLog = Utils.ConvertIDToTypeString(showIDLevelCurrent);
        realIDLevelCurrentForLog = Utils.ConvertIDToTypeString(realIDLevelCurrent);
        AddressableLevelKey = AddressableManager.LevelKey(realIDLevelCurrent);
    }

    public void ReleaseAssetLevelCurrent()
    {
        if (AddressableLevelKey is not null)
            GameController.Instance?.AddressableManager.ReleaseHandleObject(AddressableLevelKey);
    }

    /// <summary>Moves the stored position on by one, and marks the level there, if there is one.</summary>
    internal static void AdvanceLevel()
    {
        if (++GameData.LevelCurrent < Catalogue.GetMaxLevelLeng())
            GameData.SetLevelStatusUnlockedNotByPlayGame(GameData.LevelCurrent);
    }

    internal void LogLevelEnd(ReasonType reason) =>
        AnalyticsController.LogLevelEnd(
            showIDlevelCurrentForLog,
            realIDLevelCurrentForLog,
            LevelMode.NORMAL,
            reason == ReasonType.COMPLETE,
            reason,
            UIGameplayController.GetPlayTime()
        );

    protected override void OnCreated() => Sole<GameplayController>.Claim(this);

    protected override void OnFirstActive() => Init();

    protected override void OnQuit() => LogLevelEnd(ReasonType.QUIT_APP);

    protected override void OnDestroyed() => ReleaseAssetLevelCurrent();

    private void StartLevel(TemplateHandle handle)
    {
        if (IsDestroyed)
            return;
        if (handle.Template is null)
        {
            // A replay loads its template once more, when the loading screen has already let it through.
            StartRoutine(GameController.Instance.Loading.LeaveFailedLevel());
            return;
        }

        var built = Engine.Current.Templates.TakeBuiltAhead(AddressableLevelKey!) ?? handle.Template.Build();
        currentLevel = built.Get<BaseLevel>();
        phase = Phase.Playing;
        isCountDown = true;
        LevelData = Catalogue.GetLevelDataByLevelID(realIDLevelCurrent)!;
        UIGameplayController.Init(LevelData);
        GameData.LevelSelectedCurrent = LevelData.LevelShowID;
        LogLevelStart();

        GameScene.LevelParentTrans.AddChild(currentLevel);
        GameScene.Init(currentLevel);
        TutorialController.Init(LevelData.LevelID);
        currentLevel.InitLevel();
    }

    private void LogLevelStart()
    {
        AnalyticsController.LogStartLevel(
            LevelMode.NORMAL,
            showIDlevelCurrentForLog,
            realIDLevelCurrentForLog
        );
        if (GameData.IsLevelStartFirst(showIDLevelCurrent + 1))
            return;
        AnalyticsController.LogLevelOnce(
            showIDlevelCurrentForLog,
            realIDLevelCurrentForLog,
            LevelMode.NORMAL
        );
        GameData.SetLevelStartFirst(showIDLevelCurrent + 1);
    }
}
