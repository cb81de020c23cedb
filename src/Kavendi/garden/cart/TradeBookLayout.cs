/*
 * Builds the trade book and the hint pop-up of the merchant's cart and hands their controls to the
 * MerchantTradingCartUIController. Add makes the book first, since the hint offer is placed inside
 * it, and then AddHint makes the separate pop-up under the same panel. Cell is the factory for one
 * lid's entry; it runs when the template list needs a new cell, not while the book is being laid
 * out.
 */
namespace Kavendi;

internal static class TradeBookLayout
{
    public static void Add(Node panel, MerchantTradingCartUIController trade)
    {
        var book = Book.Add(panel, "TradeBook", "Trade Book", "garden/trade_book_open", Palette.Wood, rows: 3, trade.CloseInventoryBookPanel);
        trade.inventoryBookPanel = book.Node;
        // The factory ignores its argument because Cell attaches each card to book.Cells itself.
        // The same book goes to the menu control, which needs it to turn to a lid's page.
        trade.inventoryBookMenuControl = book.Node.Add(new TradeInventoryBookMenuControl(book, new(book.Cells, _ => Cell(book))));
        (trade.hintAvailablePanel, trade.hintUnavailablePanel, trade.hintButton) =
            HintOffer.Add(book, "Stuck? Learn one honey of a mix.", trade.WatchAdForGardenHint);
        AddHint(panel, trade);
    }

    private static TradeInventoryBookCell Cell(Book book)
    {
        var card = book.Cells.Card("Cell", Book.CellWidth, book.CellHeight).Node;
        var cell = card.Add(new TradeInventoryBookCell());
        // Covers the whole cell and is added first, as the ground for the symbol, name and prices.
        // Show switches it on for lids already unlocked by trade.
        cell.unlockedMark = card.Card("Unlocked", Book.CellWidth, book.CellHeight, Palette.PaleMatcha).Node;
        cell.lidSymbol = card.PictureBox("Lid", 120, 120).Place(80, 78);
        cell.lidName = card.Text("", 220, 120, 36, TextAlign.Left).Place(260, 78);

        // Four wells of 78 with three gaps of 10 make a row 342 wide, centred on the cell. The
        // labels come back in the order regular, blueberry, strawberry, lavender, so the tuple
        // must keep that order.
        var prices = card.Row(gap: 10).Place(Book.CellWidth / 2, 212);
        (cell.regularHoneyCountText, cell.blueberryHoneyCountText, cell.strawberryHoneyCountText, cell.lavenderHoneyCountText) = PerHoney.Make(kind =>
        {
            var price = prices.Well(kind.ToString(), 78, 126, kind.Tint()).Node;
            price.Jar(kind, 66).Place(39, 42);
            return price.Text("", 60, 50, 40).Place(39, 98);
        });
        return cell;
    }

    private static void AddHint(Node panel, MerchantTradingCartUIController trade)
    {
        var popup = Popup.Add(panel, "TradeHint", "A Hint!", trade.CloseHoneyTradeHintPanel);
        trade.honeyTradeHintPanel = popup.Node;
        trade.hintLidSymbol = ResultInfoLayout.Spotlight(popup.Body, height: 400).PictureBox("Lid", 300, 300);
        trade.hintLidName = popup.Body.Text("", Popup.BodyWidth, 76, 56);

        var price = popup.Body.Card("Price", 640, 190).Node;
        price.Text("needs", 200, 80, 48).Place(140, 95);
        // Left empty here, like the lid's name; the text has to be set before the pop-up is shown.
        // Filled in, the card reads as "needs", a number, "x" and a jar.
        trade.hintHoneyCountText = price.Text("", 100, 130, 104).Named("Jars").Place(305, 92);
        price.Text("x", 50, 80, 48).Place(385, 95);
        trade.hintHoneySymbol = price.PictureBox("Jar", 144, 160).Place(505, 92);
        popup.Body.Button("Got it!", trade.CloseHoneyTradeHintPanel);
    }
}
