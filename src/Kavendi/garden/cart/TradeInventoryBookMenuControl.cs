/*
 * Fills the trade book when it is enabled and empties it when it is disabled, so its cells are
 * built from the current GardenModel at each opening. RefreshInventoryBook does both steps at once
 * for a book that is already open.
 */
namespace Kavendi;

/// <summary>Lists the special lids, with as much of each one's price in honey as the player has learnt.</summary>
public sealed class TradeInventoryBookMenuControl(Book book, TemplateList<TradeInventoryBookCell> buttonTemplate) : Component
{
    public void RefreshInventoryBook()
    {
        // Generating only adds cells, so without this the lids would be listed twice.
        DeleteCells();
        GenerateInventoryBookCells();
    }

    public void DeleteCells() => buttonTemplate.Clear();

    public void GenerateInventoryBookCells() => DrinkModel.GetAllSpecialDrinkSeals().ForEach(lid => Show(buttonTemplate.Add(), lid));

    /// <summary>
    /// A lid's position in the list is also its cell's position, because the cells are generated
    /// from the same list in the same order.
    /// </summary>
    public void TurnTo(DrinkSeal lid) => book.TurnToCell(DrinkModel.GetAllSpecialDrinkSeals().IndexOf(lid));

    protected override void OnEnable() => GenerateInventoryBookCells();

    protected override void OnDisable() => DeleteCells();

    private static void Show(TradeInventoryBookCell cell, DrinkSeal lid)
    {
        var (jars, hint) = (GardenModel.lidToValidHoneyTradeResult[lid.drinkSealKey].Jars, GardenModel.honeyTradeHintsMap[lid.drinkSealKey]);
        (cell.lidSymbol.Sprite, cell.lidName.Text) = (lid.symbol, lid.label);
        cell.unlockedMark.SetActive(lid.isUnlockedByTrade);
        foreach (var kind in PerHoney.Kinds)
        {
            // The || binds before the ?:, so a number appears if the lid is unlocked or this honey
            // was hinted. A locked lid with only its strawberry price hinted shows that number and
            // three question marks.
            cell.Counts[kind].Text = lid.isUnlockedByTrade || hint.Reveals(kind) ? jars[kind].ToString() : "?";
        }
    }
}
