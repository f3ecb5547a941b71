namespace Tozzle.Content;

/// <summary>Which limbs of a person, as the picture shows them.</summary>
[Flags]
public enum Side
{
    Left = 1,
    Right = 2,
    Both = Left | Right,
}
