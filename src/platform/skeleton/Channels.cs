namespace Tozzle.Platform;

/// <summary>What the channels have in common.</summary>
public static class Channels
{
    /// <summary>The value that changes nothing.</summary>
    public static float Rest(this Channel channel) => channel < Channel.ScaleX ? 0 : 1;

    public static bool IsOfSlot(this Channel channel) => channel >= Channel.Red;
}
