namespace Tozzle;

/// <summary>What the event dispatcher announces.</summary>
public enum EventID
{
    CHANGE_LANGUAGE = 6,
}
