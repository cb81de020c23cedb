/*
 * Builds the to-go panel with its side button, and the flow that leads from an order card to the
 * drink station and back. Add creates the popup and its controller first and the flow next,
 * because the buttons on the cards call into that flow. The flow and the panel share one list
 * control, which draws open and fulfilled orders. The main screen, the canvas and the drink
 * station must exist beforehand.
 */
namespace Kavendi;

internal static class ToGoLayout
{
    private const float ListHeight = 1290;
    /// <summary>
    /// The parts of a card are placed by their centres with a margin of 20. On an open order the
    /// customer spans x = 20 to 202, the wish 214 to 570 and the button 584 to 788, which leaves 20
    /// of the 808. Wells of height 198 at y = 119 leave 20 above and below in the 238.
    /// </summary>
    private const float CardWidth = 808;
    private const float CardHeight = 238;

    public static void Add(CafeScene cafe)
    {
        var game = cafe.Game;
        game.togoOrdersUIButton = cafe.MainScreen.SideButton(SideSlot.ToGo, "ToGo", "icons/to_go", game.OpenToGoOrdersPanel).Node;

        var popup = Popup.Add(cafe.Canvas, "ToGoPanel", "To-Go Orders", game.CloseToGoOrdersPanel, gap: 20);
        var panel = game.toGoOrderMenuController = popup.Node.Add(new ToGoOrderMenuController());
        game.toGoOrdersPanel = popup.Node;
        panel.OnWatchAdForMoreToGoOrders += game.ActivateTogoOrderRefreshAd;

        var flow = AddFlow(cafe, popup.Node);
        var list = popup.Body.ScrollGrid("Orders", Popup.BodyWidth, ListHeight, columns: 1, CardHeight);
        // Both templates draw into the same list content, so open and fulfilled orders scroll
        // together. The panel and the flow get the same control and so refresh the same cards.
        panel.toGoOrderMenu = flow.toGoOrderMenu = list.Node.Add(new ToGoOrderMenuControl(
            new(list.Content, parent => OpenOrder(parent, flow)),
            new(list.Content, parent => FulfilledOrder(parent, flow))));
        AddEmptyState(popup.Body, panel);

        var countdown = popup.Body.Pill("Countdown", 660, 84, Color.White).Node;
        countdown.Picture("icons/clock", 60).Place(52, 42);
        panel.nextDailyOrdersTime = countdown.Text("", 540, 60, 38).Place(360, 42);
    }

    private static ToGoOrderUIController AddFlow(CafeScene cafe, Node panel)
    {
        var station = cafe.Game.cafeMenuController.drinkDragController;
        // The flow's node hangs on the canvas beside the popup, not inside it, so hiding the panel
        // does not hide the flow.
        var flow = cafe.Canvas.Child("ToGoFlow").Add(new ToGoOrderUIController
        {
            drinkDragController = station,
            craftToGoOrderScreenUI = station.craftToGoOrderScreenUI,
            toGoOrderPopupUI = panel,
        });
        // The two buttons belong to the station and not to a card, so they are wired once here.
        // Wiring them for each card would run the flow several times per click.
        station.deliverToGoOrderButton.Clicked += flow.CompleteDrinkCrafting;
        station.backToGoOrdersButton.Clicked += flow.CancelDrinkCrafting;
        return flow;
    }

    private static void AddEmptyState(Node body, ToGoOrderMenuController panel)
    {
        // Starts hidden; the panel's controller holds the node to show it when no orders are left.
        var empty = panel.emptyToGoOrderPanel = body.Column(gap: 28).Hide();
        empty.Name = "NoOrders";
        empty.Picture("orders/all_delivered");
        empty.Text("All orders delivered!", Popup.BodyWidth, size: Kit.TitleSize);
        empty.Text("More thirsty friends are just a call away.", Popup.BodyWidth);
        // An empty spacer: with the gap of 28 on either side, its 8 put the button 64 below the
        // text, which leaves room for the tickets display at the button's upper edge.
        empty.Child("RoomForTickets", Popup.BodyWidth, 8);
        var more = panel.generateMoreOrdersButton = empty.Button("MoreOrders", panel.WatchAdToGenerateToGoOrders, ButtonStyle.Sky, 820, "icons/video");
        more.Label.FontSize = Kit.BodySize;
        panel.ticketsDisplay = SkipAdNumTicketsDisplay.Add(more.Node).Place(750, 4);
    }

