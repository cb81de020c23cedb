using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kavendi.RemoteConfiguration.Infrastructure;

/// <summary>
/// The remote configuration. A key that it lacks reads as the empty text; a flag, number or JSON value that it lacks, or
/// that cannot be read or is not allowed where it is used, reads as the built-in one, so a slip on the server costs nothing.
/// </summary>
public sealed class FirebaseConfigurationService : IConfigurationService
{
    private static readonly TimeSpan CacheExpiration = TimeSpan.FromMinutes(1);

    /// <summary>Keys whose built-in value has been taken and said so, to keep the log to one line for each.</summary>
    private readonly HashSet<string> replaced = [];

    private bool isInitialized;
    private OfflineConfigurationsService? builtIn;

    public bool GetFlag(string key) => GetString(key).ToLowerInvariant() switch
    {
        "true" or "1" => true,
        "false" or "0" => false,
        var text => BuiltIn(key, text, "is not a flag", service => service.GetFlag(key)),
    };

    public string GetString(string key) =>
        isInitialized ? Outside.RemoteConfig.GetValue(key) : throw new FirebaseConfigurationServiceIsNotInitializedException();

    public T GetJson<T>(string key, JsonTypeInfo<T> type)
    {
        var text = GetString(key);
        try
        {
            return JsonValues.Read(key, text, type);
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            return BuiltIn(key, text, $"cannot be used ({error.Message})", service => service.GetJson(key, type));
        }
    }

    public float GetFloat(string key)
    {
        var text = GetString(key);
        return ConfigurationValues.FloatFault(key, text, out var value) is { } fault ? BuiltIn(key, text, fault, service => service.GetFloat(key)) : value;
    }

    public int GetInteger(string key)
    {
        var text = GetString(key);
        return ConfigurationValues.IntegerFault(key, text, out var value) is { } fault ? BuiltIn(key, text, fault, service => service.GetInteger(key)) : value;
    }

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

    private T BuiltIn<T>(string key, string text, string fault, Func<OfflineConfigurationsService, T> read)
    {
        if (replaced.Add(key))
        {
            if (text == "")
            {
                Log.Debug($"The remote configuration has no \"{key}\"; the built-in value serves.");
            }
            else
            {
                Log.Warning($"The configuration value \"{ConfigurationValues.Clipped(text)}\" of \"{key}\" {fault}; the built-in value serves.");
            }
        }

        return read(builtIn ??= OfflineConfigurationsService.Load());
    }

    public readonly record struct FirebaseConfigurationServiceState(LastFetchStatus LastFetchStatus, FetchFailureReason LastFetchFailureReason);
}
