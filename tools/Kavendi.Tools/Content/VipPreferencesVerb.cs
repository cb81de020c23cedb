namespace Kavendi.Tools;

/// <summary>
/// Writes three years of VIP preferences, and measures them against the rules of the puzzle. The built-in ones are
/// src/Kavendi/resources/Models/VodazorPreferences.json, which repeat once they end: write them again when the drink
/// catalogue or its prices change.
/// </summary>
public static class VipPreferencesVerb
{
    public static int Run(DateTime firstDay, int seed, string file)
    {
        Rng.Seed(seed);
        DrinkModel.LoadCatalogue();
        var days = VipPreferenceGenerator.Generate(firstDay);
        File.WriteAllText(file, days.ToJsonWithOneDayPerLine());
        Console.WriteLine($"Wrote the preferences of {days.allPreferencesByDate[0].date} to {days.allPreferencesByDate[^1].date} to {file}.");

        var figures = new TastePuzzle().Measure(days);
        Console.WriteLine(figures);
        figures.Faults.ForEach(Console.Error.WriteLine);
        return figures.Faults.Count == 0 ? 0 : 1;
    }
}
