namespace Tozzle.Platform;

/// <summary>Whether a tween starts each cycle over, or runs every second one backwards.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}
