namespace Tozzle;

/// <summary>Whether a card's level may be played.</summary>
public enum LevelStatus
{
    Lock,
    Unlock,
    Complete,
}
