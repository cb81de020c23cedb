/*
 * Drives the garden's rules through static model methods, with no taps on the screen: hives, the
 * honey store, lid trades and trade hints. The model keeps its state in static members, so each
 * test first starts a game from a save that is past the tutorial, and disposes of it afterwards. A
 * test changes that state, often restarts the game so that only what was saved survives, and then
 * reads the same static members again. The last test skips the driver's save and loads a hand-made
 * one with broken records straight into the model.
 */
using static Kavendi.GardenModel;
using static Kavendi.HoneyType;

namespace Kavendi.Tests;

public sealed class GardenModelTests : IDisposable
{
    /// <summary>
    /// A cast to an enum accepts any integer, so this gives the tests a kind that a save can hold
    /// but loading has to reject.
    /// </summary>
    private const HoneyType Unknown = (HoneyType)9;

    private readonly GameDriver game = GameDriver.Start(Saves.PastTutorial());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hive_is_fed_sped_up_and_harvested_across_a_restart()
    {
        // Speeding up a hive that has not been fed must do nothing, so its start time stays at
        // Never.
        SpeedUpBeehive(Lavender);
        Assert.Equal(PointInTime.Never, lavenderBeehive.timestampBeehiveStarted);

        // Feeding sets the start time and speeding up moves it back, so the hive seems to have run
        // for one day. The tolerance of 0.001 days is about 86 seconds.
        FeedBeehive(Lavender);
        SpeedUpBeehive(Lavender);
        game.Restart();
        // The named field and the dictionary entry must still be one object after loading, or
        // changes made through one would be missed through the other.
        Assert.Same(lavenderBeehive, Assert.Single(honeyTypeToBeehive.Values, hive => hive.isBeehiveMakingHoney));
        Assert.Equal(1, PointInTime.Since(lavenderBeehive.timestampBeehiveStarted).TotalDays, 0.001);

        HarvestHoney(Lavender, 2);
        game.Restart();
        Assert.False(lavenderBeehive.isBeehiveMakingHoney);
        Assert.Equal([(Lavender, 2)], Stacks());
    }

    [Theory]
    [InlineData(0, 2, 0, 2, "bat_lid")]
    [InlineData(4, 0, 5, 3, "strawberry_cow_lid")]
    [InlineData(3, 2, 1, 5, "space_lid")]
    [InlineData(0, 0, 0, 0, TRADE_FAILED_TEXT)]
    [InlineData(5, 5, 5, 5, TRADE_FAILED_TEXT)]
    public void A_trade_takes_the_jars_and_ends_after_a_restart(int regular, int blueberry, int strawberry, int lavender, string result)
    {
        HoneyType[] kinds = [Regular, Blueberry, Strawberry, Lavender];
        Array.ForEach(kinds, kind => AddHoneyToStorage(kind, 5));

        StartTrade(regular, blueberry, strawberry, lavender);
        game.Restart();

        // Kinds with no jars left are dropped, because the store lists no empty stacks. Trading 4,
        // 0, 5 and 3 jars out of five each leaves Regular 1, Blueberry 5 and Lavender 2.
        Assert.Equal(kinds.Zip([5 - regular, 5 - blueberry, 5 - strawberry, 5 - lavender]).Where(left => left.Second > 0), Stacks());
        Assert.Equal(result, ShowResultsForTrade());
        Assert.Equal(result == TRADE_FAILED_TEXT ? [] : [result], UnlockedLids());
        // Compares member by member with a fresh record, so jars or a start time left over from
        // the ended trade would fail here.
        Assert.Equivalent(new SaveData.MerchantTradingCartOwnership(), game.Saved.merchantTradingCartOwnership);
    }

    [Fact]
    public void Every_special_lid_can_be_traded_for_with_five_jars_of_a_kind_at_most()
    {
        foreach (var trade in validTradeOutcomes)
        {
            int[] jars = [trade.regularHoneyForCombo, trade.blueberryHoneyForCombo, trade.strawberryHoneyForCombo, trade.lavenderHoneyForCombo];
            Assert.All(jars, count => Assert.InRange(count, 0, 5));
            StartTrade(jars[0], jars[1], jars[2], jars[3]);
            // Showing the result is what ends a trade and unlocks its lid, so it has to come
            // before the next trade starts.
            ShowResultsForTrade();
        }

        Assert.Equal(38, UnlockedLids().Length);
        Assert.Null(GrantRandomHoneyTradeHint());
    }

