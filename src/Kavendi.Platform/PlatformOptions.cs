namespace Kavendi.Platform;

/// <summary>What a host gives the outside services. The defaults touch nothing outside the process.</summary>
public sealed record PlatformOptions
{
    public IFileStore Data { get; init; } = new MemoryFileStore();

    public IFileStore Temp { get; init; } = new MemoryFileStore();

    /// <summary>Why nothing that the game writes will outlast the run, for the player to read; empty while all is well.</summary>
    public string SavingOffReason { get; init; } = "";

    /// <summary>Where the share sheet saves pictures; null for the data store.</summary>
    public IFileStore? Pictures { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Lets debug lines into the log.</summary>
    public bool Verbose { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    public Func<bool> HasNetwork { get; init; } = () => true;

    public TimeSpan DownloadTimeLimit { get; init; } = TimeSpan.FromSeconds(3);

    /// <summary>Hands an address to a browser; the task fails if none takes it.</summary>
    public Func<Uri, Task> LaunchBrowser { get; init; } = _ => Task.CompletedTask;

    public Action<string> SetClipboard { get; init; } = _ => { };

    /// <summary>Takes one-line messages for the user; they are logged as well.</summary>
    public Action<string> Tell { get; init; } = _ => { };
}
