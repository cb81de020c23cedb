using System.Globalization;
using System.Text.Json.Serialization.Metadata;

namespace Kavendi.RemoteConfiguration.Infrastructure;

/// <summary>The remote configuration. A key that it lacks reads as false, 0 or the empty text.</summary>
public sealed class FirebaseConfigurationService : IConfigurationService
{
    private static readonly TimeSpan CacheExpiration = TimeSpan.FromMinutes(1);

    private bool isInitialized;

    public bool GetFlag(string key) => GetString(key).ToLowerInvariant() is "true" or "1";

    public string GetString(string key) =>
        isInitialized ? Outside.RemoteConfig.GetValue(key) : throw new FirebaseConfigurationServiceIsNotInitializedException();

    public T GetJson<T>(string key, JsonTypeInfo<T> type) => JsonValues.Read(key, GetString(key), type);

    public float GetFloat(string key) => (float)double.Parse(NumberText(key), NumberStyles.Float, CultureInfo.InvariantCulture);

    public int GetInteger(string key) => unchecked((int)long.Parse(NumberText(key), CultureInfo.InvariantCulture));

    public FirebaseConfigurationServiceState GetState() => new(Outside.RemoteConfig.LastFetchStatus, Outside.RemoteConfig.LastFetchFailureReason);

    /// <summary>Never fails: whether the values are usable is for the start-up to check.</summary>
    public async Task Initialize()
    {
        if (Outside.Device.IsReachable)
        {
            await FetchAndActivate();
        }
        else
        {
            const string Line = "No internet available, falling back to offline configs";
            Log.Warning(Line);
            Outside.Crashlytics.Log(Line);
        }

        isInitialized = true;
    }

    private static async Task FetchAndActivate()
    {
        try
        {
            await Outside.RemoteConfig.FetchAsync(CacheExpiration);
            await Outside.RemoteConfig.ActivateAsync();
        }
        catch (Exception error)
        {
            Log.Warning($"The remote configuration was not fetched: {error.Message}");
            Outside.Crashlytics.Log("Fall back to offline remote configurations");
        }
    }

    private string NumberText(string key) => GetString(key) is { Length: > 0 } text ? text : "0";

    public readonly record struct FirebaseConfigurationServiceState(LastFetchStatus LastFetchStatus, FetchFailureReason LastFetchFailureReason);
}
