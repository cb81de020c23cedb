/*
 * Takes pictures of the gem shop, the code screen and the pop-ups that come unasked. Each part has
 * its own game, because each needs a different save or computer.
 */
namespace Kavendi.Tools;

internal sealed class GemsTour : ITour
{
    public void Run()
    {
        Shop();
        Codes();
        PopUps();
    }

    private static void Shop()
    {
        var save = Saves.Middle();
        // The gem count is fixed before the start, so the shop's pictures begin from 90.
        save.playerTotalCafeGems = 90;
        using var game = GameDriver.Start(save);
        game.Tap("MainScreen/Gems");
        game.Shot("gems-shop");
        game.Tap("GemShop/FreeGems");
        game.Shot("gems-free-offer");
        game.Tap("FreeGemsOffer/Collect");
        game.Tap("GemShop/Offer");
        game.Shot("gems-buy-trinkets");
        game.Tap("BuyTrinkets/Buy", pause: 2);
        game.Shot("gems-shop-collected");
    }

    private static void Codes()
    {
        using var game = GameDriver.Start(Saves.PastTutorial(), new Computer { IsDevelopmentBuild = true });
        game.Tap("MainScreen/Developer");
        game.Shot("debug-panel");
        game.Tap("DebugPanel/Close");
        game.OpenCodeScreen();
        game.Redeem("welcome");
        game.Shot("code-screen");
    }

    private static void PopUps()
    {
        // The stored 0 marks the gift as not yet received, and the review request is set to a
        // target of 1 customer and a wait of 4, so that the pop-ups come early in the game.
        var computer = new Computer { ShowsInvitations = true, Preferences = { [PreferencesHasReceivedGemsGiftRepository.Key] = 0 } }
            .Configure("request_review_customers_target", "1").Configure("request_review_await_from_game_start", "4");
        using var game = GameDriver.Start(Saves.Middle(), computer);
        game.Wait(0.4);
        game.Shot("gems-gift");
        // The pop-ups follow one another, so each is closed before the next picture, with a pause
        // for the next to appear.
        game.Tap("GemsGift/OK", pause: 2);
        game.Shot("follow-us");
        game.Tap("FollowUs/Close", pause: 3);
        game.Shot("review");
    }
}
