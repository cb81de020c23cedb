/*
 * Handles taps in the cafe's drink menu: opening or buying a slot, the end of the first drink's
 * crafting, and the shop that sells a locked component. A slot is bought with cash and then marked
 * as owned in the drink model before the menu is redrawn.
 */
namespace Kavendi;

public sealed partial class GameController
{
    public CafeMenuController cafeMenuController = null!;
    public Node cafeMenuButton = null!;

    /// <summary>Opens the station for an owned slot, and buys one that is not.</summary>
    public void OnClickMenuDrinkButton(Node buttonPressed)
    {
        var button = buttonPressed.Get<MenuDrinkButton>();
        if (button.cafeDrink.doesOwnDrinkSlot)
        {
            cafeMenuController.OpenDrinkCraftingStation(button.cafeDrink);
        }
        else if (PlayerModel.TrySpendCash(button.cafeDrink.slotCost))
        {
            UnlockMenuSlot(button);
        }
        else
        {
            buttonPressed.Wobble();
        }
    }

    public void FirstDrinkDoneCrafting()
    {
        cafeMenuController.CloseFirstDrinkCraftingUI();
        tutorialManager.CompleteStep("ActionCreateDrink", "tutorial_first_drink_done_crafting", "FirstDrinkDoneCrafting");
    }

    /// <summary>
    /// The key tells the shop which item was tapped. Types other than SEAL and INGREDIENT open
    /// nothing.
    /// </summary>
    public void LockedDrinkComponentClicked(DrinkComponentType type, string key)
    {
        if (type == DrinkComponentType.SEAL)
        {
            OpenLidShop(key);
        }
        else if (type == DrinkComponentType.INGREDIENT)
        {
            OpenIngredientShop(key);
        }
    }

    private void UnlockMenuSlot(MenuDrinkButton button)
    {
        var slot = button.cafeDrink;
        // The model comes first, so that the refreshed buttons and the count in the report are
        // based on the slot as owned.
        DrinkModel.ChangeDrinkSlotToOwned(slot.slotNumber);
        button.Unlock();
        button.Celebrate();
        cafeMenuController.RefreshCafeMenuButtons();

        var owned = DrinkModel.GetAllOwnedDrinkSlots().Count;
        Report.Event($"bought_drinkslot_{owned}", "BoughtDrinkSlot", ("SlotPosition", slot.slotNumber), ("TotalDrinkSlotsOwned", owned));
    }

    /// <summary>
    /// The first drink goes into slot 0, with the station told that it is the first.
    /// </summary>
    private void OpenFirstDrinkStation()
    {
        cafeMenuController.OpenDrinkCraftingStation(DrinkModel.cafeDrinkMap[0], isFirstDrink: true, isSecondDrink: false);
        cafeMenuController.HideCafeMenu();
    }
}
