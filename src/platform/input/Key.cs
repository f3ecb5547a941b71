namespace Tozzle.Platform;

/// <summary>The keys that the game listens for.</summary>
public enum Key
{
    Escape,
    Space,
    Enter,
    Backspace,
}
