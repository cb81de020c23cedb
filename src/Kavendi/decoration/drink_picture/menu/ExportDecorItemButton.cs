/*
 * Binds one grid tile to a shared decoration item and shows its drawing or the empty mark, its
 * price and its selection. The selected state is written to the item itself, so a tile built later
 * for the same item starts with the right mark.
 */
namespace Kavendi;

/// <summary>One decoration in the grid, with its price while it has to be bought.</summary>
public sealed class ExportDecorItemButton : Component
{
    public ExportDecorSymbol itemSymbol = null!;
    public Node selectionIndicator = null!;
    public ExportDecorItem exportDecorItem = null!;
    public Node emptyItemSymbol = null!;
    public bool isEmptyItem;
    public Node gemCostContainer = null!;
    public Label gemCostText = null!;

    public void SetExportDecorItem(ExportDecorItem decorItem)
    {
        exportDecorItem = decorItem;
        Node.Name = decorItem.key;

        // A tinted straw is drawn without a sprite of its own.
        isEmptyItem = decorItem is { sprite: null, strawType: StrawType.SingleSprite };
        emptyItemSymbol.SetActive(isEmptyItem);
        itemSymbol.Node.SetActive(!isEmptyItem);
        // Draws from the exportDecorItem field, so the field has to be assigned first.
        SetSprite();
        selectionIndicator.SetActive(decorItem.isSelected);
        // Hidden for an owned item and for a cost of 0 or less. It is not updated on purchase; the
        // grid is rebuilt instead.
        gemCostContainer.SetActive(!isEmptyItem && !decorItem.IsUsable);
        gemCostText.Text = $"{decorItem.gemCost}";
    }

    public void SetSprite() => itemSymbol.Show(exportDecorItem);

    public void SetStraw(ExportDecorItem item) => itemSymbol.straw.Show(item);

    public void SetSelected() => Select(true);

    public void SetUnselected() => Select(false);

    public void Select(bool selected)
    {
        exportDecorItem.isSelected = selected;
        selectionIndicator.SetActive(selected);
    }
}
