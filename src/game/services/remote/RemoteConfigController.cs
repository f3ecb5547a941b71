namespace Tozzle;

/// <summary>The game's door to its remote values.</summary>
public sealed class RemoteConfigController : RemoteConfig<RemoteConfigController>
{
    /// <summary>True once the fetch has ended, with values or without.</summary>
    public static bool isFetchDone => Current.isFetchDone;
}
