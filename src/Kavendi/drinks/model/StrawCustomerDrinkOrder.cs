namespace Kavendi;

/// <summary>The straw of an order; the default value is no straw.</summary>
public readonly struct StrawCustomerDrinkOrder(ExportDecorItem? exportDecorItem)
{
    private readonly ExportDecorItem? _exportDecorItem = exportDecorItem;

    public StrawType StrawType => _exportDecorItem?.strawType ?? StrawType.SingleSprite;

    public Sprite? SingleSprite => _exportDecorItem?.sprite;

    public Color BackgroundColor => _exportDecorItem?.imageColor ?? Color.Clear;
}
