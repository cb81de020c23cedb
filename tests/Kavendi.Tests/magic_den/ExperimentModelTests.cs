/*
 * Checks the rules of the magic den on its static model, without the screen: loot chances,
 * seasonal trinkets, recipes, hints, the trinket store and the creature's free feeds. A game is
 * started for each test and disposed of afterwards, because the model's static state needs a
 * loaded save behind it. Experiments go through two small helpers, one that fills the table and
 * one that also collects the result at once. Other tests restart the game or load a damaged save
 * to see what the model keeps, repairs or drops.
 */
using static Kavendi.ExperimentModel;
using static Kavendi.TrinketType;

namespace Kavendi.Tests;

public sealed class ExperimentModelTests : IDisposable
{
    /// <summary>
    /// No trinket kind is expected to have this number, so records that carry it must be thrown out
    /// on loading.
    /// </summary>
    private const TrinketType Unknown = (TrinketType)99;

    private readonly GameDriver game = GameDriver.Start(Saves.PastTutorial());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Loot_chances_run_from_46_to_1_percent()
    {
        // Tries each possible roll once instead of drawing at random, so the result is exact. The
        // expected counts add up to 100 and can be read as percentages. CountBy lists classes in
        // the order they first appear, so the order is checked as well.
        var rolls = Enumerable.Range(0, weightTable.Values.Sum()).Select(LootClassOf);
        Assert.Equal([46, 25, 15, 10, 3, 1], rolls.CountBy(lootClass => lootClass).Select(entry => entry.Value));
    }

    [Theory]
    [InlineData(4, 21, false)]
    [InlineData(4, 22, true)]
    [InlineData(5, 13, true)]
    [InlineData(5, 14, false)]
    public void Strawberry_milk_is_common_in_its_season(int month, int day, bool inSeason)
    {
        // The season covers whole local days, from 22 April to 13 May inclusive, and half past
        // eleven at night tests the far end of a day. Next year is used so that the clock does not
        // run backwards.
        game.Clock.Now = Clock.ToUtc(new DateTime(Clock.LocalNow.Year + 1, month, day, 23, 30, 0));
        // The common trinkets and the loot weight are read after a restart, so that they are
        // worked out for the new date.
        game.Restart();

        TrinketType[] allYear = [Frog, Zelu, Heart, Star, Dino, Bee, Pig, Bear, Flower, Chick, Milk, Planet, Pineapple];
        Assert.Equal(inSeason ? [.. allYear, StrawberryMilk] : allYear, commonTrinkets);
        Assert.Equal(inSeason ? LootWeight.Med : LootWeight.MedHeavy, trinketTypeToLootWeight[StrawberryMilk]);
    }

    [Fact]
    public void Every_recipe_unlocks_its_own_ingredient_in_any_slot_order()
    {
        foreach (var recipe in validExperimentOutcomes)
        {
            var kinds = recipe.trinketTypesForCombo;
            // The kinds are put in as third, first, second, so a match that depended on slot order
            // would fail for recipes of different trinkets.
            Assert.Equal(recipe.resultKey, Experiment(kinds[2], kinds[0], kinds[1]));
        }

        // Each recipe must have unlocked an ingredient of its own. If two shared one, the count
        // would stay below 79.
        Assert.Equal(79, DrinkModel.allIngredientsMap.Values.Count(item => item.isUnlockedByExperiment));
        Assert.False(DoAnyHintsExist());
    }

    [Fact]
    public void A_failed_experiment_clears_the_table_and_unlocks_nothing()
    {
        Assert.Equal(EXPERIMENT_FAILED_TEXT, Experiment(Heart, Heart, Heart));
        Assert.Equivalent(new SaveData.ExperimentTableOwnership(), game.Saved.experimentTableOwnership);
        Assert.DoesNotContain(DrinkModel.allIngredientsMap.Values, item => item.isUnlockedByExperiment);
    }

    [Fact]
    public void Hints_name_a_kind_of_each_undiscovered_recipe_once()
    {
        // Three bears make the gummy bears, so one of the 79 recipes is already known and 78 hints
        // remain. The other calls return null, which OfType filters out.
        Experiment(Bear, Bear, Bear);
        var hints = Enumerable.Range(0, 100).Select(_ => GrantRandomHint()).OfType<ExperimentHint>().ToList();

        Assert.Equal(78, hints.Count);
        Assert.False(experimentHintsMap["gummybears_addin"].hasUnlockedHint);
        Assert.All(hints, hint => Assert.Contains(hint.trinketHint, ingredientToValidExperimentResult[hint.ingredientKey].trinketTypesForCombo));
    }

