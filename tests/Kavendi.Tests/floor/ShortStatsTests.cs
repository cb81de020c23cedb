/*
 * Plays one save twice on the same in-memory disk: first with only one level for the cashier and
 * the puff, then with the full tables. Levels already earned have to survive in the models and in
 * each stored copy of the save, while the game works with the stats that it has. The helpers cut
 * the food table down and read the levels back out of the saved text.
 */
using System.Text.Json.Nodes;

namespace Kavendi.Tests;

/// <summary>A configuration with fewer levels than the player has reached, which is later mended.</summary>
public sealed class ShortStatsTests
{
    private const string Puff = "strawberry_cream_puff";

    /// <summary>Ravu's first level alone, as a configuration fetched from afar may hold it.</summary>
    private const string OneLevel =
        """[{"level":0,"restTime":180,"cost":220,"upgradeEligibilityTimeMinutes":5,"adSpeedUpIntervalMinutes":5,"boostTimeSeconds":45}]""";

    [Fact]
    public void EarnedLevelsOutlastAShortTableAndNoRaiseGoesPastIt()
    {
        // Both computers share this store, which is how the save gets from the shortened game to
        // the mended one.
        var disk = new MemoryFileStore();
        var shortened = new Computer { Files = disk }.WithFetchedConfiguration(new Dictionary<string, string> { ["fetch_verification"] = "fetch_verification", ["ravu_stats_per_level"] = OneLevel });
        shortened.Resources.Replace("Models/FoodStats.json", WithOneLevel(shortened.Resources.ReadText("Models/FoodStats.json"), Puff));
        using (var game = GameDriver.Start(Saves.Middle(), shortened))
        {
            var (ravu, puff) = (Ravu, FoodModel.allFoodItemsMap[Puff]);
            Assert.Equal((2, 1), (ravu.currentLevel, puff.currentLevel));
            // Level 2 has no entry in a table of one, so the stats come from the last entry there
            // is, at index 0, while the level itself stays.
            Assert.Same(ravu.employeeStatsPerLevels[0], ravu.CurrentStats);
            Assert.Same(puff.foodStatsPerLevels[0], puff.CurrentStats);

            game.Tap("MainScreen/Staff");
            Assert.DoesNotContain("Give Raise", game.TextOf("EmployeesPanel/Ravu"));
            game.Tap("EmployeesPanel/Close");
            game.Tap("SnackCabinet");
            game.Tap("SnackMenu/" + Puff);
            Assert.False(game.IsShown("FoodInfoPanel/Upgrade"));
            game.Tap("FoodInfoPanel/Cook");
            // Cooking still works at the level beyond the table: the 20 pieces in the save grow by
            // one batch of the fallback stats.
            Assert.Equal(20 + puff.CurrentStats.numItemsProducedPerProduction, game.Saved.foodOwnershipList.Single(snack => snack.foodKey == Puff).amountOwned);
        }

        // Checks each save generation on the disk and the copy in the preferences, since a lowered
        // level in any of them could come back on a later load.
        Assert.All(
            [.. FileManager.Generations.Where(disk.Exists).Select(disk.ReadText), Preference(disk, FileManager.PreferenceCopyKey)],
            text => Assert.Equal((2, 1), Levels(SaveData.FromJson(text))));
        var warnings = disk.ReadText(PlatformServices.LogFile);
        Assert.Contains("\"ravu_stats_per_level\"", warnings);
        Assert.Contains("\"Models/FoodStats\"", warnings);

        // The fetched configuration lies on the shared disk and has to go before the next start.
        // The food table needs no such step, because the new Computer brings its own resources.
        disk.Delete("remote-config.json");
        disk.Delete(Settings.FileName);
        using var mended = GameDriver.Start(computer: new Computer { Files = disk });
        Assert.Equal((2, 1), (Ravu.currentLevel, FoodModel.allFoodItemsMap[Puff].currentLevel));
        mended.Tap("MainScreen/Staff");
        // Ravu is at level 2, so the next raise is priced by the entry at index 3.
        Assert.Contains($"Give Raise | {Ravu.employeeStatsPerLevels[3].cost}", mended.TextOf("EmployeesPanel/Ravu"));
    }

    private static Employee Ravu => CharacterModel.cashierEmployee;

    private static (int Ravu, int Puff) Levels(SaveData save) => (
        save.employeeOwnershipList.Single(employee => employee.employeeType == EmployeeType.cashier).currentLevel,
        save.foodOwnershipList.Single(snack => snack.foodKey == Puff).currentLevel);

    private static string Preference(IFileStore disk, string key) => JsonNode.Parse(disk.ReadText("preferences.json"))![key]!.GetValue<string>();

    /// <summary>
    /// Removes levels from the end until the first is left, and leaves the other snacks as they
    /// are. Single throws if the key is missing or occurs twice.
    /// </summary>
    private static string WithOneLevel(string json, string key)
    {
        var snacks = JsonNode.Parse(json)!.AsArray();
        var levels = snacks.Single(snack => snack!["key"]!.GetValue<string>() == key)!["foodStatsPerLevels"]!.AsArray();
        while (levels.Count > 1)
        {
            levels.RemoveAt(levels.Count - 1);
        }

        return snacks.ToJsonString();
    }
}
