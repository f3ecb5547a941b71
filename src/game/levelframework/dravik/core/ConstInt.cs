namespace Dravik;

/// <summary>The toolkit's thresholds.</summary>
public static class ConstInt
{
    /// <summary>A press held for longer than this many seconds is a drag, not a tap.</summary>
    public const float ClickSimulatedTime = 0.15f;
}
