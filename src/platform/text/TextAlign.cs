namespace Tozzle.Platform;

/// <summary>Where each line of a text stands across its box.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}
