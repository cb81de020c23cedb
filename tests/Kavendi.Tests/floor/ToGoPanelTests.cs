/*
 * Plays to-go orders through their panel, from the button's first appearance to the collected
 * reward, and compares the cards on screen with the model's list and the save. Orders are
 * delivered and collected by driver helpers, while single taps cover cancelling, the shop and the
 * videos. Time passes in two ways: Restart takes the time the game stays closed, and Clock.Advance
 * jumps ahead, after which a step or wait lets the game react.
 */
namespace Kavendi.Tests;

public class ToGoPanelTests
{
    private static List<ToGoOrder> Orders => ToGoOrderModel.activeToGoOrders;

    [Fact]
    public void TheButtonComesWithTheThirdDrink()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        Assert.DoesNotContain(["MainScreen/ToGo", "MainScreen/Phone"], game.IsShown);

        game.MakeMenuDrink(2, new Recipe("milk_tea"));
        game.Tap("MenuPanel/Close");
        game.OpenToGoOrders();
        Assert.Equal(5, game.Shown<ToGoOrderMenuItem>().Count);
        // Orders change at 13:00 and the clock starts just past 9:00, so nearly four hours remain.
        // The seconds are left out because they depend on how long the taps took.
        Assert.StartsWith("New orders in: 3h 59m ", game.TextOf("ToGoPanel/Countdown"));
    }

    [Fact]
    public void ADeliveryGoesOnWhileTheGameIsClosedAndPaysOnce()
    {
        using var game = GameDriver.Start(Saves.Late());
        var order = game.DeliverToGoOrder()!;
        Assert.True(order.drinkMadeForCustomer.ContainsIngredient(order.requestedItemKey));

        game.Restart(TimeSpan.FromSeconds(40));
        Assert.Equal(0, game.CollectToGoOrders());
        Assert.Equal("Delivering...", game.TextOf("ToGoPanel/Review"));
        // A delivery takes 45 seconds, so 40 seconds away must put the slider at 40/45, about
        // 0.89, or a little more. The remaining 5 seconds are the limit of the wait below.
        Assert.InRange(game.Shown<ToGoOrderFulfilledMenuItem>().Single().deliverySlider.Value, 40 / 45f, 0.99f);

        game.WaitUntil(() => game.IsShown("ToGoPanel/Collect"), 5);
        Assert.Equal($"\"{Orders[0].fulfillmentReview}\"", game.TextOf("ToGoPanel/Review"));
        // Cash is read before collecting and compared after another restart, so a reward that was
        // lost or paid twice would show. One of five orders is gone by then, which leaves 4.
        var cash = PlayerModel.totalCafeCash;
        Assert.Equal(1, game.CollectToGoOrders());

        game.Restart();
        Assert.Equal((cash + order.rewardAmount, 4), (PlayerModel.totalCafeCash, Orders.Count));
        Assert.All(
            ["togo_orders_clicked_go", "ToGoOrdersStartedMakingDrink", "togo_orders_drink_order_fulfilled", "ToGoOrdersDrinkOrderFulfilled",
                "togo_orders_reward_collected", "TogoOrdersRewardCollected"],
            (string reported) => Assert.Contains(reported, game.Analytics));
    }

    [Fact]
    public void TheStationWantsTheItemAndCancellingKeepsTheOrderOpen()
    {
        var save = Saves.Late();
        // A refresh dated just now keeps the day's orders from replacing the one added below.
        save.zeluDashOwnership.timestampLastRefresh = Saves.JustNow;
        save.toGoOrderOwnershipList.Add(new() { customerName = "Olwen", toGoOrderType = ToGoOrderType.Lid, requestedItemKey = "bear_lid" });
        using var game = GameDriver.Start(save);
        game.OpenToGoOrders();
        Assert.Equal("Bear Lid", game.TextOf("ToGoPanel/Wish"));

        game.Tap("ToGoPanel/Go");
        game.Compose(new Recipe("milk_tea", Lid: "dome_lid"));
        // The drink has the wrong lid, so this tap must leave the station open. Otherwise there
        // would be no Cancel to tap next.
        game.Tap("OrderCraftScreen/Deliver");
        game.Tap("OrderCraftScreen/Cancel");
        Assert.True(game.IsShown("ToGoPanel/Go") && GameController.isCameraOnMainCafe);
        Assert.Equal("bear_lid", game.DeliverToGoOrder()!.drinkMadeForCustomer.drinkSealKey);
    }

    [Fact]
    public void AMissingItemLeadsToTheShopAndBack()
    {
        var save = Saves.Middle();
        save.ingredientOwnershipList.Single(item => item.ingredientKey == "green_tea").doesOwnItem = false;
        using var game = GameDriver.Start(save);
        game.OpenToGoOrders();
        game.Tap("ToGoPanel/Go");
        game.Tap(game.ShelfItem("green_tea"));
        Assert.Single(game.Shown<IngredientShopUIController>());

        // Closes whichever popup has a close button that can be reached by a tap, until none is
        // left, so the test doesn't depend on how many the shop opened.
        while (game.Shown<Popup>().Find(popup => game.PointOn(popup.CloseButton.Node) != null) is { } front)
        {
            game.Tap(front.CloseButton);
        }

        game.Tap("OrderCraftScreen/Cancel");
        Assert.True(game.IsShown("ToGoPanel"));
    }

    [Fact]
    public void OneOClockReplacesOnlyTheOpenOrders()
    {
        using var game = GameDriver.Start(Saves.Late());
        var delivered = game.DeliverToGoOrder()!;
        var before = Orders.ToList();
        // Stops one second short of the refresh to show that nothing changes early. The 1.5
        // seconds waited below then cross it.
        game.Clock.Advance(DailyRefresh.TimeUntilNext() - TimeSpan.FromSeconds(1));
        game.Step();
        Assert.Equal(before, Orders);

        game.Wait(1.5);
        // The delivered order stays and five new ones join it, hence the 6 in the save.
        Assert.Equal([delivered], Orders.Intersect(before));
        Assert.Equal(Orders, game.Shown<ToGoOrderCard>().Select(card => card.currentToGoOrder));
        Assert.Equal(6, game.Saved.toGoOrderOwnershipList.Count);
        Assert.StartsWith("New orders in: 23h 59m ", game.TextOf("ToGoPanel/Countdown"));
    }

    [Fact]
    public void ARefreshByVideoBringsTheDaysOrdersAndThenTheExtraOnes()
    {
        var save = Saves.Late().WithTickets(0);
        save.zeluDashOwnership.timestampLastRefresh = Saves.JustNow;
        using var game = GameDriver.Start(save);
        game.OpenToGoOrders();
        game.Get<ToGoOrderMenuController>().WatchAdToRefreshToGoOrders();
        game.Wait(1);
        // The five daily orders arrive while the video is still running. The three extra ones come
        // only once it has played through, which makes 8.
        Assert.Equal((5, true), (Orders.Count, game.IsShown("Video/Close")));

        game.Wait(7);
        Assert.Equal((8, 8), (game.Shown<ToGoOrderMenuItem>().Count, game.Saved.toGoOrderOwnershipList.Count));
    }

    [Fact]
    public void ATicketOrAWholeVideoBringsThreeMore()
    {
        var save = Saves.Late().WithTickets(1);
        // With the refresh dated just now the list starts empty, so the three orders collected
        // below are those the ticket brought.
        save.zeluDashOwnership.timestampLastRefresh = Saves.JustNow;
        using var game = GameDriver.Start(save);
        game.OpenToGoOrders();
        Assert.Equal("Get More Orders | 1", game.TextOf("MoreOrders"));
        game.Tap("MoreOrders");
        while (game.DeliverToGoOrder() != null)
        {
            // A minute is longer than the 45 seconds of a delivery, so each order has arrived by
            // the time the loop finds no open one and ends.
            game.Clock.Advance(TimeSpan.FromMinutes(1));
        }

        game.Step();
        Assert.Equal(3, game.CollectToGoOrders());
        Assert.Equal("Watch Ad to Get More Orders", game.TextOf("MoreOrders"));
        game.Tap("MoreOrders", pause: 1);
        // Closing the video after one second must bring nothing, and the three seconds' pause
        // gives a wrongly granted reward time to appear. The 7 seconds further down let a video
        // finish.
        game.Tap("Video/Close", pause: 3);
        Assert.Empty(Orders);

        game.Tap("MoreOrders", pause: 7);
        Assert.Equal((3, 3), (game.Shown<ToGoOrderMenuItem>().Count, game.Saved.toGoOrderOwnershipList.Count));
    }
}
