/*
 * Keeps the furniture catalogue and the state of the placements in static tables that the menus
 * and the room layout read directly. Awake fills them from the JSON files, and it has to run
 * before a save is loaded, since records are matched against these tables. A purchase goes through
 * SetRequiredDecorItemToBeingUsed, which changes the placement and saves at once. Saving writes
 * one record per placement plus the coins; loading checks each record against the catalogue and
 * replaces furniture that no longer fits.
 */
namespace Kavendi;

/// <summary>The furniture catalogue, what is owned and in use at each placement, and the coins lying there.</summary>
public sealed class DecorationModel : Component, ISaveable
{
    public static GameController gameController = null!;
    public static List<DecorItem> allDecorationItems = [];
    public static Dictionary<string, DecorItem> allDecorationItemsMap = [];
    public static List<DecorGridItem> decorGridItems = [];
    /// <summary>
    /// The three maps hold the same DecorGridItem objects as decorGridItems, so a change made
    /// through one is seen through the others.
    /// </summary>
    public static OrderedDictionary<DecorItemPlacement, DecorGridItem> decorGridItemMap = [];
    public static OrderedDictionary<DecorItemPlacement, DecorGridItem> requiredDecorGridItemMap = [];
    public static OrderedDictionary<DecorItemPlacement, DecorGridItem> optionalDecorGridItemMap = [];
    public static OrderedDictionary<DecorItemPlacement, int> coinsInCafe = [];

    /// <summary>
    /// Set when the component is constructed, so Awake can already hand it to the placement reader.
    /// </summary>
    public readonly Sprite unsetDecorItemSprite = Art.Get("furniture/unset");

    /// <summary>A new list of the items of one kind, in catalogue order.</summary>
    public static List<DecorItem> GetAll(DecorItemType type) => allDecorationItems.FindAll(item => item.decorItemType == type);

    public static List<DecorItem> GetAllWaitingAreas() => GetAll(DecorItemType.waitingArea);

    public static List<DecorItem> GetAllKitchenCounters() => GetAll(DecorItemType.productionCounter);

    public static List<DecorItem> GetAllFloor1x1() => GetAll(DecorItemType.floor1x1);

    public static List<DecorItem> GetAllFloor2x2() => GetAll(DecorItemType.floor2x2);

    public static List<DecorItem> GetAllWall1x1() => GetAll(DecorItemType.wall1x1);

    public static List<DecorItem> GetAllWall3x2() => GetAll(DecorItemType.wall3x2);

    public static List<DecorItem> GetAllChairs() => GetAll(DecorItemType.chair);

    public static List<DecorItem> GetAllMagicRug2x2() => GetAll(DecorItemType.magicRug2x2);

    public static List<DecorItem> GetAllMagicTall4x2() => GetAll(DecorItemType.magicTall4x2);

    public static List<DecorItem> GetAllLeftFloor2x2() => GetAll(DecorItemType.leftFloor2x2);

    public static List<DecorItem> GetAllRightFloor2x2() => GetAll(DecorItemType.rightFloor2x2);

    public static List<DecorItem> GetAllMagicCorner2x2() => GetAll(DecorItemType.magicCorner2x2);

    public static List<DecorItem> GetAllMagicPlacemat1x2() => GetAll(DecorItemType.magicPlacemat1x2);

    public static List<DecorItem> GetAllWallpaperTiles() => GetAll(DecorItemType.wallpaperTile);

    public static List<DecorItem> GetAllFloorTiles() => GetAll(DecorItemType.floorTile);

    public static List<DecorItem> GetAllWall2x2() => GetAll(DecorItemType.wall2x2);

    public static List<DecorItem> GetAllCashierCounters() => GetAll(DecorItemType.cashierCounter);

    public static int GetAllOwnedOptionalDecorationsCount() => CountOwned(optionalDecorGridItemMap.Values);

    public static int GetAllOwnedRequiredDecorationsCount() => CountOwned(requiredDecorGridItemMap.Values);

    /// <summary>Makes the item owned and in use at the placement, and saves. The caller has charged for it.</summary>
    public static void SetRequiredDecorItemToBeingUsed(string? oldDecorKey, string newDecorKey, DecorItemPlacement placement)
    {
        // The indexers throw on an unknown placement or item key before anything has been changed.
        var place = decorGridItemMap[placement];
        var item = allDecorationItemsMap[newDecorKey];
        place.Show(item);
        place.ownedKeysForItem.Add(newDecorKey);
        // The old item is cleared before the new one is marked, so the flag ends up true even when
        // both keys are the same.
        if (oldDecorKey != null && allDecorationItemsMap.TryGetValue(oldDecorKey, out var replaced))
        {
            replaced.isInCafe = false;
        }

        item.isInCafe = true;
        // Comes last, so that the save already holds the new item and its ownership.
        GameController.SaveJsonData(gameController);
    }

    /// <summary>
    /// Overwrites the value lying at the placement; it does not add to it.
    /// </summary>
    public static void SetValueCoinsInWorldForPlacement(DecorItemPlacement placement, int value) => coinsInCafe[placement] = value;

    public void PopulateSaveData(SaveData saveData)
    {
        // Goes through the list in table order, so the first record is that of the first
        // placement, on which LoadFromSaveData relies.
        foreach (var place in decorGridItems)
        {
            saveData.decorationOwnershipList.Add(place.ToDecorationOwnership());
        }

        foreach (var (placement, value) in coinsInCafe)
        {
            saveData.coinsInCafeOwnershipList.Add(new() { placement = placement, value = value });
        }
    }

