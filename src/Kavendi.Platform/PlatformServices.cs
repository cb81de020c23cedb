using System.Net.NetworkInformation;
using Microsoft.Extensions.Logging;

namespace Kavendi.Platform;

/// <summary>Everything that lies outside the game, for one run of it.</summary>
public sealed class PlatformServices : IDisposable
{
    public const string LogFile = "kavendi.log";
    public const string CrashesFile = "crashes.log";
    public const string EventAnalyticsFile = "analytics-events.jsonl";
    public const string CohortAnalyticsFile = "analytics-cohorts.jsonl";

    private readonly AnswerQueue answers = new();
    private readonly List<CappedFile> reports = [];
    private readonly PlatformOptions options;
    private readonly PreferenceFile preferences;
    private readonly DesktopDevice device;
    private readonly IntermissionLibrary videos;
    private DataDirectory? directory;

    public PlatformServices(PlatformOptions options)
    {
        this.options = options;
        Logger = new FileLogger(Report(LogFile), options.Verbose);
        CrashReporter = new CrashFile(Report(CrashesFile));
        EventAnalytics = new AnalyticsFile(Report(EventAnalyticsFile), Logger);
        CohortAnalytics = new AnalyticsFile(Report(CohortAnalyticsFile), Logger);
        Settings = new Settings(Files, Tell);
        preferences = new PreferenceFile(Files, Tell);
        device = new DesktopDevice(options, preferences, Settings);
        videos = new IntermissionLibrary(answers, Tell);
        Web = new BoundedWebClient(options.DownloadTimeLimit);
        RemoteConfig = new HttpRemoteConfig(Settings.RemoteConfigUrl, Web, Files, options.Time, Logger);
        Cloud = new FileCloud(Files, answers, Logger);
        ShareSheet = new ShareSheet(TempFiles, options.Pictures ?? Files, options.SetClipboard, Tell);
        Browser = new Browser(options.LaunchBrowser, Logger, answers);
    }

    public IFileStore Files => options.Data;

    public IFileStore TempFiles => options.Temp;

    public IPreferences Preferences => preferences;

    public Settings Settings { get; }

    public ILogger Logger { get; }

    public ICrashReporter CrashReporter { get; }

    public IEventAnalytics EventAnalytics { get; }

    public ICohortAnalytics CohortAnalytics { get; }

    public IWebClient Web { get; }

    public IRemoteConfig RemoteConfig { get; }

    public IRewardedVideoLibrary Videos => videos;

    public IVideoScreen VideoScreen => videos;

    public ICloudClient Cloud { get; }

    public IShareSheet ShareSheet { get; }

    public IBrowser Browser { get; }

    public IDevice Device => device;

    /// <inheritdoc cref="PlatformOptions.SavingOffReason"/>
    public string SavingOffReason => options.SavingOffReason;

    /// <summary>
    /// Null while the preferences were read whole; else where the damaged file is kept, or empty if nowhere. A data
    /// directory that takes no writes still holds it under its own name.
    /// </summary>
    public string? DamagedPreferencesKeptAs => preferences.KeptAs != null && SavingOffReason != "" ? PreferenceFile.FileName : preferences.KeptAs;

    /// <summary>
    /// The services of a real computer: the options' stores, network and browser are replaced by the system's.
    /// Returns null, having said why, when another copy of the game holds the data directory.
    /// </summary>
    /// <param name="dataDirectory">Null for the system's per-user place.</param>
    public static PlatformServices? OpenDesktop(string? dataDirectory, PlatformOptions options)
    {
        var path = PathOf(dataDirectory);
        if (DataDirectory.Open(path, options.Tell) is not { } directory)
        {
            return null;
        }

        var pictures = dataDirectory == null ? Environment.GetFolderPath(Environment.SpecialFolder.MyPictures) : "";
        var onDesktop = options with
        {
            Data = directory.Files,
            SavingOffReason = directory.SavingOffReason,

            // Inside the data directory, since on some systems other users can write to the temporary one.
            Temp = directory.Files is FolderFileStore ? new FolderFileStore(Path.Combine(path, "temp")) : new MemoryFileStore(),
            Pictures = new FolderFileStore(pictures == "" ? Path.Combine(path, "pictures") : Path.Combine(pictures, "Kavendi")),
            HasNetwork = NetworkInterface.GetIsNetworkAvailable,
            LaunchBrowser = Platform.Browser.LaunchSystemBrowser,
        };
        return new PlatformServices(onDesktop) { directory = directory };
    }

    /// <summary>Whether another copy of the game has asked for this one's window since the last call.</summary>
    public bool IsAskedToShow() => directory?.TakeShowRequest(line => Logger.LogWarning("{Line}", line)) == true;

    /// <summary>One line for the user and the log.</summary>
    public void Tell(string line)
    {
        Logger.LogWarning("{Line}", line);
        options.Tell(line);
    }

    /// <summary>Call once a frame on the main thread. An error in the game's handling of an answer passes to the caller.</summary>
    public void Update()
    {
        device.Update();
        answers.Deliver();
        Flush();
    }

    /// <summary>Writes the preferences that changed and the lines that the reports hold, as before the process may be ended.</summary>
    public void Flush()
    {
        preferences.SaveIfChanged();
        FlushReports();
    }

    public void Dispose()
    {
        preferences.Save();
        FlushReports();
        directory?.Dispose();
    }

    private static string PathOf(string? dataDirectory) => string.IsNullOrEmpty(dataDirectory) ? DataDirectory.DefaultPath : dataDirectory;

    private CappedFile Report(string name)
    {
        reports.Add(new CappedFile(Files, name, options.Time));
        return reports[^1];
    }

    private void FlushReports() => reports.ForEach(static report => report.Flush());
}
