/*
 * Receives the events that FirebaseAnalyticsService allows, with at most one parameter each.
 */
namespace Kavendi.Analytics.FirebaseAnalytics;

public interface IFirebaseAnalyticsGateway
{
    void LogEvent(string name);

    void LogEvent(string name, string parameterName, int parameterValue);

    void LogEvent(string name, string parameterName, string parameterValue);
}
