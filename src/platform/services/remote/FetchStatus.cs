namespace Tozzle.Platform;

/// <summary>The ways a fetch of remote values can stand.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Error,

    /// <summary>The answer was not a set of values.</summary>
    Invalid,
}
