namespace Kavendi;

/// <summary>Which decoration of each kind a drink has.</summary>
internal static class DecorationKeys
{
    /// <summary>The drink's own key if the catalogue has such an item of that kind, or else the default one.</summary>
    public static string DecorationKey(this CafeDrink drink, ExportDecorType kind)
    {
        var key = kind switch
        {
            ExportDecorType.WALLPAPER => drink.wallpaperKey,
            ExportDecorType.TABLE => drink.tableKey,
            ExportDecorType.NAPKIN => drink.napkinKey,
            _ => drink.strawKey,
        };
        return kind.KeyOrDefault(DrinkDecorationModel.allExportDecorItemsMap.GetValueOrDefault(key)?.exportDecorType == kind ? key : "");
    }

    public static string KeyOrDefault(this ExportDecorType kind, string key) => key != "" ? key : kind switch
    {
        ExportDecorType.WALLPAPER => DrinkDecorationModel.defaultWallpaperKey,
        ExportDecorType.TABLE => DrinkDecorationModel.defaultTableKey,
        ExportDecorType.NAPKIN => DrinkDecorationModel.defaultNapkinKey,
        _ => DrinkDecorationModel.defaultStrawKey,
    };
}
