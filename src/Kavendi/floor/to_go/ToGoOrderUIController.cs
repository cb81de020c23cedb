/*
 * Takes an open order into the crafting screen and back, by completing or cancelling, and removes
 * a delivered order in return for its reward. The crafting itself is left to drinkDragController,
 * which is told of the order before its screen is entered. The handlers for a menu entry receive
 * its node and read the order from the component on it.
 */
namespace Kavendi;

/// <summary>Leads from the to-go panel to the crafting station and back, and pays for delivered orders.</summary>
public sealed class ToGoOrderUIController : Component
{
    private const int FlyingLeaves = 3;

    public DrinkDragController drinkDragController = null!;
    public Node toGoOrderPopupUI = null!;
    public Node craftToGoOrderScreenUI = null!;
    public ToGoOrderMenuControl toGoOrderMenu = null!;

    public delegate void LockedIngredientClicked(DrinkComponentType componentType, string key);

    public event LockedIngredientClicked? OnLockedIngredientClicked;

    public void MakeDrinkForToGoOrder(Node menuItemGO)
    {
        OpenDrinkCraftingStation(CafeDrink.OneOff(), menuItemGO.Get<ToGoOrderMenuItem>().currentToGoOrder);
        Report.Event("togo_orders_clicked_go", "ToGoOrdersStartedMakingDrink");
    }

    public void OpenDrinkCraftingStation(CafeDrink cafeDrink, ToGoOrder toGoOrder)
    {
        drinkDragController.BeginDrinkCraftingForToGoOrder(cafeDrink, toGoOrder);
        drinkDragController.Enter(craftToGoOrderScreenUI);
        toGoOrderPopupUI.Hide();
    }

    public void CompleteDrinkCrafting()
    {
        // The drink is handed over before the panel returns, because the list is built from the
        // orders as they stand when it is shown.
        drinkDragController.SetDrinkForToGoCustomerBasedOnBuiltDrink();
        ReturnToOrders();
        Sounds.Play(Sounds.Order);
        Report.Event("togo_orders_drink_order_fulfilled", "ToGoOrdersDrinkOrderFulfilled");
    }

    public void CancelDrinkCrafting()
    {
        drinkDragController.ResetDrink();
        drinkDragController.CancelToGoOrderCrafting();
        ReturnToOrders();
        Report.Event("togo_orders_drink_building_cancelled", "ToGoOrdersDrinkBuildingCancelled");
    }

    public void CollectRewardForToGoOrder(Node menuItemGO)
    {
        // The order goes first: adding the cash saves, and that save must not hold it any more.
        var item = menuItemGO.Get<ToGoOrderFulfilledMenuItem>();
        ToGoOrderModel.activeToGoOrders.Remove(item.currentToGoOrder);
        // The entry still refers to the removed order, so the amount and the button's position are
        // read here, before the refresh below clears the entries.
        PlayerModel.AddCafeCash(item.currentToGoOrder.rewardAmount, FlyingLeaves, item.collectButton.Node.Position);
        toGoOrderMenu.RefreshAllMenuItems();
        Sounds.Play(Sounds.Coin);
        Report.Event("togo_orders_reward_collected", "TogoOrdersRewardCollected");
    }

    /// <summary>
    /// Without a subscriber the click has no effect here.
    /// </summary>
    public void LockedDrinkComponentClicked(DrinkComponentType componentType, string key) => OnLockedIngredientClicked?.Invoke(componentType, key);

    /// <summary>
    /// Paired with the removal in OnDisable; without that, each further enabling would forward the
    /// same click once more.
    /// </summary>
    protected override void OnEnable() => drinkDragController.OnLockedIngredientClicked += LockedDrinkComponentClicked;

    protected override void OnDisable() => drinkDragController.OnLockedIngredientClicked -= LockedDrinkComponentClicked;

    /// <summary>The list builds itself anew when its panel is shown.</summary>
    private void ReturnToOrders()
    {
        drinkDragController.Leave();
        toGoOrderPopupUI.Show();
    }
}
