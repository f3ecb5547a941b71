namespace Tozzle;

/// <summary>The ways in which a swipe may go.</summary>
public enum SwipeDirection
{
    Up,
    Down,
    Left,
    Right,
    Horizotal,
    Vertical,
    ALL,
}
