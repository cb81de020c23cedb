/*
 * Crafts a drink for a to-go order or for the VIP's tasting, which is handed over instead of being
 * stored in a menu slot. The method that begins a run remembers the request in toGoOrder or
 * tastingPref, shows the matching buttons and fills the requirement card. UpdateRequirement then
 * compares the cup with the request and enables delivery. Delivering or cancelling sets the field
 * back to null, and this must happen before a run of the other kind, because toGoOrder takes
 * precedence wherever both are looked at.
 */
namespace Kavendi;

// One-off drinks for a to-go order or the VIP. Their screens bind the deliver and back buttons.
public sealed partial class DrinkDragController
{
    /// <summary>The screen to <see cref="Enter"/> for both kinds of run.</summary>
    public Node craftToGoOrderScreenUI = null!;
    public Button deliverToGoOrderButton = null!;
    public Button backToGoOrdersButton = null!;
    public Button deliverDrinkToVIPButton = null!;
    public Button backToTastingSceneButton = null!;
    public RequirementCard requirementCard = null!;

    public ToGoOrder? toGoOrder;
    public DrinkTastingPreference? tastingPref;

    /// <summary>
    /// Falls back to an empty string when neither kind of run is active.
    /// </summary>
    private string RequestedKey => toGoOrder?.requestedItemKey ?? tastingPref?.topPreferredIngredientKey ?? "";

    public void BeginDrinkCraftingForToGoOrder(CafeDrink cafeDrink, ToGoOrder currentToGoOrder)
    {
        toGoOrder = currentToGoOrder;
        BeginOrderRun(cafeDrink, forVip: false);
        var customer = currentToGoOrder.customerIcon;
        // Lids and ingredients are looked up in separate maps, so the order's type decides which
        // one its key belongs to. For other types the card is not filled here.
        if (currentToGoOrder.toGoOrderType == ToGoOrderType.Lid)
        {
            var lid = DrinkModel.allDrinkSealsMap[currentToGoOrder.requestedItemKey];
            requirementCard.Ask(customer, lid.label, lid.symbol);
        }
        else if (currentToGoOrder.toGoOrderType == ToGoOrderType.DrinkIngredient)
        {
            AskForIngredient(customer, currentToGoOrder.requestedItemKey);
        }
    }

    public void BeginDrinkCraftingForTasting(CafeDrink cafeDrink, DrinkTastingPreference tastingPreference)
    {
        if (cafeDrink.isSet)
        {
            Log.Debug("Setting drink");
        }

        tastingPref = tastingPreference;
        BeginOrderRun(cafeDrink, forVip: true);
        AskForIngredient(Art.Get("characters/vip/icon_image"), tastingPreference.topPreferredIngredientKey);
    }

    public void SetDrinkForToGoCustomerBasedOnBuiltDrink()
    {
        // The local variable keeps the order after the field is cleared. The right side of the
        // assignment is evaluated first, so the drink is built before toGoOrder becomes null, and
        // the order is complete when the model receives it.
        if (toGoOrder is { } order)
        {
            (order.isOrderFulfilled, order.drinkMadeForCustomer, toGoOrder) = (true, BuildOrder(), null);
            ToGoOrderModel.DeliverToGoOrder(order);
        }
        else if (tastingPref != null)
        {
            CharacterModel.CompleteDrinkForVIPCustomerTasting(CharacterModel.wizardCustomer, BuildOrder());
            tastingPref = null;
        }
    }

    public void CancelToGoOrderCrafting() => toGoOrder = null;

    public void CancelDrinkTastingCrafting() => tastingPref = null;

    public void ToggleToGoRequirementPanel() => requirementCard.toGoRequirementInfoPanel.SetActive(!requirementCard.toGoRequirementInfoPanel.ActiveSelf);

    public bool DoesToGoOrderUseRequestedIngredient() => CupOrder().MeetsRequestFor(RequestedKey);

    private void BeginOrderRun(CafeDrink cafeDrink, bool forVip)
    {
        BeginRun(cafeDrink, isSecondDrink: false);
        deliverToGoOrderButton.Node.SetActive(!forVip);
        backToGoOrdersButton.Node.SetActive(!forVip);
        deliverDrinkToVIPButton.Node.SetActive(forVip);
        backToTastingSceneButton.Node.SetActive(forVip);
    }

    private void AskForIngredient(Sprite customer, string key)
    {
        var ingredient = DrinkModel.allIngredientsMap[key];
        requirementCard.Ask(customer, ingredient.label, ingredient.symbol);
    }

    private void UpdateRequirement()
    {
        // In a run for a menu slot both are null, and the buttons and card are left as they are.
        if (toGoOrder != null || tastingPref != null)
        {
            // The requested item alone is not enough: a cup with the right lid but no main tea is
            // not approved.
            var approved = drinkRenderer.HasMainTea() && DoesToGoOrderUseRequestedIngredient();
            // Both deliver buttons get the same value, since BeginOrderRun shows only the one that
            // fits the run.
            deliverToGoOrderButton.Interactable = deliverDrinkToVIPButton.Interactable = requirementCard.Approved = approved;
        }
    }

    private CustomerDrinkOrder BuildOrder()
    {
        // Must precede CupOrder, which copies the keys as they are at that moment.
        EnsureLid();
        var order = CupOrder();
        // Only a drink that is handed over gets an id; the order made for a mere check goes
        // without.
        order.id = Rng.NewGuid().ToString();
        return order;
    }

    /// <summary>
    /// Makes a new object on each call, so a delivered order keeps its recipe when the cup changes
    /// afterwards.
    /// </summary>
    private CustomerDrinkOrder CupOrder() => new()
    {
        mainTeaKey = mainTeaKey,
        topperTeaKey = topperTeaKey,
        toppingKey = toppingKey,
        topping2Key = topping2Key,
        addInKey = addInKey,
        drinkSealKey = sealKey,
    };
}
