/*
 * Checks that Escape does what the topmost visible way back would do, and nothing where there is
 * none. Screens maps a name to a save, the taps that open a screen, the node that Escape should
 * close and the one that should remain beneath it. The theory takes its cases from the names, and
 * two further tests cover the bare cafe and the tutorial, where a cover limits what can be
 * reached.
 */
namespace Kavendi.Tests;

public class EscapeTests
{
    /// <summary>A screen reached by taps, what Escape is to close there, and what is to stay open under it.</summary>
    private static readonly Dictionary<string, (Func<SaveData> Save, Action<GameDriver> Open, string Closes, string Stays)> Screens = new()
    {
        ["pop-up"] = (Saves.PastTutorial, game => game.Tap("MainScreen/Settings"), "SettingsPanel", "MainScreen"),
        ["pop-up over a panel"] = (Saves.PastTutorial, game =>
        {
            game.Tap("MainScreen/Shop");
            // Opens a popup on top of the shop, so a single Escape must take away the popup and
            // spare the shop.
            game.Tap("IngredientShop/matcha_tea");
        }, "IngredientInfo", "IngredientShop"),
        ["page of the phone"] = (() => Saves.Late().WithPuddingLovingVip(), game => game.OpenVipPage(), "VipPage", "VipPhone/Main"),
        ["crafting station"] = (Saves.PastTutorial, game => game.OpenSlot(0), "CraftScreen", "MenuPanel"),
        ["honey game"] = (() => Saves.Middle().WithFullHive(HoneyType.Regular), game =>
        {
            game.OpenHoneyGame(HoneyType.Regular);
            game.Tap("HoneyGames/Start");
        }, "HoneyGames", "MainScreen"),
        ["order ticket of a mini-game"] = (Saves.PastTutorial, game =>
        {
            game.OpenMiniGameAtCounter();
            game.Tap("OrderToggle");
        }, "OrderTicket", "MiniGameControls"),
        ["photo corner"] = (Saves.Middle, game => game.OpenPhotoView(5), "DecorateDrink", "DoneStep"),
        ["tea-break video"] = (Saves.Middle, game =>
        {
            game.Tap("MainScreen/Gems");
            game.Tap("GemShop/FreeGems");
            game.Tap("FreeGemsOffer/Watch");
        }, "Video", "GemShop"),
        ["cut-scene"] = (() => Saves.Middle().WithStoryAt("magic_2"), game =>
        {
            game.Tap("MainScreen/Badges");
            game.Tap("BadgeProgressPopup/Collect");
            // The cut-scene does not appear with the tap itself, and an Escape pressed too early
            // would meet the progress popup instead.
            game.WaitUntil(() => game.IsShown("CutScene"), 5);
        }, "CutScene", "BadgeProgressPopup"),
    };

    /// <summary>
    /// Test data carries only the names, and the delegates are looked up by name in the test. A new
    /// entry in Screens thus becomes a case without further changes.
    /// </summary>
    public static TheoryData<string> ScreenNames => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void EscapeClosesWhatTheTopmostWayBackCloses(string screen)
    {
        var (save, open, closes, stays) = Screens[screen];
        using var game = GameDriver.Start(save());
        open(game);
        // Makes sure that the screen did open; otherwise its absence after Escape would pass
        // without proving anything.
        Assert.True(game.IsShown(closes));

        game.PressEscape(pause: 1);
        Assert.False(game.IsShown(closes));
        Assert.True(game.IsShown(stays));
    }

    [Fact]
    public void OnTheBareCafeEscapeDoesNothing()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        // Kept as text for comparison at the end, so that any change to the save caused by Escape
        // would show, even one with no visible effect.
        var saved = game.Saved.ToJson();
        // The premise of the test: no button that leads back is on show, so Escape has nothing to
        // press.
        Assert.Empty(OpenScreens(game));
        game.PressEscape();
        game.PressEscape();
        Assert.Empty(OpenScreens(game));
        Assert.Equal(saved, game.Saved.ToJson());
    }

    [Fact]
    public void DuringTheTutorialEscapeReachesOnlyWhatTheCoverLetsThrough()
    {
        using var game = GameDriver.Start();
        var (player, tutorial) = (new TutorialPlayer(game), game.Cafe.Game.tutorialManager);
        player.PlayUntil(() => tutorial.IsCurrentStepEqual("IntroComic"));
        game.Wait(1);
        // The comic can be skipped at this point, so Escape ends it and the tutorial moves on to
        // the welcome.
        game.PressEscape(pause: 2);
        Assert.True(tutorial.IsCurrentStepEqual("RavuWelcomes"));

        // The panel is open, but only its first waiting spot may be tapped.
        player.PlayUntil(() => tutorial.IsCurrentStepEqual("ActionClickWait1"));
        game.Wait(1);
        game.PressEscape();
        // The panel's own way back lies under the cover, so neither the panel nor the step may
        // change.
        Assert.True(game.IsShown("FacilitiesPanel") && tutorial.IsCurrentStepEqual("ActionClickWait1"));

        player.PlayUntil(() => tutorial.IsCurrentStepEqual("ActionCloseIngredientsUI"));
        game.Wait(1);
        // Here closing the shop is just what the step asks for, so the cover lets Escape through
        // and the tutorial advances as it would after a tap.
        game.PressEscape();
        Assert.False(game.IsShown("IngredientShop"));
        Assert.True(tutorial.IsCurrentStepEqual("ActionFinish2ndDrinkSlot"));
    }

    /// <summary>The screens and pop-ups that are open, by the ways back that they show.</summary>
    private static List<string> OpenScreens(GameDriver game) => [.. game.Shown<Button>().Where(button => button.IsBack).Select(button => button.Node.Path)];
}
