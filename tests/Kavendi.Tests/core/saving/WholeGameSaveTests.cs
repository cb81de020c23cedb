/*
 * Checks that a whole game passes through saving and loading unchanged, mostly by comparing
 * complete save texts instead of single values. SetEverythingGoing fills the static models of a
 * running game, SaveNow writes them and returns the text, and after a restart or LoadFromSaveData
 * a second SaveNow must give the same text. Other tests load hand-written, odd, out-of-range or
 * too early saves, or let a save fail, and look at what reaches the models and the disk. A game
 * has to be started before the models are filled, as starting one loads its own save into them.
 */
using System.Collections;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
namespace Kavendi.Tests;

public sealed class WholeGameSaveTests
{
    private const string NoSuchKey = "no_such_key";

    [Fact]
    public void ALateGameSurvivesSaveRestartAndSaveWithTheSameText()
    {
        using var game = GameDriver.Start(Saves.Late());
        // The models are filled after the start and saved before the restart, so what is set here
        // can only come back through the save file.
        SetEverythingGoing();
        var before = SaveNow(game);

        game.Restart();

        Assert.Equal(before, SaveNow(game));
        Assert.Equal(80, DrinkModel.GetAllSetCafeDrinks().Count);
        Assert.Empty(DrinkModel.GetAllUnownedIngredients());
        Assert.True(BadgeProgressModel.DidPlayerFinishStory());
    }

    [Fact]
    public void ApplyingASaveAgainAddsNothing()
    {
        using var game = GameDriver.Start(Saves.Late());
        SetEverythingGoing();
        var before = SaveNow(game);

        // The save is loaded over the models that already hold it, without a restart: a list that
        // was added to instead of replaced would make the second text longer.
        game.Cafe.Game.LoadFromSaveData(SaveData.FromJson(before));

        Assert.Equal(before, SaveNow(game));
    }

    [Fact]
    public void EveryValueOfAHandWrittenSaveReachesTheModelsAndComesBack()
    {
        var computer = new Computer();
        // The clock stands at the time the save was written, so no time passes between writing and
        // loading that could set off refreshes or finish timers.
        computer.Clock.Now = HandWrittenSave.WrittenAt;
        computer.Files.WriteText("PlayerStatsSaveData.dat", HandWrittenSave.Text);
        computer.Preferences["received_gems_gift"] = 1;
        using var game = GameDriver.Start(computer: computer);

        var written = JsonNode.Parse(SaveNow(game))!;

        Assert.Equal((4500, 77, 55, 8), (PlayerModel.totalCafeCash, PlayerModel.totalCafeStars, PlayerModel.totalCafeGems, PlayerModel.totalCafeSkipAdTickets));
        Assert.Equal((1, 5), (GardenModel.merchantTradingCart.blueberryHoneyToTrade, GardenModel.merchantTradingCart.strawberryHoneyToTrade));
        foreach (var (key, value) in JsonNode.Parse(HandWrittenSave.Text)!.AsObject())
        {
            // The game lists whole catalogues where the hand-written save names one entry.
            var (given, kept) = value is JsonArray list ? (list.ToList(), written[key]!.AsArray().ToList()) : ([value], [written[key]]);
            // Entries are compared as JSON text, and a single value is treated as a list of one. A
            // list with one entry passes if that entry is among the many the game writes, whatever
            // their order.
            Assert.All(given, entry => Assert.Contains(entry!.ToJsonString(), kept.Select(other => other!.ToJsonString())));
        }
    }

    [Theory]
    [InlineData("repeated")]
    [InlineData("unknown")]
    [InlineData("blank")]
    [InlineData("null")]
    public void OddEntriesInEveryListChangeNothing(string kind)
    {
        using var game = GameDriver.Start(Saves.Late());
        SetEverythingGoing();
        var sound = SaveNow(game);
        var save = SaveData.FromJson(sound);

        // A fourth trinket offer would have all of them drawn again.
        foreach (var field in typeof(SaveData).GetFields().Where(field => field.Name != nameof(save.dailyPurchasableTrinketOwnershipList)))
        {
            if (field.GetValue(save) is IList list)
            {
                // The last entry serves as the sample for the odd one, so an empty list would
                // leave nothing to copy and its field untested.
                Assert.NotEmpty(list);
                list.Add(OddEntry(list[^1]!, kind));
            }
        }

        // Going through text again sends the odd entries through the JSON reader, as a save read
        // from disk would.
        game.Cafe.Game.LoadFromSaveData(SaveData.FromJson(save.ToJson()));

        Assert.Equal(sound, SaveNow(game));
    }

