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

    /// <summary>Tells both services what the player chose, as the same parameter.</summary>
    public static void Choice(string firebaseEvent, string amplitudeEvent, string parameter, string choice)
    {
        AnalyticsProvider.FirebaseAnalyticsService.LogEvent(firebaseEvent, parameter, choice);
        AnalyticsProvider.AmplitudeAnalyticsService.LogEvent(amplitudeEvent, new() { [parameter] = choice });
    }
}
