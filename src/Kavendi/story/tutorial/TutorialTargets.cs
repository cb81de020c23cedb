/*
 * Looks up, at the moment of asking, the customers, money, buttons and tiles that the tutorial's
 * cues point at. The script's lambdas read these members while a cue is being made, and nothing
 * found is kept between calls. Searches go through First, which yields the earliest match in list
 * order or null, so a nullable result means there may be nothing to point at just now.
 */
namespace Kavendi;

/// <summary>Finds what the tutorial points at. Lists are rebuilt and customers come and go, so each is looked up afresh.</summary>
internal sealed class TutorialTargets(CafeScene cafe)
{
    private readonly GameController game = cafe.Game;

    /// <summary>
    /// The 0 is a filler, as this test needs no argument.
    /// </summary>
    public CustomerAI? OrderingCustomer => First(game.customers, 0, static (customer, _) => customer.currentState == CustomerState.ordering);

    public CustomerAI? WishingCustomer => First(game.customers, 0, static (customer, _) => customer.isCustomerRequestingNewIngredient);

    /// <summary>
    /// Each area tested must already have its coinDrop, or the test itself throws.
    /// </summary>
    public Node? Coins => First(game.waitingAreas, 0, static (area, _) => area.coinDrop!.totalCurrencyValue > 0)?.coinDrop!.Node;

    public Node? Stars => First(game.foodDropSpots, 0, static (spot, _) => spot.totalCurrencyValue > 0)?.Node;

    public KitchenCounter? CounterWithMiniGame => First(game.kitchenCounters, 0, static (counter, _) => counter.isMiniGameAvailable);

    public bool IsMiniGameOpen => First(game.kitchenCounters, 0, static (counter, _) => counter.isInManualBuildMode) != null;

    /// <summary>
    /// The three counts are added, so one customer in any of them, as in 0 + 0 + 1, makes this
    /// false.
    /// </summary>
    public bool IsNobodyComing => game.promotedCustomersToSpawn + game.customersWaitingInLine.Count + game.waitingAreaToCustomerMap.Count == 0;

    /// <summary>
    /// Only the middle counts: a floor partly on screen with its centre outside is not in view.
    /// </summary>
    public bool IsWorkFloorInView => Camera.Screen.Contains(cafe.Rooms.WorkFloor.ScreenBounds.Center);

    public Node UseFurnitureButton => game.facilitiesInfoPanel.Get<FacilityInfoUIController>().selectButton.Node;

    public Node SecondSlot => game.cafeMenuController.drinkMenuControl.ButtonOf(DrinkModel.cafeDrinkMap[1]).Node;

    public Node BuyIngredientButton => game.ingredientInfoPanel.Get<IngredientInfoUIController>().purchaseButton.Node;

    public static Node CloseButtonOf(Node popup) => popup.Get<Popup>().CloseButton.Node;

    public static Node? ShelfItem(StationShelf shelf, string key) => First(shelf.page.slots, key, static (slot, key) => slot.ingredientKey == key)?.Node;

    public static Node? ChildNamed(Node parent, string name) => First(parent.Children, name, static (child, name) => child.Name == name);

    public Node Spot(DecorItemPlacement placement) => game.placementToItemInCafe[placement].Node;

    public Node? FurnitureTile(DecorItemPlacement placement) => First(
        game.requiredDecorMenuFacilitiesUI.Get<DecorMenuControl>().buttonTemplate.Items,
        placement,
        static (tile, wanted) => tile.decorItemPlacement == wanted)?.Node;

    public Node? TeaTile(string key) => First(
        game.ingredientMenuIngredientShopUI.Get<IngredientMenuControl>().buttonTemplate.Items, key, static (tile, key) => tile.ingredientKey == key)?.Node;

    // Runs every frame, so the test gets its argument handed in instead of capturing it.
    private static T? First<T, TArgument>(IReadOnlyList<T> items, TArgument argument, Func<T, TArgument, bool> test)
        where T : class
    {
        // With two ordering customers the one at the lower index wins, and wins again on each call
        // until its state or the list changes.
        for (var i = 0; i < items.Count; i++)
        {
            if (test(items[i], argument))
            {
                return items[i];
            }
        }

        return null;
    }
}
