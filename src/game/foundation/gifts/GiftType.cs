namespace Tozzle;

/// <summary>The kinds of reward.</summary>
public enum GiftType
{
    None,
    Gold,
}
