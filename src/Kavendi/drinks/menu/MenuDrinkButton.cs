/*
 * Draws one menu slot in one of three states: locked with a price, owned but empty, or holding a
 * drink. Show takes the slot's data and draws it all. DrinkMenuControl calls it again on the same
 * button for each redraw, so every part has to be switched off as well as on. Between redraws, a
 * change of cash only needs ShowWhetherAffordable.
 */
namespace Kavendi;

/// <summary>One slot of the menu: its drink, an invitation to make one, or its price.</summary>
public sealed class MenuDrinkButton : Component
{
    public DrinkPicture picture = null!;
    public Node emptyCup = null!;
    public Node invitation = null!;
    public Label drinkNameText = null!;
    public Label drinkSlotCost = null!;
    public Label unlockInstruction = null!;
    public Node lockedSymbol = null!;
    public Node warningSymbol = null!;
    public Image costContainer = null!;
    public Solid footer = null!;
    public Particles sparkles = null!;
    public CafeDrink cafeDrink = null!;

    public void Show(CafeDrink slot)
    {
        cafeDrink = slot;
        // Slot numbers count from zero, so slot 0 is named "Slot 1".
        Node.Name = $"Slot {slot.slotNumber + 1}";
        ShowDrink();
        // SetCost leaves the slot looking locked, so Unlock has to come after it for an owned one.
        // An owned empty slot keeps the "Earns" text, which a set drink replaces with its worth.
        SetCost(slot.slotCost, slot.baseSlotValue);
        if (!slot.doesOwnDrinkSlot)
        {
            ShowWhetherAffordable();
            return;
        }

        Unlock();
        if (slot.isSet)
        {
            // The cast drops the fraction, so a worth of 12.9 reads 12.
            SetDrinkWorth((int)DrinkModel.GetValueOfDrink(slot));
        }
    }

    public void SetCost(int cost, int baseSlotValue)
    {
        drinkSlotCost.Text = $"{cost}";
        unlockInstruction.Text = $"Earns +{baseSlotValue}";
        ShowLocked(true);
    }

    public void Unlock()
    {
        ShowLocked(false);
        HideCanAffordToUnlock();
    }

    public void SetDrinkWorth(int drinkWorth) => unlockInstruction.Text = $"Value: {drinkWorth}/drink";

    /// <summary>
    /// It needs the slot that Show stored. An owned slot gives false, so this can run over the
    /// whole list when the cash changes.
    /// </summary>
    public void ShowWhetherAffordable() => ShowAffordable(!cafeDrink.doesOwnDrinkSlot && PlayerModel.totalCafeCash >= cafeDrink.slotCost);

    public void ShowCanAffordToUnlock() => ShowAffordable(true);

    public void HideCanAffordToUnlock() => ShowAffordable(false);

    public void SetStraw(ExportDecorItem item) => picture.drink.SetStraw(item);

    public void TurnOffStraw() => picture.drink.Layers.straw.Hide();

    public void ResetStraw() => picture.drink.Layers.straw.strawImage.Sprite = null;

    /// <summary>Marks the slot as just bought, or its drink as just made.</summary>
    public void Celebrate()
    {
        sparkles.Play();
        // The sound follows the slot's state at this moment, so a new drink must be stored before
        // the call.
        Sounds.Play(cafeDrink.isSet ? Sounds.Reward : Sounds.Purchase);
        Node.SpringUp(from: 0.8f);
    }

    private void ShowDrink()
    {
        picture.Node.SetActive(cafeDrink.isSet);
        emptyCup.SetActive(!cafeDrink.isSet);
        footer.Color = cafeDrink.isSet ? Palette.PaleBerry : Palette.MilkTea;
        drinkNameText.Node.SetActive(cafeDrink.isSet);
        drinkNameText.Text = cafeDrink.drinkName;
        if (cafeDrink.isSet)
        {
            picture.SetDrink(cafeDrink);
        }
    }

    private void ShowLocked(bool locked)
    {
        lockedSymbol.SetActive(locked);
        costContainer.Node.SetActive(locked);
        // The invitation needs a slot that is both owned and empty, so it never appears together
        // with the price.
        invitation.SetActive(!locked && !cafeDrink.isSet);
    }

    private void ShowAffordable(bool affordable)
    {
        warningSymbol.SetActive(affordable);
        costContainer.Color = affordable ? Palette.Matcha : Palette.Cream;
    }
}