    /// <summary>
    /// Placements without a usable record keep the state they had before the call, normally that of
    /// the tables.
    /// </summary>
    public void LoadFromSaveData(SaveData saveData)
    {
        foreach (var record in saveData.decorationOwnershipList)
        {
            LoadPlacement(record);
        }

        // A save counts as valid only while its first placement is furnished, so a damaged first record must not empty it.
        if (saveData.decorationOwnershipList is [{ isItemSet: true }, ..] && !decorGridItems[0].isItemSet)
        {
            decorGridItems[0].Show(StandIn(decorGridItems[0]));
        }

        // Coins are replaced as a whole, so a placement missing from the save has none afterwards.
        coinsInCafe.Clear();
        // Add throws on a placement that is already present, so the records are filtered by
        // placement first.
        foreach (var coins in saveData.coinsInCafeOwnershipList.KnownOnce(coins => coins.placement, decorGridItemMap.ContainsKey))
        {
            coinsInCafe.Add(coins.placement, coins.value);
        }
    }

    /// <summary>
    /// Static tables outlive the component, so they have to be emptied explicitly.
    /// </summary>
    internal static void Reset()
    {
        gameController = null!;
        UseTables([], []);
    }

    protected override void Awake() => UseTables(FurnitureTables.ReadItems(), FurnitureTables.ReadPlacements(unsetDecorItemSprite));

    /// <summary>
    /// Swaps all tables together, so that no map can still point at placements of an earlier list.
    /// </summary>
    private static void UseTables(List<DecorItem> items, List<DecorGridItem> placements)
    {
        coinsInCafe = [];
        allDecorationItems = items;
        // ToDictionary throws on a repeated key, so each item key may occur only once in the
        // catalogue.
        allDecorationItemsMap = items.ToDictionary(item => item.decorItemKey);
        decorGridItems = placements;
        decorGridItemMap = ByPlacement(placements);
        requiredDecorGridItemMap = ByPlacement(placements.Where(place => place.isRequired));
        optionalDecorGridItemMap = ByPlacement(placements.Where(place => !place.isRequired));
    }

    /// <summary>
    /// Keeps the order of the placements, which becomes the order in the menus, and throws if a
    /// placement occurs twice.
    /// </summary>
    private static OrderedDictionary<DecorItemPlacement, DecorGridItem> ByPlacement(IEnumerable<DecorGridItem> placements) =>
        new(placements.Select(place => KeyValuePair.Create(place.decorItemPlacement, place)));

    /// <summary>
    /// Counts owned items, not placements: furnished places with 3 and 1 owned keys and an
    /// unfurnished one with 2 give 4.
    /// </summary>
    private static int CountOwned(IEnumerable<DecorGridItem> placements) =>
        placements.Where(place => place.isItemSet).Sum(place => place.ownedKeysForItem.Count);

    /// <summary>
    /// Null stands for a missing key, a key that the catalogue lacks, or an item of another kind,
    /// so callers can fall back with one ?? operator.
    /// </summary>
    private static DecorItem? FittingItem(DecorGridItem place, string? key) =>
        key != null && allDecorationItemsMap.TryGetValue(key, out var item) && item.decorItemType == place.decorItemType ? item : null;

    /// <summary>What a furnished placement shows when its saved item is gone: one that is owned there, else the first of its kind.</summary>
    private static DecorItem StandIn(DecorGridItem place) =>
        FittingItem(place, place.ownedKeysForItem.FirstOrDefault()) ?? GetAll(place.decorItemType)[0];

    /// <summary>
    /// Restores one placement in steps: match the record, copy it, drop keys that do not fit, then
    /// choose what to show. The order matters, because StandIn picks from the owned keys and must
    /// find only fitting ones.
    /// </summary>
    private void LoadPlacement(SaveData.DecorationOwnership record)
    {
        // A known placement whose kind has changed is skipped as well, since its saved keys would
        // belong to furniture of the old kind.
        if (!decorGridItemMap.TryGetValue(record.decorItemPlacement, out var place) || place.decorItemType != record.decorItemType)
        {
            Log.Warning($"Skipped saved furniture of kind {record.decorItemType} at {record.decorItemPlacement}.");
            return;
        }

        place.FromDecorationOwnership(record);
        place.ownedKeysForItem = [.. place.ownedKeysForItem.Where(key => FittingItem(place, key) != null)];
        // Reads the record and not the placement, whose owned keys have just been filtered. This
        // loop only logs; the current key is dealt with below.
        foreach (var key in record.ownedKeysForItem.Append(record.currentItemKey))
        {
            if (!string.IsNullOrEmpty(key) && FittingItem(place, key) == null)
            {
                Log.Warning($"Skipped the unknown saved furniture {key} at {place.decorItemPlacement}.");
            }
        }

        // A placement with default items is furnished even if the record says it is not, because
        // Show sets isItemSet.
        if (place.isItemSet || place.defaultOwnedItemKeys.Count > 0)
        {
            place.Show(FittingItem(place, place.currentItemKey) ?? StandIn(place));
        }
        else
        {
            // FromDecorationOwnership may have copied a key although the record is unfurnished, so
            // key and picture are both put back to the empty state.
            place.currentItemKey = null;
            place.currentItemSymbol = unsetDecorItemSprite;
        }
    }
}
