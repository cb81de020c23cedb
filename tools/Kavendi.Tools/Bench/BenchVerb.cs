using System.Diagnostics;

namespace Kavendi.Tools;

/// <summary>Measures the full cafe in a 540 by 960 window, and fails if a figure misses its limit.</summary>
internal static class BenchVerb
{
    private const string FirstStart = "first";

    public static int Run(Arguments arguments)
    {
        if (arguments.Option("--window") is { } start)
        {
            return MeasureWindow(start == FirstStart);
        }

        var figures = new Figures();
        MeasureStart(figures);
        figures.Include(!InProcessOfItsOwn(FirstStart));
        figures.Include(!InProcessOfItsOwn("warm"));
        MeasureWindowless(figures);
        return figures.AnyMissed ? 1 : 0;
    }

    // What a process holds stays with it, so a first start and a warm one each get a process of their own.
    private static bool InProcessOfItsOwn(string start)
    {
        using var process = Process.Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Kavendi.Tools.dll"), "bench", "--window", start])!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <summary>Every screen in the window, after a first start without the picture cache or after a warm one with it.</summary>
    private static int MeasureWindow(bool first)
    {
        if (first && Directory.Exists(Studio.PictureCache))
        {
            Directory.Delete(Studio.PictureCache, recursive: true);
        }

        var (figures, start) = (new Figures(), first ? "a first start, with no picture cache" : "a warm start");
        Console.WriteLine($"In the window, after {start}:");
        using (var studio = new Studio())
        {
            new FrameBench(studio, figures).Run();
            foreach (var tour in ITour.All)
            {
                ITour.Run(tour);
            }

            figures.AtMost($"resident memory after visiting every screen, {(first ? "first start" : "warm")}", Environment.WorkingSet / 1e6, 300, "MB");
        }

        return figures.AnyMissed ? 1 : 0;
    }

    private static void MeasureStart(Figures figures)
    {
        using var folder = new ScratchDataFolder(Saves.Late());
        figures.AtMost("start to playable, with no cache", SecondsToPlayable(folder), 5, "s");
        figures.AtMost("start to playable, warm (median of 5)", Figures.Percentile(Enumerable.Range(0, 5).Select(_ => SecondsToPlayable(folder)), 0.5), 2, "s");
    }

    private static double SecondsToPlayable(ScratchDataFolder folder)
    {
        var watch = Stopwatch.StartNew();
        using var program = folder.StartProgram();
        return watch.Elapsed.TotalSeconds;
    }

    private static void MeasureWindowless(Figures figures)
    {
        const int seconds = 300;
        using var game = FullCafe.Start();
        figures.AtLeast("the full cafe without a window, against real time", seconds * 1000 / Figures.Milliseconds(() => game.Wait(seconds)), 100, "x");

        // The files are in memory here, so there is no flush.
        var saves = Enumerable.Range(0, 200).Select(_ => Figures.Milliseconds(() => GameController.SaveJsonData(game.Cafe.Game)));
        figures.AtMost("a late-game save, without the disk's flush (median)", Figures.Percentile(saves, 0.5), 2, "ms");
    }
}
