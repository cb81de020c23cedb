/*
 * Builds a table of texts by key from default-settings.json, embedded in the assembly, then lets
 * the store's settings.json replace entries one at a time. The properties look their key up in
 * that merged table. The defaults decide which keys exist: an override can change a value but not
 * add one. After construction the table stays as it is, so an edited settings.json shows only in a
 * new instance.
 */
using System.Text.Json;

namespace Kavendi.Platform;

/// <summary>Keys, addresses and command words: default-settings.json, overridden by settings.json in the data directory.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    /// <summary>
    /// Filled before the constructor's body runs, so the defaults are there for Override, and a
    /// failure to read them escapes the catch below.
    /// </summary>
    private readonly Dictionary<string, JsonElement> values = ReadDefaults();

    public Settings(IFileStore store, Action<string> tell)
    {
        try
        {
            // A missing file gives no overrides. The whole file is parsed before the first one
            // applies, so a damaged file changes nothing.
            Override(JsonObjects.ReadIfPresent(store, FileName), tell);
        }
        catch (Exception error) when (FileStores.IsFileOrJsonError(error))
        {
            tell($"The settings file {store.PathOf(FileName)} is damaged; using the built-in settings.");
        }
    }

    public string ApplicationId => Text("applicationId");

    /// <summary>Empty unless the player sets it.</summary>
    public string RemoteConfigUrl => Text("remoteConfigUrl");

    public string PrivacyPolicyUrl => Text("privacyPolicyUrl");

    /// <summary>The store's page of application details, without the query that names the application.</summary>
    public string StoreUrl => Text("storeUrl");

    public string ShareSuffix => Text("shareSuffix");

    public string AmplitudeApiKey => Text("amplitudeApiKey");

    public string AdsSdkKey => Text("adsSdkKey");

    public string RewardedAdUnitId => Text("rewardedAdUnitId");

    public string SetAgeCommand => Text("setAgeCommand");

    public string ResetAgeCommand => Text("resetAgeCommand");

    public string ShowAppLovinDebugger => Text("showAdsDebuggerCommand");

    public string ResetFreeGems => Text("resetFreeGemsCommand");

    public string DebugModeRFT => Text("debugModeRftCommand");

    public string DebugModeRestartRFT => Text("debugModeRestartRftCommand");

    public string TestCrashCommand => Text("testCrashCommand");

    private static Dictionary<string, JsonElement> ReadDefaults()
    {
        using var reader = new StreamReader(typeof(Settings).Assembly.GetManifestResourceStream("default-settings.json")!);
        return JsonObjects.Parse(reader.ReadToEnd());
    }

    private void Override(Dictionary<string, JsonElement> overrides, Action<string> tell)
    {
        foreach (var (key, value) in overrides)
        {
            // Keys match by exact case: "StoreUrl" is reported and ignored, while "storeUrl"
            // applies.
            if (values.ContainsKey(key) && value.ValueKind == JsonValueKind.String)
            {
                values[key] = value;
            }
            else
            {
                tell($"Ignoring \"{key}\" in {FileName}: it is not a known setting with a text value.");
            }
        }
    }

    /// <summary>
    /// Throws if the defaults lack the key, and only when the property is read.
    /// </summary>
    private string Text(string key) => values[key].GetString()!;
}
