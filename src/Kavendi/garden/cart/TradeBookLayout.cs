namespace Kavendi;

internal static class TradeBookLayout
{
    public static void Add(Node panel, MerchantTradingCartUIController trade)
    {
        var book = Book.Add(panel, "TradeBook", "Trade Book", "garden/trade_book_open", trade.CloseInventoryBookPanel);
        trade.inventoryBookPanel = book.Node;
        trade.inventoryBookMenuControl = book.Node.Add(new TradeInventoryBookMenuControl(book, new(book.Cells, Cell)));
        (trade.hintAvailablePanel, trade.hintUnavailablePanel, trade.hintButton) = HintOffer.Add(book, "Learn how many jars of one honey a lid needs.", trade.WatchAdForGardenHint);
        AddHint(panel, trade);
    }

    private static TradeInventoryBookCell Cell(Node cells)
    {
        var card = cells.Card("Cell", Book.CellWidth, Book.CellHeight).Node;
        var cell = card.Add(new TradeInventoryBookCell());
        cell.lidSymbol = card.PictureBox("Lid", 116, 116).Place(76, 72);
        cell.lidName = card.Text("", 230, 104, 36, TextAlign.Left).Place(258, 72);
        cell.unlockedMark = card.Picture("icons/check", 52).Place(366, 18).Node;

        var prices = card.Row(gap: 4).Place(Book.CellWidth / 2, 166);
        (cell.regularHoneyCountText, cell.blueberryHoneyCountText, cell.strawberryHoneyCountText, cell.lavenderHoneyCountText) = PerHoney.Make(kind =>
        {
            var price = prices.Well(kind.ToString(), 85, 64, kind.Tint()).Node;
            price.Jar(kind, 54).Place(26, 31);
            return price.Text("", 34, 52, 36).Place(64, 32);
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
        trade.hintHoneyCountText = price.Text("", 100, 130, 104).Named("Jars").Place(305, 92);
        price.Text("x", 50, 80, 48).Place(385, 95);
        trade.hintHoneySymbol = price.PictureBox("Jar", 144, 160).Place(505, 92);
        popup.Body.Button("Got it!", trade.CloseHoneyTradeHintPanel);
    }
}
