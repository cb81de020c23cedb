/*
 * Takes pictures of the garden from its locked state through hives, honey games and trading. The
 * locked garden has its own game, and the other parts share one, in which full hives are prepared
 * for the honey games to use up. Each part has to close what it opened, because the next one taps
 * things in the garden itself.
 */
using Step = Kavendi.GardenMiniGamesController.HoneyMiniGameStep;

namespace Kavendi.Tools;

internal sealed class GardenTour : ITour
{
    public void Run()
    {
        ShowLocked();
        // Regular, Lavender and Strawberry each supply one honey game in ShowGames. Blueberry is
        // left out so that ShowHives has a hive to feed.
        using var game = GameDriver.Start(Saves.Middle().WithFullHive(HoneyType.Regular).WithFullHive(HoneyType.Lavender).WithFullHive(HoneyType.Strawberry));
        game.PanTo(game.Cafe.Rooms.Garden);
        ShowHives(game);
        ShowGames(game);
        ShowCart(game);
    }

    private static void ShowLocked()
    {
        var save = Saves.Middle();
        save.hasUnlockedGarden = false;
        // The honey is cleared along with the unlock, so that the shelf is empty once the garden
        // opens.
        save.honeyOwnershipList.Clear();
        using var game = GameDriver.Start(save);
        game.PanTo(game.Cafe.Rooms.Garden);
        game.Shot("garden-locked");
        game.Tap("UnlockGarden/Unlock", pause: 3);
        Visit(game, game.Find("HoneyShelf"), "garden-shelf-empty", "HoneyStorage");
    }

    private static void ShowHives(GameDriver game)
    {
        Visit(game, game.Hive(HoneyType.Blueberry).Node, "garden-feed", "FeedBees");
        // The visit before only opened and closed the feeding panel. This does the feeding,
        // without which there would be nothing to speed up below.
        game.FeedHive(HoneyType.Blueberry);
        // The clock jumps 45 seconds without playing them, and the wait after it gives the game
        // time to show the change.
        game.Clock.Advance(TimeSpan.FromSeconds(45));
        game.Wait(2);
        game.Shot("garden");
        Visit(game, game.Hive(HoneyType.Blueberry).Node, "garden-speed-up", "SpeedUpBees");
        Visit(game, game.Hive(HoneyType.Lavender).Node, "garden-harvest", "HarvestHoney");
        Visit(game, game.Find("HoneyShelf"), "garden-shelf", "HoneyStorage");
    }

    /// <summary>
    /// Each game is opened at a different step of the honey work, so that the three together show
    /// uncapping, extracting and bottling.
    /// </summary>
    private static void ShowGames(GameDriver game)
    {
        Begin(game, HoneyType.Regular, Step.UNCAP, "garden-uncap-start");
        game.ScrapeWax(0.3f);
        game.Drag(new Vector2(280, 1200), new Vector2(720, 1020));
        game.Shot("garden-uncap");
        game.CollectHoney();

        Begin(game, HoneyType.Lavender, Step.EXTRACT, "garden-extract-start");
        game.Shot("garden-extract");
        game.CatchArrow();
        game.Wait(1.6);
        game.Shot("garden-game-score");
        game.CollectHoney();

        Begin(game, HoneyType.Strawberry, Step.BOTTLE, "garden-bottle-start");
        game.PourHoney(drops: 3);
        // The button is held down while the picture is taken, to show honey pouring, and let go
        // only afterwards.
        game.Press(game.Reach(game.HoneyGames.pourButton));
        game.Wait(2.5);
        game.Shot("garden-bottle");
        game.Release();
        // Cancelling closes the honey games, so that ShowCart can reach the cart.
        game.Tap("HoneyGames/Cancel");
    }

    private static void ShowCart(GameDriver game)
    {
        game.Tap("Garden/MerchantCart");
        game.Tap("TradePanel/Regular/Plus");
        game.Shot("garden-trade");
        Visit(game, game.Find("TradePanel/Help"), "garden-trade-help", "TradeHelp");
        game.Tap("TradePanel/Book");
        game.Shot("garden-trade-book");
        game.Tap("TradeBook/Hint", pause: 7);
        game.Shot("garden-trade-hint");
        game.Tap("TradeHint/Close");
        game.Tap("TradeBook/Close");
        game.Tap("TradePanel/Close");

        game.StartTrade(new(3, 1, 0, 0));
        game.Wait(6.6);
        game.Shot("garden-cart-leaving");
        Visit(game, game.Find("Garden/MerchantCart"), "garden-trade-running", "TradePanel");
        // The picture is passed as a callback, because it belongs to a moment inside FinishTrade
        // and not after it.
        game.FinishTrade(() => game.Shot("garden-trade-lid"));
        // A second trade with other amounts, 1, 4, 5 and 5, gives the picture of a failed one.
        game.StartTrade(new(1, 4, 5, 5));
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Wait(1);
        game.Shot("garden-cart-back");
        game.FinishTrade(() => game.Shot("garden-trade-failed"));
    }

    /// <summary>
    /// The picture shows the game before Start is tapped, and the caller gets it running.
    /// </summary>
    private static void Begin(GameDriver game, HoneyType kind, Step step, string shot)
    {
        game.OpenHoneyGame(kind, step);
        game.Shot(shot);
        game.Tap("HoneyGames/Start");
    }

    /// <summary>
    /// The popup must be the name of what the opener brings up, since its close button is found by
    /// path: "FeedBees" gives FeedBees/Close.
    /// </summary>
    private static void Visit(GameDriver game, Node opener, string shot, string popup)
    {
        game.Tap(opener);
        game.Shot(shot);
        game.Tap(popup + "/Close");
    }
}
