/*
 * Sends a garden action to Firebase and Amplitude under separate names; parameters go to Amplitude
 * alone.
 */
namespace Kavendi;

/// <summary>The garden tells both services of each action, under a name for each.</summary>
internal static class GardenAnalytics
{
    public static void Report(string firebaseName, string amplitudeName, Dictionary<string, object>? parameters = null)
    {
        DependenciesProvider.FirebaseAnalyticsService.LogEvent(firebaseName);
        if (parameters == null)
        {
            DependenciesProvider.AmplitudeAnalyticsService.LogEvent(amplitudeName);
        }
        else
        {
            DependenciesProvider.AmplitudeAnalyticsService.LogEvent(amplitudeName, parameters);
        }
    }

    /// <summary>
    /// Firebase gets no parameters from Report, so the kind is joined to its event name: the prefix
    /// "fed_" with Lavender would give "fed_Lavender".
    /// </summary>
    public static void ReportHive(string firebasePrefix, string amplitudeName, HoneyType kind) => Report(firebasePrefix + kind, amplitudeName, Hive(kind));

    public static Dictionary<string, object> Hive(HoneyType kind) => new() { ["Beehive"] = kind.ToString() };
}
