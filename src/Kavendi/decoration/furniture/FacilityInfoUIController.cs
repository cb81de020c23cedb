/*
 * Shows one placement's options and what pressing the button would mean for the selected one.
 * SetDecorItemType opens it for a placement and selects the item in use, or else the first of the
 * kind. A tap on an option goes to SetCurrentDecorItem, which only changes the selection. The
 * purchase itself is left to the subscribers of OnDecorItemChosenToUse, while ownership and prices
 * are read from DecorationModel at each update.
 */
namespace Kavendi;

/// <summary>The panel of one placement: the items that fit it, and one button that buys or uses the selected one.</summary>
public sealed class FacilityInfoUIController : Component
{
    public Label facilityTypeLabel = null!;
    public Image selectedDecorImage = null!;
    public Label selectedDecorLabel = null!;
    public PriceButton selectButton = null!;
    public Image selectButtonCurrency = null!;
    public DecorOptionsMenuControl menuControl = null!;
    public Label purchaseDisabledText = null!;
    public string? selectedDecorItemKey;
    public DecorItemPlacement currentDecorItemPlacement;

    public delegate void DecorItemChosenToUse(string decorItemKey, DecorItemPlacement decorType);

    public event DecorItemChosenToUse? OnDecorItemChosenToUse;

    /// <summary>Asked of the placement, since a press of the button may be declined.</summary>
    public string? inUseDecorItemKey => Place.currentItemKey;

    private DecorGridItem Place => DecorationModel.decorGridItemMap[currentDecorItemPlacement];

    /// <summary>
    /// A value outside the enum falls back to the first item of the whole catalogue. An empty list
    /// would throw here.
    /// </summary>
    public static string GetFirstKeyForDecorType(DecorItemType decorItemType) =>
        (Enum.IsDefined(decorItemType) ? DecorationModel.GetAll(decorItemType) : DecorationModel.allDecorationItems)[0].decorItemKey;

    public void SetDecorItemType(DecorItemPlacement placement)
    {
        currentDecorItemPlacement = placement;
        facilityTypeLabel.Text = Place.label;
        selectedDecorItemKey = inUseDecorItemKey ?? GetFirstKeyForDecorType(Place.decorItemType);
        // The buttons have to be built before one of them can be selected by key.
        menuControl.SetDecorItemType(Place.decorItemType);
        menuControl.SelectItemWithKey(selectedDecorItemKey);
        UpdateViewForSelectedDecorItem();
    }

    public void SetCurrentDecorItem(Node decorButtonPressed)
    {
        selectedDecorItemKey = decorButtonPressed.Get<DecorOptionButton>().decorItemKey;
        UpdateViewForSelectedDecorItem();
        menuControl.UpdateSelectedItem(decorButtonPressed);
        selectedDecorImage.Node.SpringUp(from: 0.85f);
    }

    /// <summary>
    /// Needs a selection, so SetDecorItemType must have run. It only raises the event; the button
    /// keeps its text until UpdateViewForSelectedDecorItem runs again.
    /// </summary>
    public void UseSelectedItem() => OnDecorItemChosenToUse?.Invoke(selectedDecorItemKey!, currentDecorItemPlacement);

    public void UpdateViewForSelectedDecorItem()
    {
        if (selectedDecorItemKey == null || !DecorationModel.allDecorationItemsMap.TryGetValue(selectedDecorItemKey, out var item))
        {
            return;
        }

        (selectedDecorImage.Sprite, selectedDecorLabel.Text) = (item.spriteInCafe, item.label);
        // The lock hides the button and shows the text in its place, so nothing can be bought or
        // used there until the den is unlocked.
        var isLocked = Place.isInMagicDen && !PlayerModel.hasUnlockedMagicDen;
        purchaseDisabledText.Node.SetActive(isLocked);
        selectButton.Node.SetActive(!isLocked);
        ShowButtonState(item);
    }

    private void ShowButtonState(DecorItem item)
    {
        var isOwned = Place.ownedKeysForItem.Contains(item.decorItemKey);
        var isInUse = isOwned && item.decorItemKey == inUseDecorItemKey;
        // Three cases: the owned item in use, an owned one that is free to use, and one for sale
        // at its own cost plus the placement's, so 300 and 50 show 350.
        selectButton.Price.Text = isInUse ? "In Use" : isOwned ? "Use" : $" {Place.CalculateCostForNewFurnitureItem(item.cost)}";
        selectButton.Button.Restyle(isInUse ? ButtonStyle.Honey : ButtonStyle.Green);
        selectButtonCurrency.Node.SetActive(!isOwned);
    }
}
