/*
 * Takes the game from launch to a loaded state, then raises OnFinished or OnFailed. Initialize
 * first checks the Firebase dependencies and initialises the configuration, where a failure is
 * only logged. Then two chains run together: one settles which configuration to use and
 * initialises what depends on it, the other asks the player's age and starts analytics and ads. An
 * exception that Initialize receives from either chain is logged and passed to OnFailed.
 */
namespace Kavendi.LoadingScreen;

/// <summary>The start-up routine: settles the configuration and the player's privacy side by side, then opens the cafe.</summary>
public sealed class LoadingJobs : Component
{
    private const string FetchVerification = "fetch_verification";
    private const string CrashlyticsIdentifierKey = "crashlytics_identifier";

    public RequestUserAgeView requestUserAgeView = null!;

    /// <summary>Everything is loaded: time for the cafe scene.</summary>
    public event Action? OnFinished;

    /// <summary>Something that the game cannot do without could not be loaded.</summary>
    public event Action<Exception>? OnFailed;

    /// <summary>
    /// A failed chain does not surface as an exception from this task, so a caller learns of it
    /// through OnFailed.
    /// </summary>
    public async Task Initialize()
    {
        await CheckAndFixFirebaseDependencies();
        await InitializeRemoteConfigurationService();
        try
        {
            // Both run at once; in this order a broken table is reported without waiting for the player's age.
            var (configuration, privacy) = (InitializeRemoteConfigsDependants(), InitializePrivacyTasks());
            await configuration;
            await privacy;
        }
        catch (Exception error)
        {
            LogFailure(error);
            OnFailed?.Invoke(error);
            // Keeps OnFinished from being raised after a failure.
            return;
        }

        OnFinished?.Invoke();
    }

    protected override void Start() => Initialize().Forget();

    /// <summary>
    /// A status other than Available is logged but does not stop the start-up, and neither does a
    /// check that throws.
    /// </summary>
    private static Task CheckAndFixFirebaseDependencies() => GoOnAfterFailure(async () =>
    {
        var status = await Outside.RemoteConfig.CheckDependenciesAsync();
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        }
    });

    private static Task InitializeRemoteConfigurationService() => GoOnAfterFailure(() => DependenciesProvider.Configurations.Initialize());

    /// <summary>
    /// Runs in sequence, so that the choice of configuration is settled before its dependants
    /// start. An exception at one step skips the rest and reaches Initialize.
    /// </summary>
    private static async Task InitializeRemoteConfigsDependants()
    {
        await LoadFallbackConfigs();
        await InitializeVodazor();
        await InitializeFoodStats();
        await InitializeDrinkSlotsStats();
    }

    private static async Task InitializeVodazor()
    {
        // Only an HttpRequestException is tolerated here; another exception ends the chain and
        // leads to OnFailed.
        try
        {
            await DependenciesProvider.VodazorPreferencesGateway.Initialize();
        }
        catch (HttpRequestException error)
        {
            Log.Warning($"Using the built-in VIP preferences. {error.Message}");
        }
    }

    private static Task InitializeFoodStats() => FoodDependenciesProvider.StatsRepository.Initialize();

    private static Task InitializeDrinkSlotsStats() => DependenciesProvider.DrinkStatsGateway.Initialize();

    private static async Task LoadFallbackConfigs()
    {
        var fetchWasSuccessful = CheckFetchWasSuccessful();
        // Logged before the fallback is put in place, so the event tells how the fetch went and is
        // sent in both cases.
        LogMetric(fetchWasSuccessful);
        if (!fetchWasSuccessful)
        {
            await DependenciesProvider.UseDefaultConfigs();

            // Any text parses as that file, so only its sentinel shows that it is what it should be.
            DependenciesProvider.Configurations.GetString(FetchVerification);
        }
    }

    /// <summary>
    /// The key holds its own name as its value: "fetch_verification" counts as a successful fetch,
    /// and other text does not.
    /// </summary>
    private static bool CheckFetchWasSuccessful() => DependenciesProvider.Configurations.GetString(FetchVerification) == FetchVerification;

    private static void LogMetric(bool fetchWasSuccessful)
    {
        var state = DependenciesProvider.FirebaseConfigurationsService.GetState();
        // Also ends the event's name, so a failed fetch is reported as
        // "remote_configs_initialized_csv_file".
        var provider = fetchWasSuccessful ? "firebase" : "csv_file";
        Report.Event(
            "remote_configs_initialized_" + provider,
            "RemoteConfigsInitialized",
            ("provider", provider),
            ("firebase_last_fetch_status", state.LastFetchStatus),
            ("firebase_last_fetch_failure_reason", state.LastFetchFailureReason));
    }

    /// <summary>
    /// Creates a random identifier when none is stored and reuses it afterwards, so that reports
    /// from later runs carry the same user id.
    /// </summary>
    private static void TrackCrashlyticsUser()
    {
        if (!Outside.Preferences.HasKey(CrashlyticsIdentifierKey))
        {
            Outside.Preferences.SetString(CrashlyticsIdentifierKey, Rng.NewGuid().ToString());
        }

        Outside.Crashlytics.SetUserId(Outside.Preferences.GetString(CrashlyticsIdentifierKey));
    }

    private static void InitializeAmplitude()
    {
        Outside.CohortAnalytics.Logging = true;
        Outside.CohortAnalytics.Initialize(Outside.Settings.AmplitudeApiKey);
    }

    /// <summary>
    /// Not awaited, so the cafe does not wait for the ads to be ready.
    /// </summary>
    private static void InitializeAds(bool isOver16) => AdsProvider.Service.Initialize(isOver16).Forget();

    /// <summary>
    /// The step is called inside the try, so both a direct throw and a failed task are caught, and
    /// the caller's await goes on normally.
    /// </summary>
    private static async Task GoOnAfterFailure(Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception error)
        {
            LogFailure(error);
        }
    }

    private static void LogFailure(Exception error)
    {
        Log.Error(error);
        Outside.Crashlytics.LogException(error);
    }

    /// <summary>
    /// Everything here waits for the age, so neither event collection nor ads are started by this
    /// method before the player has answered. The answer itself is passed on to the ads.
    /// </summary>
    private async Task InitializePrivacyTasks()
    {
        var isOver16 = await requestUserAgeView.RequestAgeAndReturnIt();
        Outside.EventAnalytics.SetCollectionEnabled(true);
        TrackCrashlyticsUser();
        InitializeAmplitude();
        InitializeAds(isOver16);
    }
}
