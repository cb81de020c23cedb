namespace Kavendi;

/// <summary>The features' way to the two analytics senders.</summary>
public static class Report
{
    /// <summary>Tells both analytics services of one thing, each under its own name; the parameters go with the second.</summary>
    public static void Event(string firebaseEvent, string amplitudeEvent, params (string Name, object Value)[] parameters)
    {
        ToFirebase(firebaseEvent);
        ToAmplitude(amplitudeEvent, parameters);
    }

    /// <summary>Tells both services what the player chose, as the same parameter.</summary>
    public static void Choice(string firebaseEvent, string amplitudeEvent, string parameter, string choice)
    {
        ToFirebase(firebaseEvent, parameter, choice);
        ToAmplitude(amplitudeEvent, (parameter, choice));
    }

    public static void ToFirebase(string name) => DependenciesProvider.FirebaseAnalyticsService.LogEvent(name);

    public static void ToFirebase(string name, string parameter, int value) => DependenciesProvider.FirebaseAnalyticsService.LogEvent(name, parameter, value);

    public static void ToFirebase(string name, string parameter, string value) =>
        DependenciesProvider.FirebaseAnalyticsService.LogEvent(name, parameter, value);

    public static void ToAmplitude(string name, params (string Name, object Value)[] parameters) =>
        DependenciesProvider.AmplitudeAnalyticsService.LogEvent(name, parameters.ToDictionary());
}
