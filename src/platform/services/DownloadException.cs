namespace Tozzle.Platform;

/// <summary>A download that gave no usable answer: a bad address, an error status, too slow or too long.</summary>
public sealed class DownloadException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>How long to stay away, when the server refused because it is asked too often.</summary>
    public TimeSpan? RetryAfter { get; init; }
}
