namespace Kavendi;

/// <summary>The running game's way to everything outside it.</summary>
public static class Outside
{
    private static PlatformServices platform = null!;

    /// <summary>The data directory, where the save files lie.</summary>
    public static IFileStore Files => platform.Files;

    public static IFileStore TempFiles => platform.TempFiles;

    public static IPreferences Preferences => platform.Preferences;

    public static Settings Settings => platform.Settings;

    public static ICrashReporter Crashlytics => platform.CrashReporter;

    /// <summary>The bare client. Events go through the senders of <see cref="DependenciesProvider"/>, which mind the player's age.</summary>
    public static IEventAnalytics EventAnalytics => platform.EventAnalytics;

    /// <inheritdoc cref="EventAnalytics"/>
    public static ICohortAnalytics CohortAnalytics => platform.CohortAnalytics;

    public static IWebClient Web => platform.Web;

    public static IRemoteConfig RemoteConfig => platform.RemoteConfig;

    public static IRewardedVideoLibrary Videos => platform.Videos;

    public static IVideoScreen VideoScreen => platform.VideoScreen;

    public static ICloudClient Cloud => platform.Cloud;

    public static IShareSheet ShareSheet => platform.ShareSheet;

    public static IBrowser Browser => platform.Browser;

    public static IDevice Device => platform.Device;

    /// <summary>Why nothing saved in this run will be kept; empty while the data directory takes writes.</summary>
    public static string SavingOffReason => platform.SavingOffReason;

    /// <inheritdoc cref="PlatformServices.DamagedPreferencesKeptAs"/>
    public static string? DamagedPreferencesKeptAs => platform.DamagedPreferencesKeptAs;

    /// <summary>Starts a run on these services and forgets whatever was created over those of the last one.</summary>
    public static void Use(PlatformServices services)
    {
        platform = services;
        DependenciesProvider.Reset();
        AnalyticsProvider.Reset();
        AdsProvider.Reset();
    }
}