    private static ToGoOrderMenuItem OpenOrder(Node list, ToGoOrderUIController flow)
    {
        var item = Card<ToGoOrderMenuItem>(list, Color.White, Palette.PaleBerry);
        var card = item.Node;
        var wish = card.Well("Wish", 356, 198).Place(392, 119).Node;
        item.requestedItemSymbol = wish.PictureBox("Symbol", 124, 124).Place(178, 72);
        item.requestedItemLabel = wish.Text("", 340, 50, 34).Place(178, 164);
        Reward(item, card.Child("Reward").Place(686, 60));
        // The click passes the card's node, which carries the ToGoOrderMenuItem, so a single flow
        // can serve all cards.
        item.goButton = card.Button("Go", () => flow.MakeDrinkForToGoOrder(card), ButtonStyle.Coral, 204).Place(686, 160);
        return item;
    }

    private static ToGoOrderFulfilledMenuItem FulfilledOrder(Node list, ToGoOrderUIController flow)
    {
        var item = Card<ToGoOrderFulfilledMenuItem>(list, Palette.PaleMatcha, Color.White);
        var card = item.Node;
        item.drink = card.DrinkUI(210).Place(284, 112);
        item.customerReview = card.Text("", 424, 88, 34).Named("Review").Place(578, 58);

        item.deliverySlider = card.Bar("Delivery", 390, 36, Palette.Honey).Place(578, 200);
        // The courier is the bar's knob and travels with its value. It starts at the left end, and
        // y = 18 is half the bar's height of 36.
        var courier = item.deliverySlider.Knob = item.deliverySlider.Node.Child("Courier").Place(0, 18);
        courier.Picture("orders/courier", 88).Offset(0, -20).Node.Bobbing(pixels: 3, seconds: 0.4f);
        // The reward gets a node of its own, so that the item can show or hide the amount and its
        // icon as one.
        item.rewardContainer = card.Child("Reward").Place(578, 108);
        Reward(item, item.rewardContainer);

        // The price on this button is what the player receives, not a charge; its label becomes
        // collectAmount.
        var collect = card.PriceButton(Currency.Cash, () => flow.CollectRewardForToGoOrder(card), "Collect", 420).Place(578, 164);
        collect.Button.Label.FontSize = collect.Price.FontSize = 38;
        collect.SetCaption("Collect");
        (item.collectButton, item.collectAmount) = (collect.Button, collect.Price);
        item.arrivalSparkles = card.Sparkles().Place(578, 164);
        return item;
    }

    /// <summary>
    /// Makes the part that both kinds of card share: the customer's portrait and name. The item
    /// sits on the card's own node, which is the node that the buttons later hand to the flow.
    /// </summary>
    private static TItem Card<TItem>(Node list, Color tint, Color behindCustomer)
        where TItem : ToGoOrderCard, new()
    {
        var item = list.Card("Order", CardWidth, CardHeight, tint).Node.Add(new TItem());
        var customer = item.Node.Well("Customer", 182, 198, behindCustomer).Place(111, 119).Node;
        item.customerIcon = customer.PictureBox("Portrait", 150, 150).Place(91, 78);
        item.nameLabel = customer.Text("", 172, 44, 34).Place(91, 172);
        return item;
    }

    /// <summary>
    /// Both kinds of card keep the amount and the icon in the same ToGoOrderCard fields, wherever
    /// the tag is placed.
    /// </summary>
    private static void Reward(ToGoOrderCard item, Node spot)
    {
        var tag = spot.PriceTag(Currency.Cash);
        (item.rewardAmount, item.rewardCurrencySymbol) = (tag.Amount, tag.Icon);
    }
}
