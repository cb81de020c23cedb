/*
 * Lays out the merchant's cart panel and connects it to a MerchantTradingCartUIController that
 * lives on the panel's own node. Add creates the controller first, because every later step either
 * stores a control in its fields or passes one of its methods to a button. The stage, the four
 * honey rows and the two main buttons go into the pop-up's body, while the result, help and book
 * hang on the pop-up's node and so belong to the panel as a whole. Nothing here holds state after
 * the layout is done.
 */
namespace Kavendi;

internal static class TradePanelLayout
{
    /// <summary>Returns the hidden panel, which holds its help, its book and its result.</summary>
    public static Node Add(CafeScene cafe, Action close)
    {
        var popup = Popup.Add(cafe.Canvas, "TradePanel", "Merchant Cart", close, gap: 18);
        var trade = popup.Node.Add(new MerchantTradingCartUIController { gameController = cafe.Game });
        AddStage(popup.Body, trade);

        // The four actions must stand in the order regular, blueberry, strawberry, lavender, as
        // must those of subtract below. They are later picked by kind, so two swapped entries
        // would make one honey's button change another's count.
        PerHoney<Action> add = new(
            trade.AddRegularHoneyToTrade, trade.AddBlueberryHoneyToTrade, trade.AddStrawberryHoneyToTrade, trade.AddLavenderHoneyToTrade);
        PerHoney<Action> subtract = new(
            trade.SubtractRegularHoneyToTrade,
            trade.SubtractBlueberryHoneyToTrade,
            trade.SubtractStrawberryHoneyToTrade,
            trade.SubtractLavenderHoneyToTrade);
        // The rows are made before their contents because two passes fill them: Stock puts the jar
        // and the shelf count on the left, and Stepper the buttons and the chosen count on the
        // right.
        var rows = PerHoney.Make(kind => popup.Body.Card(kind.ToString(), Popup.BodyWidth, 156, kind.Tint()).Node);
        (trade.regularHoneyInventoryCount, trade.blueberryHoneyInventoryCount, trade.strawberryHoneyInventoryCount, trade.lavenderHoneyInventoryCount) =
            PerHoney.Make(kind => Stock(rows[kind], kind));
        (trade.regularHoneyCount, trade.blueberryHoneyCount, trade.strawberryHoneyCount, trade.lavenderHoneyCount) =
            PerHoney.Make(kind => Stepper(rows[kind], kind, trade, subtract[kind], add[kind]));

        trade.tradeButton = popup.Body.Button("Trade", trade.StartTrade, width: 480);
        trade.showResultsButton = popup.Body.Button("See Results", trade.ShowResults, ButtonStyle.Coral, 480);

        trade.resultInfoUIController = ResultInfoLayout.Add(
            popup.Node, Currency.Stars, "garden/failed_trade", "The merchant found no lid for that mix.", trade.CloseAndReceiveResults);
        // The result controller and the result panel are the same node, so showing or hiding one
        // affects the other.
        trade.resultPanel = trade.resultInfoUIController.Node;
        AddHelp(popup.Node, trade);
        TradeBookLayout.Add(popup.Node, trade);
        return popup.Node;
    }

    private static void AddStage(Node body, MerchantTradingCartUIController trade)
    {
        var stage = body.Well("Stage", Popup.BodyWidth, 400, Palette.PaleMatcha).Node;
        stage.Picture("garden/cart#wave", 340).Place(205, 205);

        var speech = stage.Card("Speech", 420, 190).Place(620, 118).Node;
        trade.merchantSpeech = speech.Text("", 370, 160, 38);
        // Set at height 188 on a card 190 high, so the bar sits on the lower edge of the speech
        // card, clear of the text.
        trade.tradeTimerSlider = speech.Bar("Timer", 360, 40, Palette.Honey).Place(210, 188);

        stage.Button("Book", trade.ShowInventoryBookPanel, ButtonStyle.Honey, 280, "garden/trade_book").Place(550, 312);
        stage.IconButton("Help", "icons/question", trade.ShowMerchantCartHelpPanel, ButtonStyle.Sky, 120).Place(770, 312);
    }

    /// <summary>
    /// Adds one honey's jar, name and shelf count to its row, and returns only the count label, the
    /// one part that changes later. It starts at "0" until the controller writes the real stock.
    /// </summary>
    private static Label Stock(Node row, HoneyType kind)
    {
        row.Jar(kind, 128).Place(84, 76);
        row.Text(GardenModel.honeyTypeToLabel[kind], 330, 52, 38, TextAlign.Left).Place(320, 54);
        row.Text("On the shelf:", 200, 44, Kit.SmallSize, TextAlign.Left).Place(255, 104).Color = Palette.SoftCocoa;
        return row.Text("0", 120, 48, 38, TextAlign.Left).Named("Left").Place(414, 103);
    }

    /// <summary>
    /// Builds the minus button, chosen count and plus button of one row. It returns the count label
    /// for the caller to store, but also registers the two buttons with the controller, so it must
    /// run once for each kind.
    /// </summary>
    private static Label Stepper(Node row, HoneyType kind, MerchantTradingCartUIController trade, Action subtract, Action add)
    {
        var count = row.Card("Chosen", 112, 104).Place(666, 78).Node.Text("0", 90, 80, 60);
        var minus = row.BlankButton("Minus", subtract, ButtonStyle.Coral, 104, 104).Place(550, 78);
        var plus = row.BlankButton("Plus", add, ButtonStyle.Green, 104, 104).Place(782, 78);
        minus.Content.Headline("-", 90, 100, 80).Offset(0, -6);
        plus.Content.Headline("+", 90, 100, 80).Offset(0, -6);
        // The buttons are kept twice: in a flat list to handle all of them together, and by kind
        // to reach the pair of a single honey.
        trade.honeyTradeButtons.AddRange(minus.Node, plus.Node);
        trade.steppers[kind] = (minus, plus);
        return count;
    }

    /// <summary>
    /// Builds the help pop-up. Its close button and its "Got it!" button share one handler, so both
    /// ways out behave alike. The figures in the steps are plain text and must be kept in line with
    /// the trade's real rules by hand.
    /// </summary>
    private static void AddHelp(Node panel, MerchantTradingCartUIController trade)
    {
        var popup = Popup.Add(panel, "TradeHelp", "How to Trade", trade.CloseHelpPanel, gap: 18);
        trade.helpPanel = popup.Node;
        popup.Body.HelpStep("garden/honey/strawberry_jar", Palette.PaleBerry, "Put up to 5 jars of each honey on the cart.");
        popup.Body.HelpStep("garden/cart", Palette.PaleMatcha, "The merchant drives to the market and is back in 30 seconds.");
        popup.Body.HelpStep("drinks/icons/bee_lid", Palette.PaleSky, "The right mix buys a special lid. Any other earns a few stars.");
        popup.Body.HelpStep("garden/trade_book", Palette.PaleTaro, "Your book keeps every mix and hint. Start with one jar of Regular Honey!");
        popup.Body.Button("Got it!", trade.CloseHelpPanel);
    }
}
