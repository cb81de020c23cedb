namespace Kavendi.Tools;

/// <summary>
/// Writes a year of VIP preferences. The built-in one is src/Kavendi/resources/Models/VodazorPreferences.json:
/// write it again when the drink catalogue changes or its year runs out.
/// </summary>
public static class VipPreferencesVerb
{
    public static int Run(DateTime firstDay, int seed, string file)
    {
        Rng.Seed(seed);
        DrinkModel.LoadCatalogue();
        var year = VipPreferenceGenerator.Generate(firstDay);
        File.WriteAllText(file, year.ToJsonWithOneDayPerLine());
        Console.WriteLine($"Wrote the preferences of {year.allPreferencesByDate[0].date} to {year.allPreferencesByDate[^1].date} to {file}.");
        return 0;
    }
}
