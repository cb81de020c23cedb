/*
 * Creates services on first read through Once, which keeps each instance under its type until
 * Reset. Gateways are built with the configuration that is current at that moment, and
 * UseDefaultConfigs does not create them anew. The analytics senders are kept by AnalyticsProvider
 * instead, so Reset here leaves them alone.
 */
namespace Kavendi.Dependencies;

/// <summary>Hands out the configuration, and the gateways and services of which a game has one, each created on first use.</summary>
public static class DependenciesProvider
{
    private static readonly Dictionary<Type, object> Created = [];
    private static IConfigurationService? _configurations;

    /// <summary>
    /// The first read settles on Firebase, unless UseDefaultConfigs has already put the offline
    /// service here.
    /// </summary>
    public static IConfigurationService Configurations => _configurations ??= FirebaseConfigurationsService;

    public static FirebaseConfigurationService FirebaseConfigurationsService => Once(() => new FirebaseConfigurationService());

    public static FirebaseAnalyticsService FirebaseAnalyticsService => AnalyticsProvider.FirebaseAnalyticsService;

    public static AmplitudeService AmplitudeAnalyticsService => AnalyticsProvider.AmplitudeAnalyticsService;

    public static EmployeesStatsGateway EmployeeStatsGateway => Once(() => new EmployeesStatsGateway(Configurations));

    public static VodazorPreferencesGateway VodazorPreferencesGateway => Once(() => new VodazorPreferencesGateway(Configurations));

    public static MagicDenConfigurationsGateway MagicDenConfigurations => Once(() => new MagicDenConfigurationsGateway(Configurations));

    public static ShakeMinigameConfigurationsGateway ShakeMinigameConfigurationsGateway => Once(() => new ShakeMinigameConfigurationsGateway(Configurations));

    public static DrinkStatsGateway DrinkStatsGateway => Once(() => new DrinkStatsGateway());

    public static CustomerService CustomerService => Once(() => new CustomerService());

    /// <summary>Switches every later reader to the built-in configuration, once that has loaded.</summary>
    public static async Task UseDefaultConfigs()
    {
        var offline = new OfflineConfigurationsService();
        await offline.Initialize();
        // Set only after the wait, so readers keep the earlier configuration while this one loads,
        // and also if loading throws.
        _configurations = offline;
    }

    internal static void Reset()
    {
        Created.Clear();
        _configurations = null;
    }

    /// <summary>
    /// T is both the result type and the key, so two properties of the same type would share one
    /// instance. The right-hand side runs only when nothing is stored yet.
    /// </summary>
    private static T Once<T>(Func<T> create)
        where T : class => (T)(Created.GetValueOrDefault(typeof(T)) ?? (Created[typeof(T)] = create()));
}
