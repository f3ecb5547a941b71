namespace Tozzle.Content;

/// <summary>How far clothes cover the arms.</summary>
public enum Sleeves
{
    Short,
    Long,
    None,
}
