namespace Tozzle;

/// <summary>The side picked in a quiz, which is also the id of its answer target.</summary>
public enum LeftOrRightType
{
    Left,
    Right,
}
