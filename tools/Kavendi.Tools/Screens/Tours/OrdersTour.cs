/*
 * Takes pictures of to-go orders and of the phone for VIP guests, each in its own game. The
 * tasting is the longest walk: it invites a guest, serves a drink that misses, and then one that
 * is perfect, so that both results are seen.
 */
namespace Kavendi.Tools;

internal sealed class OrdersTour : ITour
{
    public void Run()
    {
        ToGoOrders();
        LockedPhone();
        Tasting();
    }

    private static void ToGoOrders()
    {
        using var game = GameDriver.Start(Saves.Late());
        game.OpenToGoOrders();
        game.DeliverToGoOrder();
        // The clock moves between the deliveries so that the orders differ in age: at the picture
        // the first is 50 seconds further on and the second 20.
        game.Clock.Advance(TimeSpan.FromSeconds(30));
        game.DeliverToGoOrder();
        game.Clock.Advance(TimeSpan.FromSeconds(20));
        game.Wait(1);
        game.Shot("to-go-orders");

        game.Tap("ToGoPanel/Go", 1);
        game.Shot("to-go-station");
        game.Tap("OrderCraftScreen/Cancel");
        // Delivers until there is no order left, which the null tells. Moving on a minute each
        // time lets even the last order come due.
        while (game.DeliverToGoOrder() != null)
        {
            game.Clock.Advance(TimeSpan.FromMinutes(1));
        }

        game.Step();
        game.CollectToGoOrders();
        game.Wait(2);
        game.Shot("to-go-empty");
    }

    private static void LockedPhone()
    {
        var save = Saves.Middle();
        // The phone is pictured as locked while the den is, so the middle save has its den locked
        // again.
        save.hasUnlockedMagicDen = false;
        using var game = GameDriver.Start(save);
        game.Tap("MainScreen/Phone");
        game.Shot("vip-locked");
    }

    private static void Tasting()
    {
        using var game = GameDriver.Start(Saves.Late().WithPuddingLovingVip());
        game.Tap("MainScreen/Phone");
        game.Shot("vip-contacts");
        game.Tap("VipPhone/Rewards");
        game.Shot("vip-rewards");
        game.Tap("VipPhone/Contacts");
        game.Tap("VipPhone/Contact");
        game.Shot("vip-page");
        game.Tap("VipPage/Invite", 3);
        game.Shot("vip-tasting-1-wish");
        // This first recipe is meant to miss. The second keeps its add-in and topping but changes
        // the tea and adds a lid.
        game.ServeTry(new Recipe("taro_tea", AddIn: "pudding_addin", Topping: "cherry_topping"));
        game.Shot("vip-result-try-again");

        game.Tap("TastingResult/Try Again");
        // The tasting takes a while to come back after Try Again, so this tap waits for its
        // button.
        game.TapWhenShown("Tasting/Previous Tries");
        game.Shot("vip-previous-tries");
        game.Tap("PreviousTries/Close");
        // The drink is only handed over here, and Serve is tapped separately, so that the guest
        // can be pictured while drinking.
        game.HandOverTry(new Recipe("green_tea", AddIn: "pudding_addin", Topping: "cherry_topping", Lid: "bear_lid"));
        game.Tap("Tasting/Serve", 2);
        game.Shot("vip-tasting-2-drinking");
        game.WaitUntil(() => game.IsShown("Tasting/Show Result"));
        game.Shot("vip-tasting-3-reaction");
        game.Tap("Tasting/Show Result");
        game.Shot("vip-result-perfect");
        game.Tap("TastingResult/Collect", 0.4f);
        game.Shot("vip-page-success");
    }
}
