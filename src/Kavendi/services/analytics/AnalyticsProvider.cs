namespace Kavendi.Analytics.Providers;

public static class AnalyticsProvider
{
    private static AmplitudeService? _amplitude;
    private static FirebaseAnalyticsService? _firebase;

    public static FirebaseAnalyticsService FirebaseAnalyticsService => _firebase ??= new(new FirebaseAnalyticsGateway(), AgeCheckProvider.Service);

    public static AmplitudeService AmplitudeAnalyticsService =>
        _amplitude ??= new(new AmplitudeGateway(ConfigurationsInForce), AgeCheckProvider.Service, new IsAmplitudeEnableOnThisPlatform(ConfigurationsInForce));

    internal static void Reset() => (_amplitude, _firebase) = (null, null);

    // Asked for every event: the sender is first used before the start-up may switch to the built-in configuration.
    private static IConfigurationService ConfigurationsInForce() => DependenciesProvider.Configurations;
}
