namespace Kavendi.Analytics.FirebaseAnalytics;

/// <summary>Sends an event only for a player who is known to be over 16.</summary>
public sealed class FirebaseAnalyticsService(IFirebaseAnalyticsGateway _gateway, IAgeCheckService ageCheckService)
{
    private IFirebaseAnalyticsGateway? GatewayIfAllowed => ageCheckService.UserIsOver16YearsOld() ? _gateway : null;

    public void LogEvent(string name) => GatewayIfAllowed?.LogEvent(name);

    public void LogEvent(string name, string parameterName, int parameterValue) => GatewayIfAllowed?.LogEvent(name, parameterName, parameterValue);

    public void LogEvent(string name, string parameterName, string parameterValue) => GatewayIfAllowed?.LogEvent(name, parameterName, parameterValue);
}
