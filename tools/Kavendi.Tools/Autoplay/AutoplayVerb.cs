namespace Kavendi.Tools;

/// <summary>Plays a new game by pointer input up to a goal, and prints its milestones in game time.</summary>
internal static class AutoplayVerb
{
    /// <summary>Each plays from a new game, and throws if it gets stuck.</summary>
    private static readonly Dictionary<string, Action<GameDriver, Milestones>> Goals = new()
    {
        ["tutorial"] = (game, milestones) => new TutorialPlayer(game, milestones).PlayToTheEnd(),
    };

    public static string Usage => $"autoplay --until {string.Join('|', Goals.Keys)} [--seed N] [--data-dir DIR]";

    public static int Run(Arguments arguments)
    {
        var play = Goals.GetValueOrDefault(arguments.Option("--until") ?? "") ?? throw new UsageException("Name a goal after --until.");
        var computer = new Computer { Seed = arguments.Number("--seed", 1), Files = FilesIn(arguments.Option("--data-dir")) };
        using var game = GameDriver.Start(computer: computer);
        try
        {
            play(game, new Milestones(game, Console.WriteLine));
            return 0;
        }
        catch (TimeoutException stuck)
        {
            Console.Error.WriteLine(stuck.Message);
            return 1;
        }
    }

    private static IFileStore FilesIn(string? folder)
    {
        if (folder == null)
        {
            return new MemoryFileStore();
        }

        // Playing on in somebody's data directory would overwrite their game.
        return Directory.CreateDirectory(folder).EnumerateFileSystemInfos().Any()
            ? throw new UsageException("--data-dir takes a new or empty directory.")
            : new FolderFileStore(folder);
    }
}
