/*
 * Checks how the game copes with bad configuration values, remote and built-in. Most remote tests
 * call PlaySession twice, once offline for a baseline and once with a fetched set of bad values,
 * and expect the same reads and saves. Others play with the largest amounts of money, launch with
 * a broken built-in value, read a small CSV or try RemoteConfigSwitch. BuiltInStaffTable makes
 * remote staff tables from the built-in CSV, so that only the chosen members differ.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Kavendi.Tests;

public sealed class ConfigurationTests
{
    /// <summary>A remote configuration with a slip in each kind of key: prices, counts, thresholds, flags and JSON texts.</summary>
    private static readonly Dictionary<string, string> Unusable = new()
    {
        ["cost_to_unlock_food"] = "abc",
        ["cost_to_unlock_magic_den"] = "-5",
        ["second_topping_gem_cost"] = "-100",
        ["cost_to_unlock_garden_stars"] = "1e20",
        ["request_review_tries"] = "99999999999",
        ["minigames_video_reward_prize"] = "0",
        ["shake_minigame_diff_for_score_100"] = "NaN",
        ["request_review_await_from_game_start"] = "1e40",
        ["use_experimental_food_stats"] = "maybe",
        ["free_gems_enabled"] = "yes",
        ["vezo_stats_per_level"] = "abc",
        ["lily_stats_per_level"] = "[]",
        ["ravu_stats_per_level"] = """[{"level":0,"restTime":180,"cost":-220}]""",
    };

    /// <summary>Counts that the game multiplies by; a target of 0 customers or drinks only means at once.</summary>
    private static readonly string[] CountKeys = ["minigames_video_reward_prize"];

    /// <summary>Prices and amounts of cash, stars or gems.</summary>
    private static readonly string[] MoneyKeys =
    [
        "common_trinket_gem_cost", "rare_trinket_gem_cost", "second_topping_gem_cost", "amount_of_gifted_gems", "cost_to_unlock_food",
        "cost_to_unlock_magic_den", "cost_to_unlock_garden_stars",
    ];

    /// <summary>The tables of the employees whom the cafe builds from the configuration.</summary>
    private static readonly string[] StaffTables = ["vezo_stats_per_level", "lily_stats_per_level", "ravu_stats_per_level"];

    /// <summary>
    /// These are the members set to 0 or int.MaxValue. Costs and upgradeEligibilityTimeMinutes keep
    /// their built-in values in that test.
    /// </summary>
    private static readonly string[] StaffCountsAndTimes = ["restTime", "numPromotions", "activationInterval", "adSpeedUpIntervalMinutes", "boostTimeSeconds"];

    [Fact]
    public void UnusableRemoteValuesReadAsTheBuiltInOnesAndNoSavedValueIsLost()
    {
        // Without a network the session plays on built-in values alone, which makes it the
        // baseline.
        var builtIn = PlaySession(new Computer { HasNetwork = false });
        var remote = new Computer().WithFetchedConfiguration(new Dictionary<string, string>(Unusable) { ["fetch_verification"] = "fetch_verification" });
        var slipped = PlaySession(remote);

        Assert.Equal(builtIn.Reads, slipped.Reads);
        // Saves are compared as JSON text, so two sessions on equal values must play out
        // identically.
        Assert.Equal(builtIn.Saves, slipped.Saves);
        // Each slip must be logged just once, with both its value and its key, however often the
        // game reads it.
        Assert.All(Unusable, pair => Assert.Single(slipped.Warnings, line => line.Contains($"\"{pair.Value}\" of \"{pair.Key}\"", StringComparison.Ordinal)));
        // Shows that the session really earned something; two idle sessions would also have equal
        // saves.
        Assert.True(SaveData.FromJson(slipped.Saves[^1]).playerTotalCafeCash > Saves.Middle().playerTotalCafeCash);
        var owned = Saves.Middle().foodOwnershipList.Where(snack => snack.doesOwnItem).Select(snack => snack.foodKey);
        Assert.Equal(owned, SaveData.FromJson(slipped.Saves[^1]).foodOwnershipList.Where(snack => snack.doesOwnItem).Select(snack => snack.foodKey));
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("1e20")]
    [InlineData("-5")]
    public void ACafeWithEveryRemoteValueUnusablePlaysAsWithTheBuiltInOnes(string value)
    {
        // Takes the text before the first comma of each line after the header. Blank lines give an
        // empty key, which the next step drops.
        var keys = new Computer().Resources.ReadText(OfflineConfigurationsService.ResourcePath).Split('\n').Skip(1).Select(line => line.Split(',')[0]);
        // A key that occurred twice in the built-in CSV would make ToDictionary throw here.
        var values = keys.Where(key => key is not ("" or "fetch_verification")).ToDictionary(key => key, _ => value);
        values["fetch_verification"] = "fetch_verification";

        var builtIn = PlaySession(new Computer { HasNetwork = false });
        var slipped = PlaySession(new Computer().WithFetchedConfiguration(values));

        Assert.Equal(builtIn.Reads, slipped.Reads);
        Assert.Equal(builtIn.Saves, slipped.Saves);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(int.MaxValue)]
    public void CountsAndTimesOfNoneOrOfYearsPlayAsTheBuiltInOnesWithOneWarningEach(int value)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        var values = CountKeys.ToDictionary(key => key, _ => text);
        foreach (var table in StaffTables)
        {
            // Null from the callback leaves a member as it is, so each table is still well formed
            // and wrong only in its counts and times.
            values[table] = BuiltInStaffTable(table, member => StaffCountsAndTimes.Contains(member) ? value : null);
        }

        var builtIn = PlaySession(new Computer { HasNetwork = false });
        var slipped = PlaySession(new Computer().WithFetchedConfiguration(new Dictionary<string, string>(values) { ["fetch_verification"] = "fetch_verification" }));

        Assert.Equal(builtIn.Reads, slipped.Reads);
        Assert.Equal(builtIn.Saves, slipped.Saves);
        // Matches on the key alone: a table with several bad members on several levels still gets
        // a single warning.
        Assert.All(values.Keys, key => Assert.Single(slipped.Warnings, line => line.Contains($"of \"{key}\"", StringComparison.Ordinal)));
        // The first save is taken before the restart, after 40 seconds of serving, and by then the
        // promoter must have worked and gone to rest.
        var promoter = SaveData.FromJson(slipped.Saves[0]).employeeOwnershipList.Single(employee => employee.employeeType == EmployeeType.promotion);
        Assert.Equal(EmployeeState.ownedResting, promoter.currentEmployeeState);
    }

    [Fact]
    public void TheLargestAmountsOfMoneyStopAtTheCapAndTheVideoOfferReadsASaneAmount()
    {
        // This is int.MaxValue, still a readable integer, so unlike the values above it is
        // accepted and the sums made from it are put to the test.
        var values = MoneyKeys.ToDictionary(key => key, _ => "2147483647");
        foreach (var table in StaffTables)
        {
            values[table] = BuiltInStaffTable(table, member => member == "cost" ? int.MaxValue : null);
        }

        values["minigames_video_reward_prize"] = "2000000000";
        values["fetch_verification"] = "fetch_verification";
        // The stored 0 marks the gift as not yet received, so its pop-up appears and adds the
        // largest possible number of gems.
        var computer = new Computer { Preferences = { [PreferencesHasReceivedGemsGiftRepository.Key] = 0 } }.WithFetchedConfiguration(values);
        var save = Saves.Middle().WithTickets(1);
        // Six areas from wait1 onwards each start one below the cap, so a further payment of 2 or
        // more would pass it.
        save.coinsInCafeOwnershipList.AddRange(Enumerable.Range(0, 6).Select(area => new SaveData.CoinsInCafeOwnership
        {
            placement = DecorItemPlacement.wait1 + area,
            value = Money.Cap - 1,
        }));
        using var game = GameDriver.Start(save, computer);
        game.WaitUntil(() => game.IsShown("GemsGift/OK"));
        // The pop-up names the configured amount; the cap is checked on the saved total further
        // down.
        Assert.Contains("2147483647 gems", game.TextOf("GemsGift"));
        game.Tap("GemsGift/OK");

        var counter = game.OpenMiniGameAtCounter();
        // The value is read before the mini-game is played, while the counter still holds this
        // order.
        var value = DrinkModel.GetValueOfDrink(counter.currentDrinkOrder);
        var score = game.PlayMiniGame();
        game.Tap("MiniGames/Next");
        // The fraction is cut off before tripling: a multiplier of 1.5 on a value of 5 gives 7,
        // and the offer reads 21, not 22. The factor 3 also shows that the remote prize of
        // 2000000000 was not used.
        Assert.Equal($"Collect {3 * (int)(BuildDrinkGameController.CalculateMultiplier(score) * value)}", game.TextOf("Payout/CollectWithVideo"));
        game.Tap("Payout/CollectWithVideo");
        game.WaitUntil(() => game.IsShown("MainScreen"), 10);
        game.CollectCoins();
        // Restarting puts the capped totals through saving and loading before they are checked.
        game.Restart();

        Assert.Equal((Money.Cap, Money.Cap), (game.Saved.playerTotalCafeCash, game.Saved.playerTotalCafeGems));
        Assert.All(game.Saved.coinsInCafeOwnershipList, coins => Assert.InRange(coins.value, 0, Money.Cap));
        // At least one area must have been emptied, or the collecting would have gone untested.
        Assert.Contains(game.Saved.coinsInCafeOwnershipList, coins => coins.value == 0);
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("-5")]
    [InlineData(null)]
    public void ACafeThatCannotLoadSaysSoAndIsNotSavedOver(string? builtInValue)
    {
        const string Key = "cost_to_unlock_food";
        // Null stands for a key missing from the built-in configuration altogether; the other
        // cases give it an unusable value.
        var computer = builtInValue == null ? new Computer().WithoutConfiguration(Key) : new Computer().Configure(Key, builtInValue);
        var save = Saves.Middle().ToJson();
        // The save goes to disk before the launch, so that its text can be compared afterwards
        // character for character.
        computer.Files.WriteText(FileManager.MAIN_FILE_NAME, save);
        using var game = GameDriver.Launch(computer);

        // Steps through the failed loading and requires that a failure was in fact reported.
        Assert.NotEmpty(game.StepThroughFailure(2));

        Assert.False(game.IsInCafe);
        Assert.Contains(Key, game.TextOf("Failure"));
        Assert.Contains("saved game is untouched", game.TextOf("Failure"));
        // The main file must be the only one with this prefix, so no second copy was written
        // beside it.
        Assert.Equal([FileManager.MAIN_FILE_NAME], computer.Files.List().Where(name => name.StartsWith("PlayerStatsSaveData", StringComparison.Ordinal)));
        Assert.Equal(save, computer.Files.ReadText(FileManager.MAIN_FILE_NAME));
        Assert.False(Outside.Preferences.HasKey(FileManager.PreferenceCopyKey));
    }

    [Fact]
    public void TheCsvIsReadByItsOwnPlainRules()
    {
        var computer = new Computer();
        using var game = GameDriver.Start(Saves.PastTutorial(), computer);
        // Replaced after the start, so the game itself loads the normal configuration and only the
        // Load below reads this text. It mixes all three line endings and has a blank line, a
        // repeated key, a line without a value and values containing commas.
        computer.Resources.Replace(
            OfflineConfigurationsService.ResourcePath,
            "header,x,1\r\ntwice,x,5\rtwice,x,6\n\nshort,x\ncommas,x,c,\"d\"\nloud,x,True\nhalf,x,0.5\nlocal,x,0,5");

        var csv = OfflineConfigurationsService.Load();

        // The first of two equal keys wins, a missing value reads as empty, and everything after
        // the second comma belongs to the value, quotes included. The flag written True reads as
        // false.
        Assert.Equal(
            (5, "", "c,\"d\"", false, 0.5f),
            (csv.GetInteger("twice"), csv.GetString("short"), csv.GetString("commas"), csv.GetFlag("loud"), csv.GetFloat("half")));
        // The first line is skipped even though it looks like an entry, and the next check shows
        // that keys are case-sensitive.
        Assert.Throws<KeyNotFoundException>(() => csv.GetString("header"));
        Assert.Throws<KeyNotFoundException>(() => csv.GetFlag("Loud"));
        // The value is the whole text 0,5, which is rejected instead of being read as 0 or 5.
        Assert.Throws<BrokenResourceException>(() => csv.GetFloat("local"));
        Assert.Throws<FirebaseConfigurationServiceIsNotInitializedException>(() => new FirebaseConfigurationService().GetFlag("loud"));
    }

    [Fact]
    public void ASwitchShowsItsNodeWhenFlagAndTurnOnDiffer()
    {
        using var game = GameDriver.Start(Saves.PastTutorial(), new Computer().Configure("on", "true").Configure("off", "false"));
        // The four rows cover each pairing of flag and turnOn; the node is shown for on/false and
        // off/true.
        var nodes = new[] { ("on", false), ("on", true), ("off", false), ("off", true) }
            .Select(row => game.Cafe.Canvas.Child("Switched").Add(new RemoteConfigSwitch { key = row.Item1, turnOn = row.Item2 }).Node).ToList();

        game.Step();

        Assert.Equal([true, false, false, true], nodes.Select(node => node.IsShown));
    }

    /// <summary>The built-in table of an employee as the remote configuration would send it, with some members changed.</summary>
    private static string BuiltInStaffTable(string key, Func<string, int?> change)
    {
        // Single throws if the key is missing or repeated, so a renamed table fails loudly here.
        var line = new Computer().Resources.ReadText(OfflineConfigurationsService.ResourcePath).Split('\n').Single(line => line.StartsWith(key + ",", StringComparison.Ordinal));
        // Splitting into at most three parts keeps the commas of the JSON. Then the outer quotes
        // go and doubled ones become single: k,x,"[{""cost"":5}]" gives [{"cost":5}].
        var table = JsonNode.Parse(line.Split(',', 3)[2].Trim()[1..^1].Replace("\"\"", "\"", StringComparison.Ordinal))!.AsArray();
        foreach (var level in table.Select(entry => entry!.AsObject()))
        {
            foreach (var member in (string[])["restTime", "numPromotions", "cost", "activationInterval", "upgradeEligibilityTimeMinutes", "adSpeedUpIntervalMinutes", "boostTimeSeconds"])
            {
                if (change(member) is { } number)
                {
                    // The assignment adds the member where a level lacks it, so each changed
                    // member is present on every level.
                    level[member] = number;
                }
            }
        }

        return table.ToJsonString();
    }

    /// <summary>Serves for a while, restarts and serves again: what the game read of its configuration, the first run's warnings, and the two saves.</summary>
    private static (string Reads, List<string> Warnings, List<string> Saves) PlaySession(Computer computer)
    {
        using var game = GameDriver.Start(Saves.Middle(), computer);
        Serve(game, seconds: 40);
        // The values are read while this game runs, and before the log, so that warnings caused by
        // these reads are counted too.
        var reads = WhatTheGameReads();
        game.Step();
        var warnings = computer.Files.ReadText(PlatformServices.LogFile).Split('\n').Where(line => line.Contains("the built-in value serves")).ToList();
        List<string> saves = [SaveNow(game)];
        // The second save shows whether the state written under these values also loads and plays
        // on alike.
        game.Restart();
        Serve(game, seconds: 20);
        saves.Add(SaveNow(game));
        return (reads, warnings, saves);
    }

    private static void Serve(GameDriver game, double seconds)
    {
        // Works in rounds of half a second of game time, so 40 seconds make about 80 rounds of
        // orders and coins.
        for (var end = game.SecondsPlayed + seconds; game.SecondsPlayed < end; game.Wait(0.5))
        {
            game.TakeOrders();
            game.CollectCoins();
        }
    }

    /// <summary>
    /// Joins the values into one text in fixed order, so a single comparison covers them all. They
    /// come from the running game's static services, which is why a game must be active.
    /// </summary>
    private static string WhatTheGameReads()
    {
        var configuration = DependenciesProvider.Configurations;
        return string.Join(
            " ",
            FoodModel.costToUnlockFood,
            ExperimentModel.GetMagicDenCost(),
            PlayerModel.secondToppingsGemCost,
            GardenModel.starCostToUnlockGarden,
            configuration.GetInteger("request_review_tries"),
            BuildDrinkGameController.GetVideoRewardMultiplier(),
            DependenciesProvider.ShakeMinigameConfigurationsGateway.DiffForScore100,
            configuration.GetFloat("request_review_await_from_game_start"),
            configuration.GetFlag("use_experimental_food_stats"),
            ShopIndicatorController.FreeGemsEnabled(),
            CharacterModel.GetVezoStats().Count,
            CharacterModel.GetVezoStats()[0].numPromotions,
            CharacterModel.GetVezoStats()[0].activationInterval,
            CharacterModel.GetVezoStats()[0].restTime,
            CharacterModel.GetLilyStats().Count,
            CharacterModel.GetLilyStats()[0].boostTimeSeconds,
            CharacterModel.GetRavuStats()[0].cost);
    }

    private static string SaveNow(GameDriver game)
    {
        // Forces a save first; otherwise Saved could show an earlier state than the one just
        // played.
        GameController.SaveJsonData(game.Cafe.Game);
        return game.Saved.ToJson();
    }
}
