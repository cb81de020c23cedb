/*
 * Checks the rules for to-go orders without going through their screens: which orders a refresh
 * keeps, how kinds and rewards are drawn, and what a load accepts from a save. A test starts a
 * GameDriver on a prepared save, calls the static ToGoOrderModel directly and reads the result
 * through Orders. Because that list is static, the game has to be started before it is touched.
 */
namespace Kavendi.Tests;

public class ToGoOrderModelTests
{
    private static List<ToGoOrder> Orders => ToGoOrderModel.activeToGoOrders;

    [Fact]
    public void ARefreshKeepsOnlyTheOrdersWhoseDrinkWasMade()
    {
        using var game = GameDriver.Start(Saves.Middle());
        ToGoOrderModel.RefreshActiveToGoOrders();
        Assert.Equal(new DateTime(2027, 1, 12, 13, 0, 0), PointInTime.Read(ToGoOrderModel.zeluDashSystem.freeDailyOrdersNextRefreshTime));
        var before = Orders.ConvertAll(order => order.customerOrderId);
        // The order is marked as fulfilled by hand, since DeliverToGoOrder is called here without
        // a visit to the craft station.
        Orders[3].isOrderFulfilled = true;
        Orders[3].drinkMadeForCustomer = new() { mainTeaKey = "green_tea", toppingKey = "cherry_topping", topping2Key = "milk_foam_topping" };
        ToGoOrderModel.DeliverToGoOrder(Orders[3]);

        game.Restart(TimeSpan.FromHours(5));
        // Loading alone replaces nothing, even though the five hours have carried the clock past
        // 13:00. Only the explicit refresh below does.
        Assert.Equal(before, Orders.Select(order => order.customerOrderId));
        ToGoOrderModel.RefreshActiveToGoOrders();

        Assert.Equal(6, game.Saved.toGoOrderOwnershipList.Count);
        // The kept order moves from index 3 to index 0 and five new ones follow it, which makes
        // the six in the save.
        Assert.Equal([before[3]], Orders.Select(order => order.customerOrderId).Intersect(before));
        Assert.Equal(5, (int)PointInTime.Since(Orders[0].timestampOrderFulfilled).TotalHours);
        Assert.True(
            Orders[0] is { isDeliveryInProgress: true, drinkMadeForCustomer: { mainTeaKey: "green_tea", toppingKey: "cherry_topping", topping2Key: "" } });
        Assert.Equal(new DateTime(2027, 1, 13, 13, 0, 0), PointInTime.Read(ToGoOrderModel.zeluDashSystem.freeDailyOrdersNextRefreshTime));
    }

    [Fact]
    public void OneOrderInTenIsForALidAndRewardsFollowTheItemsValue()
    {
        using var game = GameDriver.Start(Saves.Middle());
        var best = (int)DrinkModel.GetAllSetCafeDrinks().Max(DrinkModel.GetValueOfDrink);
        ToGoOrderModel.GenerateMoreToGoOrders(2000);

        // One in ten of 2000 is 200, and 40 either way is about three standard deviations.
        Assert.InRange(Orders.Count(order => order.toGoOrderType == ToGoOrderType.Lid), 160, 240);
        Assert.Equal(12, Orders.DistinctBy(order => order.customerName).Count());
        Assert.All(Orders, order =>
        {
            var value = order.toGoOrderType == ToGoOrderType.Lid
                ? DrinkModel.allDrinkSealsMap[order.requestedItemKey].baseValue
                : DrinkModel.allIngredientsMap[order.requestedItemKey].baseValue;
            // A reward is the item's base value times the best menu drink's value, plus 10 to 39.
            Assert.InRange(order.rewardAmount - value * best, 10, 39);
        });
        Assert.InRange(ToGoOrderModel.GenerateToGoOrder(ToGoOrderType.Lid, "crown_lid").rewardAmount - best, 10, 39);
    }

    [Fact]
    public void OddOrdersAreSkippedAnEarnedRewardStaysAndASecondLoadReplaces()
    {
        // The requested item is unknown here too, but a fulfilled order is kept for its reward.
        var earned = Saved("earned", key: "gone");
        earned.isOrderFulfilled = earned.isDeliveryInProgress = true;
        (earned.timestampOrderFulfilled, earned.mainTeaKey, earned.topperTeaKey, earned.addInKey) = ("soon", "gone", "gone", "zelu_addin");
        var save = Saves.Middle();
        // The first four entries break one rule each, and the repeated id may survive only once.
        save.toGoOrderOwnershipList =
        [
            Saved("stranger", customer: "Nobody"),
            Saved("unknown item", key: "gone"),
            Saved("tea as a lid", type: ToGoOrderType.Lid),
            Saved("unknown kind", type: (ToGoOrderType)9),
            Saved("good"),
            Saved("good"),
            earned,
        ];
        using var game = GameDriver.Start(save);
        // The second load would double the list if loading appended to it.
        game.Cafe.Game.LoadFromSaveData(save);

        Assert.Equal(["good", "earned"], Orders.Select(order => order.customerOrderId));
        Assert.True(Orders[1] is { rewardAmount: 50, isOrderFulfilled: true, isDeliveryInProgress: false });
        var drink = Orders[1].drinkMadeForCustomer;
        Assert.Equal((DrinkModel.GetAllTeas()[0].ingredientKey, "", "zelu_addin"), (drink.mainTeaKey, drink.topperTeaKey, drink.addInKey));
    }

    private static SaveData.ToGoOrderOwnership Saved(
        string id, string customer = "Olwen", string key = "milk_tea", ToGoOrderType type = ToGoOrderType.DrinkIngredient) =>
        new() { customerOrderId = id, customerName = customer, requestedItemKey = key, toGoOrderType = type, rewardAmount = 50 };
}
