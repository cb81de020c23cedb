namespace Kavendi.Tools;

/// <summary>Writes the built-in year of VIP preferences. Run it again when the drink catalogue changes or the year runs out.</summary>
public static class VipPreferencesVerb
{
    public const string BuiltInFile = "src/Kavendi/resources/" + CharacterModel.BuiltInPreferencesPath;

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
