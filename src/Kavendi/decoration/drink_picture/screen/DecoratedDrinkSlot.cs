namespace Kavendi;

/// <summary>The decorations of one menu slot's picture.</summary>
public sealed class DecoratedDrinkSlot
{
    public ExportDecorItem? wallpaper;
    public ExportDecorItem? table;
    public ExportDecorItem? napkin;
    public bool hasStraw;
    public int slotNumber;
}
