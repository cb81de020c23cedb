namespace Kavendi;

public static class Report
{
    /// <summary>Tells both analytics services of one thing, each under its own name; the parameters go with the second.</summary>
    public static void Event(string firebaseEvent, string amplitudeEvent, params (string Name, object Value)[] parameters)
    {
        AnalyticsProvider.FirebaseAnalyticsService.LogEvent(firebaseEvent);
        if (parameters.Length == 0)
        {
            AnalyticsProvider.AmplitudeAnalyticsService.LogEvent(amplitudeEvent);
        }
        else
        {
            AnalyticsProvider.AmplitudeAnalyticsService.LogEvent(amplitudeEvent, parameters.ToDictionary());
        }
    }
}