    [Fact]
    public void Trinkets_go_from_the_floor_to_the_storage_to_the_table_and_back()
    {
        Trinket[] dropped = [GenerateSpecificTrinket(Frog), GenerateSpecificTrinket(Cloud), GenerateSpecificTrinket(Cloud)];
        Array.ForEach(dropped, AddTrinketToStorageFromWorld);
        // Picking up the last trinket of a kind leaves its entry in the save with an amount of
        // zero.
        Assert.Equal([(Frog, 0), (Cloud, 0)], game.Saved.trinketInWorldOwnershipList.Select(entry => (entry.trinketType, entry.amountInWorld)));
        // This counts trinkets, not kinds: one frog and two clouds are enough.
        Assert.True(trinketStorage.Has3Trinkets());

        var (frogs, clouds) = (dropped[0], dropped[1]);
        trinketStorage.UseTrinket(frogs);
        Assert.Equal([(Cloud, 2)], Stacks());
        Assert.False(trinketStorage.Has3Trinkets());

        // Nothing checks that the cloud was ever taken out, so its stack simply grows to three.
        // The frog's stack vanished when it was used up, so returning the frog starts a new one at
        // the end.
        trinketStorage.ReturnTrinket(clouds);
        trinketStorage.ReturnTrinket(frogs);
        Assert.Equal([(Cloud, 3), (Frog, 1)], Stacks());
    }

    [Fact]
    public void Three_free_feeds_come_with_each_refresh_and_do_not_carry_over()
    {
        // Using one feed first shows that the refresh sets the number to three and adds nothing to
        // what was left. The fourth call is refused and leaves the number at zero, not below.
        UseFreeFeedZadade();
        RefreshZadadeFreeFeeds();

        Assert.False(DailyRefresh.IsDue(game.Saved.zadadeOwnership.timestampLastRefresh));
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => UseFreeFeedZadade()));
        Assert.Equal(0, game.Saved.zadadeOwnership.freeFeedsAvailable);
    }

    [Fact]
    public void Odd_records_are_passed_over_and_a_second_load_adds_nothing()
    {
        // Holds one kind of damage per record: too many feeds, an unreadable time, an experiment
        // with missing trinkets, unknown kinds, negative amounts, repeated kinds and hints that
        // fit no recipe.
        var save = new SaveData
        {
            zadadeOwnership = new() { freeFeedsAvailable = 50, timestampLastRefresh = "soon" },
            experimentTableOwnership = new() { isExperimentInProgress = true, experimentSlot1Trinket = Pig, experimentSlot2Trinket = Unknown },
            trinketOwnershipList = [Stack(Unknown, 1), Stack(None, 1), Stack(Bee, -2), Stack(Frog, 4), Stack(Frog, 4)],
            trinketInWorldOwnershipList = [Lying(Unknown, 1), Lying(Star, 2), Lying(Star, 5), Lying(Bee, -1)],
            experimentHintOwnershipList = [Hint("gone_addin", Frog), Hint("honey_topping", Unknown), Hint("heartzelu_addin", Heart)],
        };

        new ExperimentModel().LoadFromSaveData(save);
        new ExperimentModel().LoadFromSaveData(save);

        Assert.Equal((3, PointInTime.Never), (zadadeSpirit.freeFeedsAvailable, zadadeSpirit.timestampLastRefresh));
        Assert.False(experimentTable.isExperimentInProgress);
        // The unfinished experiment is cancelled and its one valid trinket goes back to the store,
        // just once despite the second load. For repeated kinds the first record counts, so there
        // are 4 frogs here, not 8, and 2 stars below.
        Assert.Equal([(Frog, 4), (Pig, 1)], Stacks());
        Assert.Equal(new() { [Star] = 2, [Bee] = 0 }, trinketsInWorld);
        Assert.Equal("heartzelu_addin", Assert.Single(experimentHints, hint => hint.hasUnlockedHint).ingredientKey);

        static SaveData.TrinketOwnership Stack(TrinketType kind, int amount) => new() { trinketType = kind, amount = amount };
        static SaveData.TrinketInWorldOwnership Lying(TrinketType kind, int amount) => new() { trinketType = kind, amountInWorld = amount };
        static SaveData.ExperimentHintOwnership Hint(string key, TrinketType kind) => new() { ingredientKey = key, trinketHint = kind, hasUnlockedHint = true };
    }

    [Fact]
    public void A_running_experiment_survives_a_restart()
    {
        StartWith(Zelu, Heart, Heart);
        // The exact comparison below needs this reading to equal the time at which the experiment
        // started, so nothing may advance the clock in between.
        var start = Clock.UtcNow;
        game.Restart(closedFor: TimeSpan.FromHours(1));

        Assert.True(experimentTable.isExperimentInProgress);
        Assert.Equal(start, PointInTime.Read(experimentTable.timestampExperimentStarted));
        Assert.Equal("heartzelu_addin", GetExperimentResultForTable());
    }

    private static void StartWith(TrinketType first, TrinketType second, TrinketType third) =>
        StartExperiment(GenerateSingleTrinketFromType(first), GenerateSingleTrinketFromType(second), GenerateSingleTrinketFromType(third));

    /// <summary>
    /// The result is asked for right after the start, which works because the model does not
    /// enforce the waiting time. The screen does that.
    /// </summary>
    private static string Experiment(TrinketType first, TrinketType second, TrinketType third)
    {
        StartWith(first, second, third);
        return ShowResultsForExperiment();
    }

    private static IEnumerable<(TrinketType, int)> Stacks() => trinketStorage.GetTrinkets().Select(stack => (stack.trinketType, stack.amount));
}
