namespace Kavendi.Tools;

/// <summary>Plays a new game by pointer input up to a goal, and prints its milestones in game time.</summary>
internal static class AutoplayVerb
{
    /// <summary>Each plays from a new game and returns the targets that it missed; it throws if it gets stuck.</summary>
    private static readonly Dictionary<string, Func<GameDriver, List<string>>> Goals = new()
    {
        ["tutorial"] = PlayTutorial,
        ["hour"] = game => new Playthrough(game, Console.WriteLine).PlayAnHour(),
        ["story"] = game => new Playthrough(game, Console.WriteLine).PlayTheStory(),
    };

    public static string Usage => $"autoplay --until {string.Join('|', Goals.Keys)} [--seed N] [--data-dir DIR]";

    public static int Run(Arguments arguments)
    {
        var play = Goals.GetValueOrDefault(arguments.Option("--until") ?? "") ?? throw new UsageException("Name a goal after --until.");
        var computer = new Computer { Seed = arguments.Number("--seed", 1), Files = FilesIn(arguments.Option("--data-dir")), ShowsInvitations = true };
        using var game = GameDriver.Start(computer: computer);
        try
        {
            var missed = play(game);
            missed.ForEach(miss => Console.Error.WriteLine("Missed: " + miss));
            return missed.Count == 0 ? 0 : 1;
        }
        catch (TimeoutException stuck)
        {
            Console.Error.WriteLine(stuck.Message);
            return 1;
        }
    }

    private static List<string> PlayTutorial(GameDriver game)
    {
        new TutorialPlayer(game, new Milestones(game, Console.WriteLine)).PlayToTheEnd();
        return [];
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
