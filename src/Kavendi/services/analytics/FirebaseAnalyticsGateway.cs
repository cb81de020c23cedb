/*
 * Passes events on unchanged to Outside.EventAnalytics. It does not check the age;
 * FirebaseAnalyticsService does so before calling it.
 */
namespace Kavendi.Analytics.FirebaseAnalytics;

public sealed class FirebaseAnalyticsGateway : IFirebaseAnalyticsGateway
{
    public void LogEvent(string name) => Outside.EventAnalytics.LogEvent(name);

    public void LogEvent(string name, string parameterName, int parameterValue) => Outside.EventAnalytics.LogEvent(name, parameterName, parameterValue);

    public void LogEvent(string name, string parameterName, string parameterValue) => Outside.EventAnalytics.LogEvent(name, parameterName, parameterValue);
}
