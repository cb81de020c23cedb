namespace Kavendi.Analytics.AmplitudeAnalytics;

/// <summary>Adds the player's cohort to every event that does not name one.</summary>
public sealed class AmplitudeGateway(Func<IConfigurationService> configurations) : IAmplitudeGateway
{
    private const string CohortKey = "experimental_group";

    public void LogEvent(string key, Dictionary<string, object> parameters)
    {
        parameters.TryAdd(CohortKey, configurations().GetString(CohortKey));
        Outside.CohortAnalytics.LogEvent(key, parameters);
    }

    public void LogEvent(string key) => LogEvent(key, []);
}
