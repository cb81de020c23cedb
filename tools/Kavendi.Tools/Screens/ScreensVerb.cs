/*
 * Runs the chosen tours one after another in a single Studio. A tour that throws is counted and
 * pictured as FAILED, the next one still runs, and the exit code is 1 if there was a failure.
 */
namespace Kavendi.Tools;

/// <summary>Writes a picture of every screen, and names text and targets that are too small.</summary>
internal static class ScreensVerb
{
    public static int Run(Arguments arguments)
    {
        using var studio = new Studio(arguments.Word(0), arguments.Number("--height", 960) / Camera.ScreenSize.Y);
        var failures = 0;
        // The option matches any part of a type name in either case, so "den" runs both DenTour
        // and GardenTour.
        foreach (var tour in ITour.All.Where(tour => tour.Name.Contains(arguments.Option("--only") ?? "", StringComparison.OrdinalIgnoreCase)))
        {
            try
            {
                ITour.Run(tour);
            }
            catch (Exception error)
            {
                failures++;
                Console.Error.WriteLine($"{tour.Name} failed: {error}");
                var list = new DrawList();
                Stage.Current.Draw(list);
                studio.Take("FAILED-" + tour.Name, list);
            }
        }

        return failures == 0 ? 0 : 1;
    }
}
