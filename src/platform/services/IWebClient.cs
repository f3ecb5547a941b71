namespace Tozzle.Platform;

/// <summary>Downloads text without holding up a frame.</summary>
public interface IWebClient
{
    /// <summary>The body of a successful answer. Anything else fails with a <see cref="DownloadException"/>.</summary>
    Task<string> GetText(string address);
}
