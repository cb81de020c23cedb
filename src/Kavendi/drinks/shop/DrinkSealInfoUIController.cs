/*
 * Keeps the chosen lid's key, fills the panel from the catalogue, and raises an event with that
 * key on a purchase click.
 */
namespace Kavendi;

/// <summary>Shows one lid and asks for its purchase; it spends nothing itself.</summary>
public sealed class DrinkSealInfoUIController : ShopInfoPanel
{
    public Label componentTypeLabel = null!;
    public Image drinkSealSymbolImage = null!;
    public Label drinkSealLabel = null!;
    public Label specialLidText = null!;
    public string currentDrinkSealKey = "";

    public delegate void DrinkSealToUse(string drinkSealKey);

    public event DrinkSealToUse? OnDrinkSealToUse;

    public void SetCurrentDrinkSeal(string drinkSealKey)
    {
        currentDrinkSealKey = drinkSealKey;
        UpdateViewForDrinkSeal();
    }

    /// <summary>
    /// Reads the lid afresh, so call it again after a change of ownership to update the offer.
    /// </summary>
    public void UpdateViewForDrinkSeal()
    {
        if (!DrinkModel.allDrinkSealsMap.TryGetValue(currentDrinkSealKey, out var lid))
        {
            // An unknown key leaves the texts and picture of the last lid in place.
            return;
        }

        drinkSealLabel.Text = lid.label;
        componentTypeLabel.Text = "Drink Seal";
        drinkSealSymbolImage.Sprite = lid.symbol;
        ShowOffer(lid.baseValue, lid.cost, lid.doesOwnItem, lid.isSpecialDrinkSeal, specialLidText);
    }

    public void PurchaseButtonClicked() => OnDrinkSealToUse?.Invoke(currentDrinkSealKey);
}
