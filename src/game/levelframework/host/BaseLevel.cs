namespace Tozzle;

/// <summary>The script on the root of every level: wires its targets, and wins.</summary>
public class BaseLevel : Component
{
    private const float SpeechSeconds = 5;
    private const float WinPopupDelay = 1.5f;
    private const float ReplayDelay = 2;

    internal LevelType LevelType;

    /// <summary>The level is wider than its frame, and the player pans it.</summary>
    internal bool IsLevelMove;
    internal bool IsNotScaleLevel;

    /// <summary>The frame, which the stage fits between the bars.</summary>
    internal SpriteRenderer? BG;

    /// <summary>The whole width of a level that pans.</summary>
    internal SpriteRenderer? BGBig;
    internal string KeyLocalize_StartLevel = "";
    internal BaseItemTargetInfo[] BaseItemTargetInfos = [];

    public int IDHintCurrent { get; private set; }

    public Sprite? WinSpriteLevelCurrent { get; private set; }

    protected static GameplayController Host => GameplayController.Instance;

    public virtual void InitLevel() => InitItemTargets();

    public void InitItemTargets()
    {
        foreach (var row in BaseItemTargetInfos)
            row.BaseItemTarget.Init(GetEndCallbackByID(row.ID));
    }

    /// <summary>What happens when a target is done. Levels add their reactions after this.</summary>
    public virtual Action GetEndCallbackByID(int id) =>
        () =>
        {
            GameController.Instance?.InitCheckInternet(true);
            Say(GetBaseItemTargetInfoByID(id).KeyLocalize);
        };

    public virtual Action GetEndCallbackByID(int id, Vector2 position) =>
        () => Say(GetBaseItemTargetInfoByID(id).KeyLocalize);

    public virtual void OnWin()
    {
        Log.Info("----WIN----");
        Win();
    }

    /// <summary>Brings someone who is still hidden into view, then reports where they are.</summary>
    public virtual void CallHintFindPeople(Action<Vector2> callBack) { }

    /// <summary>The first row that is not done; the empty row when all are.</summary>
    public virtual BaseItemTargetInfo GetItemNotActived() =>
        Array.Find(BaseItemTargetInfos, row => !row.IsActive);

    public BaseItemTargetInfo GetBaseItemTargetInfoByID(int id) => BaseItemTargetInfos[id];

    /// <summary>
    /// Runs what the template bound to row id, at the point of a script's chain where it stands, and says
    /// whether there was anything: some levels count only the rows that have an event.
    /// </summary>
    public bool RaiseDesignerEvent(int id)
    {
        if ((uint)id >= (uint)BaseItemTargetInfos.Length)
            throw new ArgumentOutOfRangeException(
                nameof(id),
                $"{Owner.Name} has no row {id} in its {BaseItemTargetInfos.Length} targets."
            );
        if (BaseItemTargetInfos[id].DesignerEvent is not { } designerEvent)
            return false;
        designerEvent();
        return true;
    }

    /// <summary>The same, as a link of a chain: <c>base.GetEndCallbackByID(id) + RowEvent(id) + Judge</c>.</summary>
    protected Action RowEvent(int id) => () => RaiseDesignerEvent(id);

    public void GetIDHint() => IDHintCurrent = Array.FindIndex(BaseItemTargetInfos, row => !row.IsActive);

    /// <summary>Whether row <paramref name="id"/> is active. Cues ask it every frame, so it makes no garbage.</summary>
    public bool CheckItemActive(int id)
    {
        foreach (var row in BaseItemTargetInfos)
        {
            if (row.ID == id)
                return row.IsActive;
        }
        throw new ArgumentException($"The level has no row {id}.", nameof(id));
    }

    public void ShowWinPopup() => WinPopup.Setup(WinSpriteLevelCurrent, false).Show();

    /// <summary>Shows the text of a key in the speech bubble. An empty key says nothing.</summary>
    protected internal static void Say(string? key, float seconds = SpeechSeconds)
    {
        if (!string.IsNullOrEmpty(key))
            Host?.UIGameplayController.ShowSpeechUI(Localization.Get(key), seconds, false);
    }

    /// <summary>Takes down what the bubble says, for an ending that speaks in the scene.</summary>
    protected internal static void Hush() => Host?.UIGameplayController.HideSpeech();

    /// <summary>Loses the level, which starts again a moment later.</summary>
    protected static void Lose() => Host.GameLose(ReplayDelay, isReplay: true);

    /// <summary>For a sequence to run when the level is left before it has ended.</summary>
    protected static void LogCancellation() => Utils.IxDebugLog("Cancel Task", LogTag.LOG);

    private void Win()
    {
        if (!Host.Accept(LevelOutcome.Won, Win))
            return;
        Host.EndPlay();
        Host.LogLevelEnd(ReasonType.COMPLETE);
        GameController.Instance.MusicManager.PlayCompleteSound();
        Host.UIGameplayController.ActiveTick();
        WinSpriteLevelCurrent = Host.LevelData.UnlockImageSprite;
        GameData.SetLevelStatusUnlockedNotByPlayGame(Host.showIDLevelCurrent);
        GameplayController.AdvanceLevel();
        DelayedCall(WinPopupDelay, Celebrate).Unscaled();
    }

    private void Celebrate()
    {
        if (UseProfile.CanShowRate)
            RateGamePopup.Setup(() => WinPopup.Setup(WinSpriteLevelCurrent, true).Show()).Show();
        else
            ShowWinPopup();
    }
}
