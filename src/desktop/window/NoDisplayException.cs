namespace Tozzle.Desktop;

/// <summary>There is nowhere to show a window.</summary>
internal sealed class NoDisplayException(string? reason)
    : Exception($"Tozzle cannot open a window: {reason}");
