namespace Kavendi.Analytics.AmplitudeAnalytics;

/// <summary>Sends an event only where the configuration allows it, and for a player who is known to be over 16.</summary>
public sealed class AmplitudeService(
    IAmplitudeGateway _gateway, IAgeCheckService _ageService, IIsAmplitudeEnableOnThisPlatform _isAmplitudeEnableOnThisPlatform)
{
    private IAmplitudeGateway? GatewayIfAllowed => _isAmplitudeEnableOnThisPlatform.Get() && _ageService.UserIsOver16YearsOld() ? _gateway : null;

    public void LogEvent(string key, Dictionary<string, object> parameters) => GatewayIfAllowed?.LogEvent(key, parameters);

    public void LogEvent(string key) => GatewayIfAllowed?.LogEvent(key);
}
