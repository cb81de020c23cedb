namespace Kavendi;

/// <summary>One decoration of a drink's picture. Every list, map and screen shares the same object.</summary>
public sealed class ExportDecorItem
{
    public string key = "";
    public ExportDecorType exportDecorType;
    public string label = "";

    /// <summary>Empty items have none, and neither do tinted straws, which are drawn from their <see cref="strawType"/>.</summary>
    public Sprite? sprite;

    /// <summary>An item that costs 0 or less is usable without buying.</summary>
    public int gemCost;

    /// <summary>Choosing this item hides its layer.</summary>
    public bool isEmptyItem;
    public int order;
    public bool isColoredImage;
    public Color imageColor = Color.White;
    public bool isSelected;
    public bool doesOwnItem;
    public StrawType strawType;

    public ExportDecorItem()
    {
    }

    public ExportDecorItem(ExportDecorType exportDecorType, int order, string key, string label, bool isEmptyItem)
        : this(exportDecorType, order, key, label, sprite: null)
    {
        this.isEmptyItem = isEmptyItem;
    }

    public ExportDecorItem(ExportDecorType exportDecorType, int order, string key, string label, Sprite? sprite)
    {
        this.exportDecorType = exportDecorType;
        this.order = order;
        this.key = key;
        this.label = label;
        this.sprite = sprite;
    }

    public ExportDecorItem(ExportDecorType exportDecorType, string key, string label, Sprite? sprite)
        : this(exportDecorType, 0, key, label, sprite)
    {
    }

    public ExportDecorItem(ExportDecorType exportDecorType, string key, string label, Sprite? sprite, bool isColoredImage, Color imageColor)
        : this(exportDecorType, key, label, sprite)
    {
        this.isColoredImage = isColoredImage;
        this.imageColor = imageColor;
    }

    public ExportDecorItem(ExportDecorItem template)
        : this(template.exportDecorType, template.key, template.label, template.sprite, template.isColoredImage, template.imageColor)
    {
        gemCost = template.gemCost;
        isEmptyItem = template.isEmptyItem;
        order = template.order;
        doesOwnItem = template.doesOwnItem;
        strawType = template.strawType;
    }

    public bool IsUsable => doesOwnItem || gemCost <= 0;

    public SaveData.DrinkDecorationOwnership ToDrinkDecorationItemOwnership() => new() { decorationKey = key, doesOwnItem = doesOwnItem };

    public void FromDrinkDecorationItemOwnership(SaveData.DrinkDecorationOwnership record) => doesOwnItem = record.doesOwnItem;
}
