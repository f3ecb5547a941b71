namespace Tozzle;

/// <summary>Why a level ended. Reported by name.</summary>
public enum ReasonType
{
    LOSE_GAME,
    BACK_HOME,
    QUIT_APP,
    COMPLETE,
    SKIP,
}