    [Fact]
    public void ValuesOutOfRangeEverywhereStillGiveAGameThatRunsAndSaves()
    {
        string sound;
        // The first game only supplies a full save text and is disposed before the second one
        // starts on the spoilt text.
        using (var first = GameDriver.Start(Saves.Late()))
        {
            SetEverythingGoing();
            sound = SaveNow(first);
        }

        // The timestamps are written as quoted digits; the new value is the largest a long can
        // hold, so adding any duration to it would overflow.
        var spoilt = Regex.Replace(sound, "(\"timestamp\\w+\":)\"\\d*\"", "$1\"9223372036854775807\"");
        // The braces in ${1}999 are needed, as $1999 would be read as a group number. Level 3, for
        // example, becomes 999.
        spoilt = Regex.Replace(spoilt, "(\"(currentLevel|hintsUnlocked|currentEmployeeState|experimentSlot1Trinket)\":)\\d+", "${1}999");
        // The pattern asks for at least one character, so keys that are empty in the save stay
        // empty.
        spoilt = Regex.Replace(
            spoilt, "(\"(mainTeaKey|topperTeaKey|sealKey|strawKey|currentItemKey|topPreferredIngredientKey)\":)\"\\w+\"", $"$1\"{NoSuchKey}\"");
        using var game = GameDriver.Start(SaveData.FromJson(spoilt));
        game.Wait(5);

        // The level is kept as loaded, and there are no next stats to offer beyond it.
        Assert.All(CharacterModel.allEmployees, employee => Assert.Equal((999, null), (employee.currentLevel, employee.NextStats)));
        Assert.Equal(80, DrinkModel.GetAllSetCafeDrinks().Select(DrinkModel.CafeDrinkToCustomerDrinkOrder).Count(DrinkModel.DoesUserOwnDrinkOrder));
        Assert.True(FileManager.IsValidJson(SaveNow(game), out var saved));
        // None of the replacements touches the gems, so they must come through unharmed.
        Assert.Equal(Saves.Late().playerTotalCafeGems, saved.playerTotalCafeGems);
    }

    [Theory]
    [InlineData(34, 20, false)]
    [InlineData(35, 100, true)]
    public void ASaveIsAppliedFromStepThirtyFive(int step, int cash, bool isApplied)
    {
        var save = Saves.PastTutorial();
        save.currentTutorialStep = step;

        using var game = GameDriver.Start(save);

        // Stars and gems are expected to be the same in both cases, so the cash tells them apart:
        // 20 is what a new game starts with, 100 comes from the save.
        Assert.Equal((cash, 20, 10), (PlayerModel.totalCafeCash, PlayerModel.totalCafeStars, PlayerModel.totalCafeGems));
        Assert.Equal(isApplied, DrinkModel.cafeDrinkMap[0].isSet);
        Assert.Equal(isApplied, game.Cafe.Game.hasUserTried15xPromo);
    }

    [Fact]
    public void ARefreshThatFallsDueDuringTheLoadDoesNotSaveHalfAGame()
    {
        using var game = GameDriver.Start(Saves.Late());
        var before = SaveNow(game);
        var other = Saves.Middle();
        // The loaded save says that the daily gems are collected, so the false found after the
        // load shows that the refresh really ran.
        other.dailyGemsOwnership.hasCollectedDailyGems = true;

        game.Cafe.Game.LoadFromSaveData(other);

        Assert.False(PlayerModel.dailyFreeGems.hasCollectedDailyGems);
        // The file still holds the text from before the load: the refresh wrote nothing while the
        // models were only partly filled.
        Assert.Equal(before, game.Saved.ToJson());
    }

