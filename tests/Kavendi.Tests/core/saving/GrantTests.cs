/*
 * Runs the ways a player is given something, one test per entry of a table, and checks that the
 * amount survives a restart straight after the grant. Each entry pairs a starting save with a
 * reader for one currency or item and a function that earns the grant through the game driver.
 * That function returns the total to expect, worked out from the count before the grant plus the
 * award. The test compares this number with the live count twice, before and after the restart.
 * The readers take their counts from the static game models, so they need a started game.
 */
using static Kavendi.TrinketType;

namespace Kavendi.Tests;

/// <summary>Whatever the game grants is saved as it is granted, so the game can be killed right after it without a loss.</summary>
public class GrantTests
{
    /// <summary>
    /// The entries hold functions, so building the table touches neither a save nor a game; both
    /// come into being inside the test. The comparison is exact, so nothing but the grant may
    /// change the count between the reading in Make and the check. An entry added here becomes a
    /// test without further code.
    /// </summary>
    private static readonly Dictionary<string, Grant> Grants = new()
    {
        ["the tutorial's gift"] = new(() => null, Cash, game =>
        {
            // Playing the tutorial stops as soon as this button shows, which leaves the tap that
            // brings the gift to the test itself.
            var done = game.Cafe.Game.cafeMenuController.drinkDragController.doneButton.Node;
            new TutorialPlayer(game).PlayUntil(() => done.IsShown);
            var expected = Cash() + CafeMenuController.TutorialGiftCash;
            game.Tap(done, pause: 0);
            // The gift's screen is still open when the function returns, so the cash must already
            // be counted and saved while the player is looking at it.
            Assert.True(game.Cafe.Game.giftUIController.Node.IsShown);
            return expected;
        }),
        ["a failed experiment"] = new(() => Saves.Middle().WithoutStaff(), Cash, game =>
        {
            game.OpenExperimentTable();
            game.StartExperiment(Frog, Dino, Pig);
            // Read after the start and before the results, so that whatever starting the
            // experiment does to the cash stays out of the sum.
            var before = Cash();
            // The three trinkets must stay a failing mix: the consolation amount is read from the
            // result only once this text has confirmed the failure. Despite its name,
            // leavesForResult is added to the cash.
            Assert.Equal(ExperimentModel.EXPERIMENT_FAILED_TEXT, game.ShowExperimentResults());
            return before + game.Get<ExperimentTableUIController>().resultInfoUIController.leavesForResult;
        }),
        ["a failed trade"] = new(() => Saves.Middle().WithoutStaff(), Stars, game =>
        {
            game.StartTrade(new(1, 4, 5, 5));
            var before = Stars();
            // Showing the results is also what pays the stars, so the count before it has to be
            // taken first.
            Assert.Equal(GardenModel.TRADE_FAILED_TEXT, game.ShowTradeResults());
            return before + game.Get<MerchantTradingCartUIController>().resultInfoUIController.starsForResult;
        }),
        ["a badge's award"] = new(() => Saves.Late().WithStoryAt("cafe_0").WithoutStaff(), Cash, game =>
        {
            game.Tap("MainScreen/Badges");
            // The award is looked up under the same badge key that the save's story is set to, so
            // the two have to be changed together.
            var expected = Cash() + BadgeProgressModel.badgeStagesMap["cafe_0"].awardAmount;
            game.Tap("BadgeProgressPopup/Collect", pause: 0);
            return expected;
        }),
        ["a code"] = new(Saves.PastTutorial, Cash, game =>
        {
            // Single throws unless exactly one code has this key, so a removed or doubled code
            // stops the test here and not at a wrong sum.
            var expected = Cash() + game.Get<LostProgressController>().redemptionCodes.Single(code => code.key == "welcome").awardAmount;
            game.OpenCodeScreen();
            game.Redeem("welcome");
            return expected;
        }),
        ["the free gems"] = new(Saves.PastTutorial, Gems, game =>
        {
            var expected = Gems() + PlayerModel.DAILY_GEMS_AMOUNT;
            game.Tap("MainScreen/Gems");
            game.Tap("GemShop/FreeGems");
            game.Tap("FreeGemsOffer/Collect", pause: 0);
            return expected;
        }),
        ["the events gift"] = new(Saves.PastTutorial, () => Trinkets(StrawberryMilk), game =>
        {
            var expected = Trinkets(StrawberryMilk) + 3;
            game.Tap("MainScreen/Events");
            game.Tap("EventsPanel/Collect", pause: 0);
            return expected;
        }),
        ["a honey game"] = new(() => Saves.Middle().WithFullHive(HoneyType.Regular), () => GardenModel.honeyStorage.JarsOf(HoneyType.Regular),
            game => GardenModel.honeyStorage.JarsOf(HoneyType.Regular) + game.HarvestByGame(HoneyType.Regular)),
    };

    /// <summary>
    /// Passes only the keys, since xUnit can serialise strings and list each case by name, which it
    /// cannot do with the delegates in a Grant.
    /// </summary>
    public static TheoryData<string> Names => [.. Grants.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AGrantOutlastsAKillRightAfterIt(string name)
    {
        var grant = Grants[name];
        using var game = GameDriver.Start(grant.Save());
        var held = grant.Make(game);
        // Shows that the grant reached the running game, so that a failure after the restart
        // points to saving and not to the grant.
        Assert.Equal(held, grant.Held());

        // The expected number is kept from before the restart, while Held reads the models anew
        // after it.
        game.Restart();
        Assert.Equal(held, grant.Held());
    }

    private static int Cash() => PlayerModel.totalCafeCash;

    private static int Stars() => PlayerModel.totalCafeStars;

    private static int Gems() => PlayerModel.totalCafeGems;

    /// <summary>
    /// Adds up the stacks of the kind, so several stacks count together and none at all gives 0.
    /// </summary>
    private static int Trinkets(TrinketType kind) => ExperimentModel.trinketStorage.GetTrinkets().Where(stack => stack.trinketType == kind).Sum(stack => stack.amount);

    /// <param name="Save">The game to start from.</param>
    /// <param name="Held">What the player holds of the granted thing.</param>
    /// <param name="Make">Earns the grant by taps, and returns what the player holds with it.</param>
    private sealed record Grant(Func<SaveData?> Save, Func<int> Held, Func<GameDriver, int> Make);
}
