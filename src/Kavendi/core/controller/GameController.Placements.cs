namespace Kavendi;

// Showing the saved furniture in the rooms.
public sealed partial class GameController
{
    public readonly Dictionary<DecorItemPlacement, RequiredDecorItemInCafe> placementToItemInCafe = [];

    /// <summary>The door in the lounge's back wall; its picture has the pose "open".</summary>
    public Image doorPicture = null!;

    /// <summary>Draws the furniture, what was left lying in the cafe, and the unlock signs.</summary>
    public void LoadAllPlacementsIntoCafe()
    {
        foreach (var place in DecorationModel.requiredDecorGridItemMap.Values)
        {
            Log.Debug($"placement: {place.decorItemPlacement} {place.decorItemType}. Is set? {place.isItemSet}");
            LoadPlacement(place);
        }

        foreach (var place in DecorationModel.optionalDecorGridItemMap.Values)
        {
            LoadPlacement(place);
        }

        RestoreLyingStars();
        ShowUnlockSigns();
    }

    // The cashier counter, the wallpaper and the floor are furnished from the start, so they never raise the event.
    private void ConnectPlacements()
    {
        foreach (var itemInCafe in placementToItemInCafe.Values)
        {
            itemInCafe.OnEmptyFacilitiesTapped += OpenFacilitiesPanel;
        }
    }

    private void LoadPlacement(DecorGridItem place)
    {
        var itemInCafe = placementToItemInCafe[place.decorItemPlacement];
        if (place.isItemSet)
        {
            itemInCafe.SetNewFacility(DecorationModel.allDecorationItemsMap[place.currentItemKey!].spriteInCafe);
        }
        else
        {
            itemInCafe.ShowAsEmpty();
        }

        RestoreLyingCoins(itemInCafe);
    }
}
