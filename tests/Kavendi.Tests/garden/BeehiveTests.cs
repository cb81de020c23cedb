/*
 * Plays the garden's hives: unlocking, feeding them for stars, waiting for a batch, speeding it up
 * and harvesting jars. FeedHive starts a batch, the clock finishes it whether the game is open or
 * closed, and a tap on the hive then offers either the speed-up or the harvest. FeedAndHarvest
 * runs that whole round for the tests about tired bees, whose batches get longer with repeated
 * feeding.
 */
namespace Kavendi.Tests;

public class BeehiveTests
{
    [Fact]
    public void UnlockingBringsShelfCartAndAFirstJar()
    {
        var save = Saves.Middle();
        (save.hasUnlockedGarden, save.playerTotalCafeStars) = (false, 1_000_000);
        // The shelf is emptied so that the 1 shown later can only be the first jar.
        save.honeyOwnershipList.Clear();
        using var game = GameDriver.Start(save);
        game.Tap(game.Hive(HoneyType.Regular));
        Assert.DoesNotContain(["FeedBees", "HoneyShelf", "MerchantCart"], game.IsShown);

        game.Tap("UnlockGarden/Unlock");
        game.Restart();
        // Nothing was fed, so unlocking itself must leave a batch that is ready to harvest.
        game.HarvestOneJar(HoneyType.Regular);
        game.Tap("HoneyShelf");
        Assert.Equal("Regular Honey | 1", game.TextOf("HoneyStorage/Column"));
        Assert.True(game.IsShown("MerchantCart"));
    }

    /// <summary>
    /// The numbers are the price in stars and the length of a batch in seconds. The save holds 600
    /// stars, just enough for Lavender.
    /// </summary>
    [Theory]
    [InlineData(HoneyType.Regular, 60, 60)]
    [InlineData(HoneyType.Blueberry, 180, 120)]
    [InlineData(HoneyType.Strawberry, 360, 480)]
    [InlineData(HoneyType.Lavender, 600, 960)]
    public void EveryHiveMakesItsHoneyWhileTheGameIsClosed(HoneyType kind, int stars, int seconds)
    {
        using var game = GameDriver.Start(Saves.Middle());
        Assert.True(game.FeedHive(kind));
        Assert.Equal(600 - stars, game.Saved.playerTotalCafeStars);

        // Returns 20 seconds before the batch is done, so the hive must still be busy. Regular,
        // for example, is closed for 40 of its 60 seconds.
        game.Restart(TimeSpan.FromSeconds(seconds - 20));
        game.Tap(game.Hive(kind));
        Assert.True(game.IsShown("SpeedUpBees") && game.Hive(kind).bees.IsShown);

        game.WaitUntil(() => game.IsShown("HarvestHoney"), 20);
        game.Wait(GameDriver.Pause);
        game.Tap("HarvestHoney/TakeOne");
        Assert.Equal(6, game.Saved.honeyOwnershipList.Single(honey => honey.honeyType == kind).amount);
        Assert.False(game.Hive(kind).bees.IsShown);
        Assert.Contains($"garden_harvest_1_{kind}", game.Analytics);
    }

    [Fact]
    public void TooFewStarsFeedNothing()
    {
        var save = Saves.Middle();
        // One star short of the Regular hive's price of 60.
        save.playerTotalCafeStars = 59;
        using var game = GameDriver.Start(save);
        Assert.False(game.FeedHive(HoneyType.Regular));
        Assert.Equal(59, PlayerModel.totalCafeStars);
    }

    [Fact]
    public void BeesTireWithinADayAndAreFreshOnTheSameDayOfTheNextMonth()
    {
        using var game = GameDriver.Start(Saves.Late());
        // Starts at midnight because the six Lavender batches take over seven hours together and
        // must fall within one day.
        game.Clock.Advance(new DateTime(Clock.UtcNow.Year + 1, 3, 5, 0, 0, 0) - Clock.UtcNow);

        string[] times = [.. Enumerable.Range(0, 6).Select(_ => FeedAndHarvest(game, HoneyType.Lavender))];
        // A fresh batch takes 16 minutes. The third to fifth take five times as long, 80 minutes,
        // and the sixth ten times, 160.
        Assert.Equal(["15:59", "15:59", "79:59", "79:59", "79:59", "159:59"], times);
        // Tiredness belongs to a single hive, so this one is still fresh.
        Assert.Equal("0:59", FeedAndHarvest(game, HoneyType.Regular));

        // March has 31 days, so this lands on 5 April. Comparing only the day of the month would
        // leave the bees tired.
        game.Clock.Advance(TimeSpan.FromDays(31));
        Assert.Equal("15:59", FeedAndHarvest(game, HoneyType.Lavender));
    }

    [Fact]
    public void ARestartForgivesTiredBees()
    {
        using var game = GameDriver.Start(Saves.Middle());
        FeedAndHarvest(game, HoneyType.Regular);
        FeedAndHarvest(game, HoneyType.Regular);
        game.FeedHive(HoneyType.Regular);
        // The third batch takes five times 60 seconds. After the restart 60 seconds are enough,
        // because the bees count as fresh again.
        Assert.Equal("4:59", game.Hive(HoneyType.Regular).beehiveTimeText.Text);

        game.Restart(TimeSpan.FromSeconds(60));
        Assert.True(game.Hive(HoneyType.Regular).isHarvestable);
    }

    [Fact]
    public void ATicketOrAWholeVideoFinishesTheBatch()
    {
        using var game = GameDriver.Start(Saves.Middle().WithTickets(1));
        game.FeedHive(HoneyType.Strawberry);
        game.Tap(game.Hive(HoneyType.Strawberry));
        Assert.Equal("Harvest | 1", game.TextOf("SpeedUp"));
        game.Tap("SpeedUp");
        game.Tap("HarvestHoney/TakeOne");

        // The only ticket is spent by now, so the button offers a video instead.
        game.FeedHive(HoneyType.Blueberry);
        game.Tap(game.Hive(HoneyType.Blueberry));
        Assert.Equal("Watch Ad", game.TextOf("SpeedUp"));
        game.Tap("SpeedUp", pause: 1);
        game.Tap("Video/Close", pause: 3);
        Assert.False(game.Hive(HoneyType.Blueberry).isHarvestable);

        game.Tap("SpeedUp", pause: 7);
        Assert.True(game.IsShown("HarvestHoney"));
    }

    /// <summary>Returns the time that the hive showed just after the feed.</summary>
    private static string FeedAndHarvest(GameDriver game, HoneyType kind)
    {
        game.FeedHive(kind);
        var shown = game.Hive(kind).beehiveTimeText.Text;
        // Needs a running batch, since Value throws on null. The jump covers just the time left,
        // and the short wait lets the game notice it.
        game.Clock.Advance(game.Hive(kind).Batch!.Value.Left);
        game.Wait(0.1);
        game.HarvestOneJar(kind);
        return shown;
    }
}
