/*
 * Downloads a JSON object of settings, keeps the activated copy in the store and answers lookups
 * from it. FetchAsync only fills the fetched field; ActivateAsync moves that into the active field
 * and writes it out, so GetValue sees new values only after both calls, in that order. A later run
 * starts from the stored copy if its address is still the configured one.
 */
using System.Net;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Kavendi.Platform;

/// <summary>A JSON object fetched from the address in the settings.</summary>
internal sealed class HttpRemoteConfig(string url, IWebClient web, IFileStore store, TimeProvider time, ILogger logger) : IRemoteConfig
{
    private const string FileName = "remote-config.json";

    private FetchedConfig? active = ReadActivated(store, url, logger);
    private FetchedConfig? fetched;

    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Pending;

    public FetchFailureReason LastFetchFailureReason { get; private set; }

    public Task<DependencyStatus> CheckDependenciesAsync() =>
        Task.FromResult(url == "" || WebAddress.TryParse(url, out _) ? DependencyStatus.Available : DependencyStatus.UnavailableInvalidAddress);

    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        try
        {
            // Only activated values count as a cache, so a fetch repeated before activation
            // downloads again. Duration drops the sign, so a clock set back cannot keep old values
            // fresh: fetched at 12:00, read at 09:00 with a one-hour expiration, the gap is three
            // hours and a download starts.
            if (active == null || (time.GetUtcNow() - active.FetchedAt).Duration() >= cacheExpiration)
            {
                fetched = await DownloadAsync();
            }

            (LastFetchStatus, LastFetchFailureReason) = (LastFetchStatus.Success, FetchFailureReason.Invalid);
        }
        catch (Exception error)
        {
            var throttled = error is HttpRequestException { StatusCode: HttpStatusCode.TooManyRequests };
            (LastFetchStatus, LastFetchFailureReason) = (LastFetchStatus.Failure, throttled ? FetchFailureReason.Throttled : FetchFailureReason.Error);
            // The status is set before the error goes on, so a caller that catches it can already
            // read the reason.
            throw;
        }
    }

    public Task<bool> ActivateAsync()
    {
        if (fetched == null)
        {
            return Task.FromResult(false);
        }

        (active, fetched) = (fetched, null);
        // Memory is switched first: if this write throws, the new values are in force for this
        // run, but the error reaches the caller.
        store.WriteText(FileName, JsonSerializer.Serialize(active, PlatformJson.Default.FetchedConfig));
        return Task.FromResult(true);
    }

    public string GetValue(string key) => active?.Values.GetValueOrDefault(key) ?? "";

    // Values from another address, or from one that was taken out of the settings, no longer hold.
    private static FetchedConfig? ReadActivated(IFileStore store, string url, ILogger logger)
    {
        try
        {
            var kept = store.Exists(FileName) ? JsonSerializer.Deserialize(store.ReadText(FileName), PlatformJson.Default.FetchedConfig) : null;
            // With no stored file, the null address differs even from an empty one, so the result
            // is null.
            return kept?.Url == url ? kept : null;
        }
        catch (Exception error) when (FileStores.IsFileOrJsonError(error))
        {
            logger.LogWarning("Ignoring the damaged {File}: {Reason}", FileName, error.Message);
            return null;
        }
    }

    private async Task<FetchedConfig> DownloadAsync()
    {
        if (url == "")
        {
            // This carries no status code, so FetchAsync records it as Error, not Throttled.
            throw new HttpRequestException("No remote configuration address is set.");
        }

        var members = JsonObjects.Parse(await web.GetTextAsync(url));
        return new FetchedConfig(url, time.GetUtcNow(), members.ToDictionary(member => member.Key, member => JsonObjects.TextOf(member.Value)));
    }
}
