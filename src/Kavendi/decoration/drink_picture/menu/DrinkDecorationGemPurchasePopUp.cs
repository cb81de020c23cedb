/*
 * Fills the purchase pop-up from one decoration and remembers it, so that
 * DecorateDrinkUIController.PurchaseItemForGems knows what to buy. SetExportDecorItem must
 * therefore run before the pop-up is shown.
 */
namespace Kavendi;

/// <summary>Shows the decoration on offer. The screen does the buying.</summary>
public sealed class DrinkDecorationGemPurchasePopUp : Component
{
    public ExportDecorItem? exportDecorItem;
    public ExportDecorSymbol itemSymbol = null!;
    public Label itemTypeText = null!;
    public Label itemLabelText = null!;
    public Label gemCostText = null!;

    public Image straw => itemSymbol.straw.strawImage;

    public void SetExportDecorItem(ExportDecorItem decorItem)
    {
        exportDecorItem = decorItem;
        // ExportDecorSymbol.Show touches the straw layers only for a straw, so the previous
        // offer's straw is cleared first.
        TurnOffTintedStraws();
        itemSymbol.Show(decorItem);
        itemTypeText.Text = decorItem.exportDecorType.ToString();
        itemLabelText.Text = decorItem.label;
        gemCostText.Text = $"{decorItem.gemCost}";
        // Worked out once per offer: with 30 gems a price of 30 is white and 31 is berry.
        gemCostText.Color = PlayerModel.totalCafeGems >= decorItem.gemCost ? Color.White : Palette.Berry;
    }

    public void SetStraw(ExportDecorItem thisExportDecorItem) => itemSymbol.straw.Show(thisExportDecorItem);

    public void TurnOffTintedStraws() => itemSymbol.straw.Hide();
}
