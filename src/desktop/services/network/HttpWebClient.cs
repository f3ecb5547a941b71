/*
 * Fetches the text at a web address and reports failure as a DownloadException. GetText checks the
 * address, counts the download and sends the work to the thread pool, where Download makes the
 * request and Refusal describes an unsuccessful status.
 */
using System.Net;

namespace Tozzle.Desktop;

/// <summary>Downloads text over HTTP, away from the main thread, within a time and a size limit.</summary>
internal sealed class HttpWebClient(TimeSpan timeLimit) : IWebClient
{
    public const int MaxBytes = 4 << 20;

    private static readonly TimeSpan UsualThrottling = TimeSpan.FromMinutes(1);

    /// <summary>
    /// A count, not a flag: when two downloads overlap, IsBusy stays true until both have ended.
    /// </summary>
    private int downloads;

    public bool IsBusy => downloads > 0;

    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public async Task<string> GetText(string address)
    {
        if (!IsWebAddress(address))
            throw new DownloadException($"\"{address}\" is not a web address.");
        // Raised only after the address check, whose exception would not pass through the finally
        // that lowers it.
        downloads++;
        try
        {
            // Even setting a request up takes longer than a frame, the first time.
            return await Task.Run(() => Download(new Uri(address)));
        }
        finally
        {
            downloads--;
        }
    }

    private async Task<string> Download(Uri address)
    {
        try
        {
            // A server on this machine is reached directly, since a proxy would look for it on its
            // own side.
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback })
            {
                // GetAsync buffers the whole body before it returns, so both limits cover the body
                // as well as the headers.
                Timeout = timeLimit,
                MaxResponseContentBufferSize = MaxBytes,
            };
            using var answer = await client.GetAsync(address);
            return answer.IsSuccessStatusCode
                ? await answer.Content.ReadAsStringAsync()
                : throw Refusal(address, answer);
        }
        catch (Exception error) when (error is not DownloadException)
        {
            // Refusals pass the filter unwrapped and so keep their RetryAfter. Timeouts and
            // oversized bodies end up here.
            throw new DownloadException($"No usable answer from {address.Host}: {error.Message}", error);
        }
    }

    /// <summary>
    /// Only status 429 carries a pause. "Retry-After: 120" gives two minutes; a missing header, or
    /// one holding a date, leaves Delta null and gives one minute.
    /// </summary>
    private static DownloadException Refusal(Uri address, HttpResponseMessage answer) =>
        new($"{address.Host} answered with status {(int)answer.StatusCode}.")
        {
            RetryAfter =
                answer.StatusCode == HttpStatusCode.TooManyRequests
                    ? answer.Headers.RetryAfter?.Delta ?? UsualThrottling
                    : null,
        };
}
