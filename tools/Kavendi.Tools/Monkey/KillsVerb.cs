using System.Diagnostics;

namespace Kavendi.Tools;

/// <summary>
/// Kills the real program at random moments of a save, and checks what it comes back with. Each batch of snacks cooked
/// is one save and adds to the stock, so the stock tells which save survived; the log tells how many had been finished.
/// </summary>
internal static class KillsVerb
{
    public static int Run(Arguments arguments)
    {
        var (times, random) = (arguments.Number("--times", 100), new Random(arguments.Number("--seed", 1)));
        var (route, batch) = CookingRoute.Find();
        using var folder = new ScratchDataFolder(CookingRoute.RichSave());
        var (stock, torn, lost) = (StockIn(folder), 0, 0);
        for (var round = 1; round <= times; round++)
        {
            var finished = CookUntilKilled(folder, route, random);
            torn += folder.Files.List().Any(IsDraft) ? 1 : 0;
            var survived = (StockIn(folder) - stock) / batch;
            stock += survived * batch;
            if (survived < finished)
            {
                lost++;
                Console.Error.WriteLine($"Kill {round}: {finished} saves had finished, but only {survived} survived.");
            }
        }

        Console.WriteLine($"{times} kills, {torn} of them with a file half in place, {lost} lost a finished save");
        return lost == 0 ? 0 : 1;
    }

    private static bool IsDraft(string name) => Path.GetExtension(name) is ".new" or ".tmp";

    /// <summary>Returns the number of saves that the program had reported as finished.</summary>
    private static int CookUntilKilled(ScratchDataFolder folder, List<Vector2> route, Random random)
    {
        // A store's draft holds nothing that a start reads; the text beside the main file is a copy of the save that it weighs.
        folder.Files.List().Where(name => Path.GetExtension(name) == ".new").ToList().ForEach(folder.Files.Delete);
        using var program = folder.StartProgram("--verbose");
        foreach (var point in route[..^1])
        {
            program.Click(point);
            Thread.Sleep(700);
        }

        var savesBefore = SavesLogged(folder);
        var (savesLeft, delay) = (random.Next(2, 5), TimeSpan.FromMilliseconds(random.NextDouble() * 3));
        using var watcher = new FileSystemWatcher(folder.Path, "PlayerStatsSaveData*.new") { EnableRaisingEvents = true };
        watcher.Created += (_, _) =>
        {
            if (--savesLeft == 0)
            {
                var began = Stopwatch.GetTimestamp();
                SpinWait.SpinUntil(() => Stopwatch.GetElapsedTime(began) >= delay);
                program.Process.Kill();
            }
        };
        program.WaitUntil(() => savesLeft <= 0, "the saves", () => program.Click(route[^1]));
        program.WaitForExit();
        return SavesLogged(folder) - savesBefore;
    }

    private static int SavesLogged(ScratchDataFolder folder) => folder.TimesLogged("Save successful");

    /// <summary>Loads a copy, so that the next start finds the files just as the kill left them.</summary>
    private static int StockIn(ScratchDataFolder folder)
    {
        var computer = new Computer();
        foreach (var name in folder.Files.List())
        {
            computer.Files.WriteBytes(name, folder.Files.ReadBytes(name));
        }

        using var game = GameDriver.Start(computer: computer);
        GameController.SaveJsonData(game.Cafe.Game);
        return CookingRoute.StockOf(game.Saved);
    }
}
