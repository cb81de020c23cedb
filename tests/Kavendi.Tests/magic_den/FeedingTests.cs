/*
 * Feeds the creature through its panel and follows the trinkets it drops, from the floor to the
 * store. Meals are free a few times a day, and otherwise cost cash or gems, or a video that a skip
 * ticket can replace. Two helpers build the starting saves, one with the den unlocked and one that
 * also has the free feeds used up. The tests then compare the trinkets lying in the save with
 * those drawn on screen, including after an early exit or a restart.
 */
using static Kavendi.Tools.DenDriving;

namespace Kavendi.Tests;

public class FeedingTests
{
    [Fact]
    public void ThreeFreeFeedsADayDropTrinketsThatLieUntilTheyAreTapped()
    {
        using var game = GameDriver.Start(Unlocked());
        for (var i = 0; i < 3; i++)
        {
            Assert.True(game.IsShown("Zadade/Bubble"));
            // Paying with gems is refused as long as free feeds are left.
            Assert.False(game.FeedCreature(Meal.Gem));
            Assert.True(game.FeedCreature());
        }

        Assert.False(game.IsShown("Zadade/Bubble"));
        game.Restart();
        // Three free feeds drop three trinkets each, and all nine are still on the floor after the
        // restart.
        Assert.Equal(9, game.PickUpTrinkets());
        Assert.Equal((9, 0), (game.Saved.trinketOwnershipList.Sum(stack => stack.amount), Lying(game)));

        // The countdown shows 1 minute 29 seconds, one second less than the time to 13:00 UTC,
        // because the tap itself takes a moment. Advancing 90 seconds passes that hour, which
        // restores all three feeds and begins a new day's countdown.
        game.Clock.Now = new DateTimeOffset(2027, 1, 12, 12, 58, 30, TimeSpan.Zero);
        game.Tap("ZadadeInCafe/Zadade");
        Assert.True(game.Reads("Watch Ad for 3") && game.Reads("Free next time: 0h 1m 29s"));
        game.Clock.Advance(TimeSpan.FromSeconds(90));
        game.Step();
        Assert.True(game.Reads("Free (3/3)") && game.Reads("Free next time: 23h 59m 59s"));
        Assert.False(game.IsShown("FeedPanel/Leaf"));
    }

    /// <summary>
    /// A leaf costs 400 cash for one trinket, and a gem meal costs 10 gems for ten. The rows with
    /// 399 cash or 9 gems are one short and must change nothing. An egg gives three for a video, or
    /// for a ticket if there is one.
    /// </summary>
    [Theory]
    [InlineData(Meal.Leaf, 400, 9, 0, 1, 0, 9, "zadade_paid_leaf_feed")]
    [InlineData(Meal.Leaf, 399, 10, 0, 0, 399, 10, null)]
    [InlineData(Meal.Gem, 399, 10, 0, 10, 399, 0, "zadade_paid_gem_feed")]
    [InlineData(Meal.Gem, 400, 9, 0, 0, 400, 9, null)]
    [InlineData(Meal.Egg, 400, 10, 0, 3, 400, 10, "zadade_ad_feed")]
    [InlineData(Meal.Egg, 400, 10, 1, 3, 400, 10, "zadade_ad_feed")]
    public void FurtherFeedsHaveTheirPrice(Meal meal, int cash, int gems, int tickets, int drops, int cashLeft, int gemsLeft, string? reported)
    {
        var save = WithoutFreeFeeds();
        (save.playerTotalCafeCash, save.playerTotalCafeGems, save.playerTotalCafeSkipAdTickets) = (cash, gems, tickets);
        using var game = GameDriver.Start(save);

        Assert.Equal(drops > 0, game.FeedCreature(meal));

        var saved = game.Saved;
        Assert.Equal((drops, cashLeft, gemsLeft, 0), (Lying(game), saved.playerTotalCafeCash, saved.playerTotalCafeGems, saved.playerTotalCafeSkipAdTickets));
        Assert.Equal(drops, game.Shown<TrinketWorld>().Count);
        // A refused meal has no feed event to look for, so only the click on the creature is
        // checked.
        Assert.Contains(reported ?? "zadade_clicked", game.Analytics);
    }

