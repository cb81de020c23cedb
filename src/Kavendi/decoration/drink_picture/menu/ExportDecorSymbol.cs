namespace Kavendi;

/// <summary>One decoration on its own. Each kind has a layer, placed so that its drawing fills the box.</summary>
public sealed class ExportDecorSymbol : Component
{
    public Image wallpaper = null!;
    public Image table = null!;
    public Image napkin = null!;
    public StrawLayers straw = null!;

    /// <summary>Holds the straw, so that it does not float.</summary>
    public Node cup = null!;

    public void Show(ExportDecorItem item)
    {
        var kind = item.exportDecorType;
        wallpaper.ShowOrHide(kind == ExportDecorType.WALLPAPER ? item.sprite : null);
        table.ShowOrHide(kind == ExportDecorType.TABLE ? item.sprite : null);
        napkin.ShowOrHide(kind == ExportDecorType.NAPKIN ? item.sprite : null);
        wallpaper.Color = table.Color = napkin.Color = item.imageColor;
        cup.SetActive(kind == ExportDecorType.STRAW);
        if (kind == ExportDecorType.STRAW)
        {
            straw.Show(item);
        }
    }
}
