namespace Tozzle;

// The public face of the host's internal fields: which level it plays is only read, and the flags may be set.
public sealed partial class GameplayController
{
    public int RealIDLevelCurrent => realIDLevelCurrent;
    public int ShowIDLevelCurrent => showIDLevelCurrent;
    public string RealIDLevelCurrentForLog => realIDLevelCurrentForLog;
    public string ShowIDlevelCurrentForLog => showIDlevelCurrentForLog;
    public BaseLevel? CurrnentLevel => currentLevel;

    public bool IsPlayingGame
    {
        get => isPlayingGame;
        set => isPlayingGame = value;
    }

    public bool IsPopupShowing
    {
        get => isPopupShowing;
        set => isPopupShowing = value;
    }

    public bool IsCountDown
    {
        get => isCountDown;
        set => isCountDown = value;
    }

    public bool IsDragingObject
    {
        get => isDragingObject;
        set => isDragingObject = value;
    }
}
