/*
 * Plays the three honey minigames (uncapping, extracting and bottling) through the screen and
 * checks how many jars each performance earns. Most tests hand a play action to one shared helper,
 * which prepares a full hive, opens the game, runs the action and then checks the payout, the
 * save, the camera and the analytics. One test calls the scoring functions directly to pin their
 * limits, and another cancels each game to show that the hive stays harvestable.
 */
using Step = Kavendi.GardenMiniGamesController.HoneyMiniGameStep;

namespace Kavendi.Tests;

public class HoneyGamesTests
{
    private const HoneyType Kind = HoneyType.Lavender;

    [Theory]
    [InlineData(1, 5)]
    [InlineData(0.8f, 3)]
    [InlineData(0.2f, 1)]
    public void ScrapedWaxPays(float share, int jars) => AssertPays(jars, Step.UNCAP, game => game.ScrapeWax(share));

    [Fact]
    public void WaxThatQuickStrokesTakeOffCountsToo() => AssertPays(5, Step.UNCAP, game => game.ScrapeWax(strokeSeconds: 0.04f));

    /// <summary>
    /// The side does not matter, only the distance: 32 pixels on one side cost one jar and 56 on
    /// the other cost two. Even a far miss pays one.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(-32, 4)]
    [InlineData(56, 3)]
    [InlineData(-110, 2)]
    [InlineData(300, 1)]
    public void TheArrowPaysByItsDistanceFromTheMiddle(float pixels, int jars) => AssertPays(jars, Step.EXTRACT, game => game.CatchArrow(pixels));

    [Fact]
    public void CarefulPouringPaysInFull() => AssertPays(5, Step.BOTTLE, game => game.PourHoney());

    [Fact]
    public void ASpoutHeldOpenSpillsMostOfTheHoney() => AssertPays(1, Step.BOTTLE, game =>
    {
        // The button stays pressed until the score appears, so the spout never closes between
        // bottles. Releasing earlier would end the spill.
        game.Press(game.Reach(game.HoneyGames.pourButton));
        game.WaitUntil(() => game.IsShown("FinalScore"));
        game.Release();
    });

    [Fact]
    public void SharesOnAMarkEarnIt()
    {
        // A share exactly on a limit gets the higher pay: 13 of 20 is 65% and earns 2 jars, while
        // 12 of 20 earns 1. Full pay needs all 20.
        Assert.Equal([1, 2, 3, 4, 4, 5], ((int[])[12, 13, 16, 18, 19, 20]).Select(touched => GardenMiniGamesController.ScoreUncapping(touched, 20)));
        Assert.Equal([5, 4, 3, 2, 2, 1], ((int[])[0, 3, 5, 6, 18, 19]).Select(missed => GardenMiniGamesController.ScoreBottling(12, missed)));
    }

    [Fact]
    public void CancelledGamesPayNothingAndLeaveNothingBehind()
    {
        using var game = GameDriver.Start(Saves.Middle().WithFullHive(Kind));
        // Each cancelled game must leave the hive full, or the next one could not be opened on it.
        CancelAfter(Step.UNCAP, () => game.ScrapeWax());
        CancelAfter(Step.BOTTLE, () => game.PourHoney(drops: 2));
        CancelAfter(Step.EXTRACT, () => game.CatchArrow());

        game.OpenHoneyGame(Kind, Step.UNCAP);
        game.Wait(11);
        game.Tap("HoneyGames/Start");
        // The mask must have no holes from the cancelled scraping. With nothing scraped this time
        // the game pays its minimum of one jar, so the five in the save become six.
        Assert.Empty(game.HoneyGames.beeswaxController.Node.Get<Image>().Mask!.Holes);
        Assert.Equal(1, game.CollectHoney());
        Assert.Equal(6, JarsSaved(game));

        void CancelAfter(Step step, Action play)
        {
            game.OpenHoneyGame(Kind, step);
            game.Tap("HoneyGames/Start");
            play();
            game.Tap("HoneyGames/Cancel");
            Assert.True(game.IsShown("MainScreen") && game.Hive(Kind).isHarvestable);
        }
    }

    private static void AssertPays(int jars, Step step, Action<GameDriver> play)
    {
        using var game = GameDriver.Start(Saves.Middle().WithFullHive(Kind));
        game.PanTo(game.Cafe.Rooms.Garden);
        // Taken after panning to the garden, so the last checks can tell that the minigame put the
        // camera back where it was.
        var view = Camera.Main.Position;
        game.OpenHoneyGame(Kind, step);
        game.Tap("HoneyGames/Start");
        play(game);

        Assert.Equal(jars, game.CollectHoney());
        Assert.Equal(5 + jars, JarsSaved(game));
        Assert.False(game.Saved.lavenderBeehiveOwnership.isBeehiveMakingHoney);
        Assert.Equal(view, Camera.Main.Position);
        Assert.Contains($"garden_harvest_{jars}_Lavender", game.Analytics);
    }

    /// <summary>
    /// Single throws when the kind has no record or more than one, so a duplicated stack fails here
    /// too.
    /// </summary>
    private static int JarsSaved(GameDriver game) => game.Saved.honeyOwnershipList.Single(honey => honey.honeyType == Kind).amount;
}
