namespace Tozzle.Platform;

/// <summary>
/// A number that an animation can drive. X, Y and Turn are added to a bone's setup pose, the scales
/// multiply it, and the last four multiply a slot's colour.
/// </summary>
public enum Channel
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,
}