    [Fact]
    public void Each_trade_has_two_hints_of_different_kinds()
    {
        // One hundred calls are more than the 76 hints there are, so the surplus calls must return
        // null and are not counted.
        var granted = Enumerable.Range(0, 100).Count(_ => GrantRandomHoneyTradeHint() != null);
        game.Restart();

        Assert.Equal(2 * 38, granted);
        Assert.False(DoAnyHintsExist());
        // Putting None among the values proves in one check that both hints are set and that they
        // differ.
        Assert.All(honeyTradeHints, hint => Assert.Distinct([None, hint.honeyHint1, hint.honeyHint2]));
        // A hint may also name a kind the trade takes no jars of, which tells the player to leave
        // it out.
        Assert.Contains(honeyTradeHints, hint => lidToValidHoneyTradeResult[hint.lidKey].Jars[hint.honeyHint1] == 0);
    }

    [Fact]
    public void Odd_records_are_passed_over_and_a_second_load_adds_nothing()
    {
        var save = new SaveData
        {
            regularBeehiveOwnership = new() { isBeehiveMakingHoney = true, timestampBeehiveStarted = "9223372036854775807" },
            lavenderBeehiveOwnership = new() { timestampBeehiveStarted = "noon" },
            merchantTradingCartOwnership = new() { isTradeInProgress = true, regularHoneyToTrade = 1, lavenderHoneyToTrade = -3 },
            honeyOwnershipList = [Jars(Unknown, 1), Jars(None, 1), Jars(Lavender, -1), Jars(Regular, 3), Jars(Regular, 3)],
            honeyTradeHintOwnershipList = [Hint("gone_lid", Regular, None, 1), Hint("bee_lid", Regular, Lavender, 7), Hint("bat_lid", Unknown, Blueberry, 2)],
        };

        // Loading twice catches lists that grow instead of being replaced: the Regular stack must
        // hold 3 jars, not 6, although the save also repeats its record.
        new GardenModel().LoadFromSaveData(save);
        new GardenModel().LoadFromSaveData(save);

        Assert.Equal([(Regular, 3)], Stacks());
        Assert.Equal(PointInTime.Never, lavenderBeehive.timestampBeehiveStarted);
        // A running hive with an unusable start time, and a running trade with none, count as
        // started a day ago, so neither is stuck. The idle hive above gets Never instead.
        Assert.Equal(Clock.UtcNow.AddDays(-1), PointInTime.Read(regularBeehive.timestampBeehiveStarted));
        Assert.Equal(Clock.UtcNow.AddDays(-1), PointInTime.Read(merchantTradingCart.timestampTradeStarted));
        // The negative lavender count is read as zero, which leaves one regular jar, the price of
        // this lid.
        Assert.Equal("bee_lid", GetTradeResultForCart());
        // The count of 7 is cut to 2. For the bat lid the unknown first kind is dropped, Blueberry
        // moves up to first place and the count falls to 1. The hint for a lid that does not exist
        // is skipped.
        Assert.Equal(
            [("bee_lid", Regular, Lavender, 2), ("bat_lid", Blueberry, None, 1)],
            honeyTradeHints.Where(hint => hint.HasUnlockedAnyHints()).Select(hint => (hint.lidKey, hint.honeyHint1, hint.honeyHint2, hint.hintsUnlocked)));

        static SaveData.HoneyOwnership Jars(HoneyType kind, int amount) => new() { honeyType = kind, amount = amount };
        static SaveData.HoneyTradeHintOwnership Hint(string key, HoneyType first, HoneyType second, int count) =>
            new() { lidKey = key, honeyTypeHint = first, honeyTypeHint2 = second, hintsUnlocked = count };
    }

    private static IEnumerable<(HoneyType, int)> Stacks() => honeyStorage.GetHoneys().Select(honey => (honey.honeyType, honey.amount));

    private static string[] UnlockedLids() => [.. DrinkModel.allDrinkSealsMap.Where(lid => lid.Value.isUnlockedByTrade).Select(lid => lid.Key)];
}
