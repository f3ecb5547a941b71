namespace Tozzle;

// The state of play. A level pauses for a skip video or the offer of a revive, and ends only once.
public sealed partial class GameplayController
{
    /// <summary>The hint popup is open.</summary>
    internal bool isPopupShowing;

    /// <summary>Levels clear it before a scripted ending, which stops the clock.</summary>
    internal bool isCountDown;

    /// <summary>A sticker is being dragged, so the stage must not pan.</summary>
    internal bool isDragingObject;

    private Phase phase = Phase.Loading;

    /// <summary>The first win or loss that the level reported during a pause.</summary>
    private Action? heldResult;

    private enum Phase
    {
        Loading,
        Playing,
        Paused,
        Ended,
    }

    /// <summary>Whether a popup or a video lies between the pointer and the level.</summary>
    public static bool IsCovered =>
        Instance is { isPopupShowing: true } or { IsPaused: true }
        || Pointer.Hovered?.Owner.Depth.Layer >= SortingLayer.Popup;

    /// <summary>The play gate: a level is in play, and nothing covers it.</summary>
    public static bool TakesGestures => Instance is { isPlayingGame: true } && !IsCovered;

    /// <summary>Clearing it pauses the level. Setting it resumes a paused level, and never an ended one.</summary>
    internal bool isPlayingGame
    {
        get => phase == Phase.Playing;
        set
        {
            if (value && IsPaused)
                (phase, Outcome) = (Phase.Playing, LevelOutcome.None);
            else if (!value && isPlayingGame)
                phase = Phase.Paused;
        }
    }

    public bool IsPaused => phase == Phase.Paused;

    /// <summary>A time-out is a loss until a revive takes it back.</summary>
    public LevelOutcome Outcome { get; private set; }

    /// <summary>Lost, with no revive on offer.</summary>
    public bool IsLostForGood => Outcome == LevelOutcome.Lost && phase == Phase.Ended;

    /// <summary>Loses the level. After the delay it starts again, or else a revive is offered.</summary>
    public void GameLose(float timeDelay, bool isReplay)
    {
        if (!Accept(LevelOutcome.Lost, () => GameLose(timeDelay, isReplay)))
            return;
        phase = isReplay ? Phase.Ended : Phase.Paused;
        UIGameplayController.ActiveX();
        GameController.Instance.MusicManager.PlayLoseSound();
        LogLevelEnd(ReasonType.LOSE_GAME);
        DelayedCall(timeDelay, isReplay ? Replay : OfferRevive).Unscaled();

        static void Replay() => GameController.Instance.LoadScene(SceneName.GAME_PLAY_SCENE);
        static void OfferRevive() => RevivePopup.Setup().Show();
    }

    /// <summary>Whether a result counts now. During a pause, it is reported again if play resumes.</summary>
    internal bool Accept(LevelOutcome outcome, Action reportAgain)
    {
        if (IsPaused)
            heldResult ??= reportAgain;
        if (!isPlayingGame || DeliverHeldResult())
            return false;
        Outcome = outcome;
        return true;
    }

    internal void EndPlay() => phase = Phase.Ended;

    // Not in the setter: whoever resumes play first gets to clear the cross and close the popup.
    protected override void OnUpdate() => DeliverHeldResult();

    private bool DeliverHeldResult()
    {
        if (!isPlayingGame || heldResult is not { } report)
            return false;
        heldResult = null;
        report();
        return true;
    }
}
