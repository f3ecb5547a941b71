namespace Tozzle;

/// <summary>What a step of a makeover changes.</summary>
public enum LeftOrRightItemType
{
    Hair,
    Outfit,
    Decore,
    Fade,
    Shoe,
    Accessory,
}
