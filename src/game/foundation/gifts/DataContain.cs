namespace Tozzle;

/// <summary>The designer's data that the root carries for every scene.</summary>
public sealed class DataContain : Component
{
    internal GiftDatabase giftDatabase = new();
}