    [Fact]
    public void AVideoClosedEarlyFeedsNothingAndAMealCannotBeInterrupted()
    {
        var save = WithoutFreeFeeds();
        save.playerTotalCafeGems = 10;
        using var game = GameDriver.Start(save);
        game.Tap("ZadadeInCafe/Zadade");
        game.Tap("FeedPanel/Egg", pause: 1);
        game.Tap("Video/Close", pause: 3);
        Assert.Empty(game.Shown<TrinketWorld>());

        game.Tap("FeedPanel/Gem");
        // The meal is under way, so neither Close nor a second meal may take effect. Ten trinkets
        // in the end, and not thirteen, show that the egg was ignored.
        game.Tap("FeedPanel/Close");
        game.Tap("FeedPanel/Egg");
        Assert.True(game.IsShown("FeedPanel"));
        game.Wait(4);
        Assert.Equal(10, Lying(game));
    }

    [Theory]
    [InlineData(Meal.Egg, 3, 10)]
    [InlineData(Meal.Gem, 10, 0)]
    public void QuittingDuringAMealLosesNoTrinket(Meal meal, int drops, int gemsLeft)
    {
        var save = meal == Meal.Egg ? Unlocked() : WithoutFreeFeeds();
        save.playerTotalCafeGems = 10;
        using var game = GameDriver.Start(save);
        game.Tap("ZadadeInCafe/Zadade");
        game.Tap($"FeedPanel/{meal}");
        // Nothing has dropped yet when the game is closed. The trinkets found afterwards must
        // therefore have been saved when the meal began, together with its price.
        Assert.Empty(game.Shown<TrinketWorld>());

        game.Restart();
        Assert.Equal((drops, gemsLeft), (game.PickUpTrinkets(), PlayerModel.totalCafeGems));
    }

    [Fact]
    public void AnAbsurdHeapInTheSaveIsLaidOutOnlyInPart()
    {
        var save = Unlocked();
        save.trinketInWorldOwnershipList.Add(new() { trinketType = TrinketType.Frog, amountInWorld = 5000 });
        using var game = GameDriver.Start(save);
        // At most 100 of the 5000 trinkets are drawn, but the save keeps the full number.
        Assert.InRange(game.Shown<TrinketWorld>().Count, 1, 100);
        Assert.Equal(5000, Lying(game));
    }

    [Fact]
    public void ATrinketTappedTwiceInTheAirIsStoredOnce()
    {
        using var game = GameDriver.Start(Unlocked());
        game.FeedCreature();
        var trinket = game.Shown<TrinketWorld>()[^1];
        // A short wait, so that the trinket is still falling when it is tapped. The second tap
        // must not count, which leaves one stored and two of the three lying.
        game.Wait(0.3);
        game.Tap(trinket, pause: 0);
        game.Tap(trinket, pause: 1);
        Assert.Equal((1, 2), (game.Saved.trinketOwnershipList.Single().amount, Lying(game)));
    }

    private static int Lying(GameDriver game) => game.Saved.trinketInWorldOwnershipList.Sum(entry => entry.amountInWorld);

    private static SaveData Unlocked()
    {
        var save = Saves.PastTutorial();
        save.hasUnlockedMagicDen = true;
        return save;
    }

    private static SaveData WithoutFreeFeeds()
    {
        var save = Unlocked();
        // The refresh time has to be recent. Otherwise a refresh would be due at the start and
        // would hand the free feeds back.
        save.zadadeOwnership = new() { freeFeedsAvailable = 0, timestampLastRefresh = Saves.JustNow };
        return save;
    }
}
