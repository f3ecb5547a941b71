namespace Tozzle.Platform;

/// <summary>The event and parameter names that the analytics service defines itself.</summary>
public static class StandardNames
{
    public const string LevelStart = "level_start";
    public const string LevelEnd = "level_end";
    public const string Level = "level";
    public const string Success = "success";
    public const string Value = "value";
    public const string Currency = "currency";
}
