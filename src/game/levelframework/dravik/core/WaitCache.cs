using System.Collections.Concurrent;

namespace Dravik;

/// <summary>Waits that every routine shares. They are immutable, so all running games share them too.</summary>
public static class WaitCache
{
    public static readonly Wait WaitForEndOfFrame = Wait.EndOfFrame;
    public static readonly Wait WaitForSecond = Wait.Seconds(1);

    private static readonly ConcurrentDictionary<float, Wait> Dict = [];

    public static Wait GetWaitForSeconds(float time) => Dict.GetOrAdd(time, Wait.Seconds);
}
