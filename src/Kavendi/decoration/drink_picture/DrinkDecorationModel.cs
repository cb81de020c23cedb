/*
 * Joins the four catalogue lists into one list and a map by key, and tracks ownership on the items
 * themselves. The data is loaded with the component and Awake fills the static collections, which
 * must happen before a save is loaded. Purchases and loading write through the map while saving
 * reads the list, so both have to hold the same item objects.
 */
namespace Kavendi;

/// <summary>The wallpapers, napkins, tables and straws of drink pictures, and which of them the player has bought.</summary>
public sealed class DrinkDecorationModel : Component, ISaveable
{
    public const string defaultWallpaperKey = "basic_white_wallpaper";
    public const string defaultTableKey = "no_table";
    public const string defaultNapkinKey = "no_napkin";
    public const string defaultStrawKey = "pink_straw";

    public static GameController gameController = null!;
    public static List<ExportDecorItem> allExportDecorItems = [];
    public static Dictionary<string, ExportDecorItem> allExportDecorItemsMap = [];

    public readonly Dictionary<ExportDecorType, bool> exportTypeOptionalMap = ExportDecorItems.NewOptionalMap();
    public DrinkDecorationData data = DrinkDecorationData.Load();

    /// <summary>
    /// Builds a fresh map on each call; allExportDecorItemsMap is the one kept ready for lookups.
    /// </summary>
    public static Dictionary<string, ExportDecorItem> GetAllExportDecorItemsMap() => allExportDecorItems.ByKey();

    /// <summary>Cheapest first; items of one price stay in catalogue order.</summary>
    public static List<ExportDecorItem> GetAllExportDecorItems() => [.. allExportDecorItems.OrderBy(item => item.gemCost)];

    public static List<ExportDecorItem> GetAllWallpapers() => allExportDecorItems.OfKind(ExportDecorType.WALLPAPER);

    public static List<ExportDecorItem> GetAllTables() => allExportDecorItems.OfKind(ExportDecorType.TABLE);

    public static List<ExportDecorItem> GetAllNapkins() => allExportDecorItems.OfKind(ExportDecorType.NAPKIN);

    public static List<ExportDecorItem> GetAllStraws() => allExportDecorItems.OfKind(ExportDecorType.STRAW);

    public static void ChangeDrinkDecorationItemToOwned(string key)
    {
        // The key must be in the catalogue, or the lookup throws and nothing is saved.
        allExportDecorItemsMap[key].doesOwnItem = true;
        GameController.SaveJsonData(gameController);
    }

    /// <summary>
    /// Writes a record for each item, owned or not.
    /// </summary>
    public void PopulateSaveData(SaveData saveData) =>
        saveData.drinkDecorationOwnershipList.AddRange(allExportDecorItems.Select(item => item.ToDrinkDecorationItemOwnership()));

    public void LoadFromSaveData(SaveData saveData)
    {
        // Records are filtered by the catalogue's keys because the lookup below throws for a key
        // that is no longer there.
        foreach (var record in saveData.drinkDecorationOwnershipList.KnownOnce(record => record.decorationKey, allExportDecorItemsMap.ContainsKey))
        {
            allExportDecorItemsMap[record.decorationKey].FromDrinkDecorationItemOwnership(record);
        }
    }

    internal static void Reset()
    {
        gameController = null!;
        allExportDecorItems = [];
        allExportDecorItemsMap = [];
    }

    protected override void Awake()
    {
        // This order is the catalogue order that the sort by price falls back on for equal prices.
        allExportDecorItems = [.. data._wallpapers, .. data._napkins, .. data._tables, .. data._straws];
        allExportDecorItemsMap = allExportDecorItems.ByKey();
    }
}
