namespace Tozzle;

/// <summary>What a line of the debug log is about.</summary>
public enum LogTag
{
    LOG,
    NOTY,
    CHECK,
    ANALYTICS,
}