    [Fact]
    public void AFailedSaveIsReportedAndDoesNotBlockTheNext()
    {
        var disk = new MemoryFileStore();
        using var game = GameDriver.Start(Saves.PastTutorial(), new Computer { Files = disk });

        disk.IsFull = true;
        PlayerModel.AddCafeCash(5, 1, Vector2.Zero);
        // The file on disk keeps the balance from before the failed save, while the 5 earned stay
        // in the running game.
        Assert.Equal(100, game.Saved.playerTotalCafeCash);

        disk.IsFull = false;
        PlayerModel.AddCafeCash(5, 1, Vector2.Zero);
        game.Step();
        // 100 and twice 5: the amount whose save failed is written along with the next one.
        Assert.Equal(110, game.Saved.playerTotalCafeCash);
        // With (?s) the dots also match line breaks, so the pattern can follow the reports in
        // their order across the whole analytics text.
        Assert.Matches("(?s)\"save_failed\".*save_failed_with_error.*save_error_info.*No space.*SaveFailed.*SaveErrorInfo.*No space", game.Analytics);
    }

    private static string SaveNow(GameDriver game)
    {
        // The returned text comes from what was saved and not from the live models, so a value
        // that is never written shows up as a difference.
        GameController.SaveJsonData(game.Cafe.Game, true, true);
        return game.Saved.ToJson();
    }

    /// <summary>Fills the records that only play fills: offers, orders, tries, timers and things lying about.</summary>
    private static void SetEverythingGoing()
    {
        var drink = DrinkModel.CafeDrinkToCustomerDrinkOrder(DrinkModel.cafeDrinkMap[5]);
        // The name holds what a JSON writer may have to escape: quotes, a backslash, angle
        // brackets, accents and an emoji that takes two UTF-16 units.
        DrinkModel.cafeDrinkMap[5].drinkName = "Thé \"à\" <la> 🐸\\";
        PlayerModel.RefreshDailyTrinketShop();
        PlayerModel.CollectDailyFreeGems(false, Vector2.Zero);
        // Collecting the daily gems may change the balance, so it is set back to that of the late
        // save, which a test compares with.
        PlayerModel.SetCafeGems(Saves.Late().playerTotalCafeGems);
        ToGoOrderModel.RefreshActiveToGoOrders();
        ToGoOrderModel.activeToGoOrders[0].isOrderFulfilled = true;
        // The order gets its drink before it is delivered, and likewise the tasting preference
        // below is generated before the tasting is completed.
        ToGoOrderModel.activeToGoOrders[0].drinkMadeForCustomer = drink;
        ToGoOrderModel.DeliverToGoOrder(ToGoOrderModel.activeToGoOrders[0]);
        CharacterModel.GenerateTastingPreferenceForCustomer(CharacterModel.wizardCustomer);
        CharacterModel.CompleteDrinkForVIPCustomerTasting(CharacterModel.wizardCustomer, drink);
        ExperimentModel.RefreshZadadeFreeFeeds();
        ExperimentModel.GenerateRandomTrinket();
        // The experiment takes three stacks, so the storage must hold at least that many by now.
        var stacks = ExperimentModel.trinketStorage.GetTrinkets();
        ExperimentModel.StartExperiment(stacks[0], stacks[1], stacks[2]);
        GardenModel.FeedBeehive(HoneyType.Lavender);
        GardenModel.StartTrade(1, 2, 3, 4);
        DecorationModel.SetValueCoinsInWorldForPlacement(DecorItemPlacement.wait2, 12);
        FoodModel.starsInCafe = 23;
    }

    /// <summary>The entry again, nothing, or an entry whose keys and kinds are all blank or all unknown.</summary>
    private static object? OddEntry(object sample, string kind)
    {
        if (kind is "repeated" or "null")
        {
            return kind == "null" ? null : sample;
        }

        var entry = Activator.CreateInstance(sample.GetType())!;
        // A blank entry keeps the defaults of its type except for slotNumber, which is set to 999
        // so that the entry does not land on a real slot such as 0.
        foreach (var field in entry.GetType().GetFields().Where(field => kind == "unknown" || field.Name == "slotNumber"))
        {
            // The case is chosen by the value the field holds now: a string that is null matches
            // no type and stays null, and other types such as long keep their default. An enum can
            // hold 999 without a member of that value.
            field.SetValue(entry, field.GetValue(entry) switch
            {
                string => NoSuchKey,
                Enum => Enum.ToObject(field.FieldType, 999),
                int => 999,
                bool => true,
                var other => other,
            });
        }

        return entry;
    }
}
