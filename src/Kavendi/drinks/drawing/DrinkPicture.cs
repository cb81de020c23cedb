namespace Kavendi;

/// <summary>A menu drink's whole picture: wallpaper, table, napkin and cup.</summary>
public sealed class DrinkPicture : Component
{
    public Image wallpaperImage = null!;
    public Image tableImage = null!;
    public Image napkinImage = null!;
    public DrinkUIObject drink = null!;

    /// <summary>A decoration that the drink has not chosen is the default one, except that there is no straw.</summary>
    public void SetDrink(CafeDrink cafeDrink)
    {
        drink.SetDrink(cafeDrink);
        SetDecoration(cafeDrink.wallpaperKey, DrinkDecorationModel.defaultWallpaperKey);
        SetDecoration(cafeDrink.tableKey, DrinkDecorationModel.defaultTableKey);
        SetDecoration(cafeDrink.napkinKey, DrinkDecorationModel.defaultNapkinKey);
    }

    /// <summary>Shows a decoration on the layer of its kind; an empty item hides that layer.</summary>
    public void SetDecoration(ExportDecorItem item)
    {
        var sprite = item.isEmptyItem ? null : item.sprite;
        switch (item.exportDecorType)
        {
            case ExportDecorType.WALLPAPER:
                wallpaperImage.ShowOrHide(sprite);
                wallpaperImage.Color = item.imageColor;
                break;
            case ExportDecorType.TABLE:
                tableImage.ShowOrHide(sprite);
                break;
            case ExportDecorType.NAPKIN:
                napkinImage.ShowOrHide(sprite);
                break;
            case ExportDecorType.STRAW:
                drink.SetStraw(item);
                break;
        }
    }

    private void SetDecoration(string key, string defaultKey) =>
        SetDecoration(DrinkDecorationModel.allExportDecorItemsMap[string.IsNullOrEmpty(key) ? defaultKey : key]);
}
