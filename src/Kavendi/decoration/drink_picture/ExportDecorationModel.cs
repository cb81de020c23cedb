/*
 * Keeps an ordered list of picture decorations that starts with tables, napkins and straws and
 * gains its wallpapers later. Awake fills the starting list, LoadAssets schedules AssetsLoaded,
 * and that appends the wallpapers and raises the change event. UnloadAssets cancels a pending load
 * and returns to the starting list, after which LoadAssets can run again. The getters build new
 * collections, but the items in them are the model's own.
 */
namespace Kavendi;

/// <summary>A small decoration list of its own, whose wallpapers join it on demand.</summary>
public sealed class ExportDecorationModel : Component
{
    /// <summary>
    /// Names an item that is in the list only after AssetsLoaded has run; the other three default
    /// keys are there from ResetDecorItems on.
    /// </summary>
    public const string defaultWallpaperKey = "basic_blue_wallpaper";
    public const string defaultTableKey = "basic_table";
    public const string defaultNapkinKey = "basic_napkin";
    public const string defaultStrawKey = "no_straw";

    /// <summary>
    /// The picture name and the item key are separate and can differ: "light_blue_wallpaper" is
    /// drawn for the key "basic_blue_wallpaper". The getters sort by the number, not by the
    /// position here, so Medium Blue with 8 comes last.
    /// </summary>
    private static readonly Wallpaper[] OnDemandWallpapers =
    [
        new("light_blue_wallpaper", 0, "basic_blue_wallpaper", "Light Blue Wallpaper"),
        new("sage_green_wallpaper", 1, "basic_sage_green_wallpaper", "Sage Green Wallpaper"),
        new("med_lavender_wallpaper", 2, "basic_med_lavender_wallpaper", "Medium Lavender Wallpaper"),
        new("med_blue_wallpaper", 8, "basic_med_blue_wallpaper", "Medium Blue Wallpaper"),
        new("light_brown_wallpaper", 3, "basic_light_brown_wallpaper", "Light Brown Wallpaper"),
        new("light_pink_wallpaper", 4, "basic_light_pink_wallpaper", "Light Pink Wallpaper"),
        new("light_orange_wallpaper", 5, "basic_light_orange_wallpaper", "Light Orange Wallpaper"),
        new("cherry_blossom_wallpaper", 6, "cherry_blossom_wallpaper", "Cherry Blossom Wallpaper"),
        new("pastel_cat_wallpaper", 7, "pastel_cat_wallpaper", "Pastel Cat Wallpaper"),
    ];

    public readonly Dictionary<ExportDecorType, bool> exportTypeOptionalMap = ExportDecorItems.NewOptionalMap();
    public List<ExportDecorItem> allExportDecorItems = [];

    /// <summary>
    /// Stays set after the load has finished, so further LoadAssets calls add nothing until
    /// UnloadAssets clears it.
    /// </summary>
    private Routine? loading;

    public event EventHandler? OnExportDecorationListChanged;

    /// <summary>The wallpapers arrive in the next frame, so a caller can still subscribe.</summary>
    public void LoadAssets() => loading ??= After(0, AssetsLoaded);

    /// <summary>
    /// Appends without looking for duplicates. A second run without a reset would repeat the keys,
    /// and GetAllExportDecorItemsMap throws on a repeated key.
    /// </summary>
    public void AssetsLoaded()
    {
        foreach (var wallpaper in OnDemandWallpapers)
        {
            allExportDecorItems.Add(new(ExportDecorType.WALLPAPER, wallpaper.Order, wallpaper.Key, wallpaper.Label, Picture(wallpaper.Picture)));
            // Raised once per wallpaper, so a listener sees a partly filled list until the ninth
            // call: 7 items at the first, 15 at the last.
            OnExportDecorationListChanged?.Invoke(this, EventArgs.Empty);
        }
    }

    public void UnloadAssets()
    {
        StopAllRoutines();
        loading = null;
        ResetDecorItems();
    }

    /// <summary>
    /// Empties the old list and then puts a new one in its place, so a reference kept from before
    /// ends up empty and out of use. No change event is raised.
    /// </summary>
    public void ResetDecorItems()
    {
        allExportDecorItems.Clear();
        allExportDecorItems =
        [
            new(ExportDecorType.TABLE, 0, "no_table", "No Table", isEmptyItem: true),
            new(ExportDecorType.TABLE, 1, "basic_table", "Basic Table", Picture("basic_table")),
            new(ExportDecorType.NAPKIN, 0, "no_napkin", "No Napkin", isEmptyItem: true),
            new(ExportDecorType.NAPKIN, 1, "basic_napkin", "Basic Napkin", Picture("basic_napkin")),
            new(ExportDecorType.STRAW, 0, "no_straw", "No Straw", isEmptyItem: true),
            new(ExportDecorType.STRAW, 1, "pink_straw", "Pink Straw", Picture("pink_straw")),
        ];
    }

    public Dictionary<string, ExportDecorItem> GetAllExportDecorItemsMap() => allExportDecorItems.ByKey();

    /// <summary>
    /// Sorts across kinds, and ties keep their list order: the starting list gives no_table,
    /// no_napkin, no_straw, then basic_table, basic_napkin, pink_straw.
    /// </summary>
    public List<ExportDecorItem> GetAllExportDecorItems() => [.. allExportDecorItems.OrderBy(item => item.order)];

    public List<ExportDecorItem> GetAllWallpapers() => allExportDecorItems.OfKind(ExportDecorType.WALLPAPER);

    public List<ExportDecorItem> GetAllTables() => allExportDecorItems.OfKind(ExportDecorType.TABLE);

    public List<ExportDecorItem> GetAllNapkins() => allExportDecorItems.OfKind(ExportDecorType.NAPKIN);

    public List<ExportDecorItem> GetAllStraws() => allExportDecorItems.OfKind(ExportDecorType.STRAW);

    protected override void Awake() => ResetDecorItems();

    private static Sprite Picture(string name) => Art.Get("drink_decor/" + name);

    private sealed record Wallpaper(string Picture, int Order, string Key, string Label);
}
