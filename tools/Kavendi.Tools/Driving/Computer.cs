using System.Globalization;
using System.Text.Json.Nodes;

namespace Kavendi.Tools;

/// <summary>What outlasts a restart of a windowless game. Set it up, then start a driver on it.</summary>
public sealed class Computer
{
    /// <summary>Downloads take real time, and must not fail because the machine is busy.</summary>
    internal static readonly TimeSpan DownloadTimeLimit = TimeSpan.FromMinutes(1);

    public Computer() => Files = new MemoryFileStore(Clock);

    /// <summary>By default in memory, where a file is stamped with the time on <see cref="Clock"/>.</summary>
    public IFileStore Files { get; init; }

    public IFileStore Temp { get; init; } = new MemoryFileStore();

    public ManualClock Clock { get; } = new();

    public ResourceFolder Resources { get; } = new(ResourceFolder.BuiltInRoot);

    public int Seed { get; init; } = 1;

    /// <summary>The age stored before the first start; null lets the game ask.</summary>
    public int? Age { get; init; } = 30;

    /// <summary>Integer preferences stored before the first start.</summary>
    public Dictionary<string, int> Preferences { get; } = [];

    /// <summary>Lets the review and follow-us pop-ups open; otherwise they are stored as dealt with before the first start.</summary>
    public bool ShowsInvitations { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>What the desktop says of a data directory that takes no writes; the files stay those given.</summary>
    public string SavingOffReason { get; init; } = "";

    public bool Verbose { get; init; }

    public bool HasNetwork { get; set; } = true;

    /// <summary>Whether a browser takes the links; they are listed in <see cref="OpenedLinks"/> either way.</summary>
    public bool HasBrowser { get; init; } = true;

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>The one-line messages for the user.</summary>
    public List<string> Told { get; } = [];

    public string Clipboard { get; private set; } = "";

    /// <summary>Replaces one value of the built-in configuration.</summary>
    public Computer Configure(string key, string value)
    {
        const string path = "default-config.csv";
        var lines = Resources.ReadText(path).Split('\n').ToList();
        lines.Insert(1, $"{key},,{value}");
        Resources.Replace(path, string.Join('\n', lines));
        return this;
    }

    /// <summary>
    /// Sets a remote configuration address, and the values that an earlier run fetched from it and activated. They serve
    /// with no network, as they would after a failed fetch, so no server has to answer.
    /// </summary>
    public Computer WithFetchedConfiguration(IReadOnlyDictionary<string, string> values)
    {
        const string url = "https://config.example.org/kavendi.json";
        Files.WriteText(Settings.FileName, new JsonObject { ["remoteConfigUrl"] = url }.ToJsonString());
        var fetched = new JsonObject
        {
            ["url"] = url,
            ["fetchedAt"] = Clock.Now.ToString("O", CultureInfo.InvariantCulture),
            ["values"] = new JsonObject(values.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))),
        };
        Files.WriteText("remote-config.json", fetched.ToJsonString());
        HasNetwork = false;
        return this;
    }

    /// <summary>Takes a key out of the built-in configuration.</summary>
    public Computer WithoutConfiguration(string key)
    {
        const string path = "default-config.csv";
        var lines = Resources.ReadText(path).Split('\n').Where(line => !line.StartsWith(key + ",", StringComparison.Ordinal));
        Resources.Replace(path, string.Join('\n', lines));
        return this;
    }

    internal PlatformServices OpenPlatform() => new(new PlatformOptions
    {
        Data = Files,
        Temp = Temp,
        SavingOffReason = SavingOffReason,
        Time = Clock,
        Verbose = Verbose,
        IsDevelopmentBuild = IsDevelopmentBuild,
        HasNetwork = () => HasNetwork,
        DownloadTimeLimit = DownloadTimeLimit,
        LaunchBrowser = OpenLink,
        SetClipboard = text => Clipboard = text,
        Tell = Told.Add,
    });

    private Task OpenLink(Uri link)
    {
        OpenedLinks.Add(link);
        return HasBrowser ? Task.CompletedTask : Task.FromException(new System.ComponentModel.Win32Exception("No browser"));
    }
}
