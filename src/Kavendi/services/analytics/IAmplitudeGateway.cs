/*
 * Receives the events that AmplitudeService allows; AmplitudeGateway may extend the given
 * dictionary.
 */
namespace Kavendi.Analytics.AmplitudeAnalytics;

public interface IAmplitudeGateway
{
    void LogEvent(string key, Dictionary<string, object> parameters);

    void LogEvent(string key);
}
