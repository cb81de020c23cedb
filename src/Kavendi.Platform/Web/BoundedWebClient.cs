/*
 * Fetches a text over http or https within limits of time and size, reporting a refused address, a
 * timeout or a broken answer as an HttpRequestException.
 */
namespace Kavendi.Platform;

internal sealed class BoundedWebClient(TimeSpan timeLimit) : IWebClient
{
    private const int MostBytes = 2 * 1024 * 1024;

    public async Task<string> GetTextAsync(string url)
    {
        if (!WebAddress.TryParse(url, out var address))
        {
            throw new HttpRequestException("The address is not an http or https address.");
        }

        // A body over MostBytes, 2,097,152 bytes, makes the client throw HttpRequestException
        // itself, which the filter below lets through unchanged.
        using var client = new HttpClient { Timeout = timeLimit, MaxResponseContentBufferSize = MostBytes };
        try
        {
            return await client.GetStringAsync(address).ConfigureAwait(false);
        }
        catch (Exception error) when (error is OperationCanceledException or InvalidOperationException or IOException)
        {
            // Callers would take a cancellation for their own and pass over it in silence.
            throw new HttpRequestException($"No usable answer from {address.Host}: {error.Message}", error);
        }
    }
}
