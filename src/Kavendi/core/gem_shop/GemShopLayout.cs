/*
 * Builds the gem shop: its button on the main screen, the sheet with the free gems, the countdown,
 * the tickets and the trinkets, and the buy panel. Add puts an InAppPurchaseController on the
 * sheet and fills its fields. The controller fills the two grids later through the TemplateLists,
 * whose cells come from AddTicketCell and AddTrinketCell; both build on the card that AddCell
 * makes. Prices, offers and payment are left to the cells and the controller.
 */
namespace Kavendi;

internal static class GemShopLayout
{
    /// <summary>
    /// Three columns take 3 x 276 = 828 before any gaps. The parts of a card are placed at x = 138,
    /// half of this width, so those numbers have to change with it.
    /// </summary>
    private const float CellWidth = 276;
    private const float CellHeight = 320;

    public static void Add(CafeScene cafe)
    {
        var game = cafe.Game;
        var button = game.iapShopButton = cafe.MainScreen.BarButton(BarSlot.Gems, "Gems", "icons/gem_shop", ButtonStyle.Taro, game.OpenInAppPurchasePanel).Node;
        // The badge follows the free gems alone; ShopIndicatorController shows and hides it.
        button.Add(new ShopIndicatorController { indicator = button.Badge() });

        var popup = Popup.Add(cafe.Canvas, "GemShop", "Gem Shop", game.CloseInAppPurchasePanel, gap: 16);
        game.inAppPurchasePanel = popup.Node;
        // Its Awake needs refreshTimeText, and its OnEnable the free gem cell and the lists, so
        // all the assignments below must be done before either runs.
        var shop = popup.Node.Add(new InAppPurchaseController());
        shop.freeGemCell = AddStall(popup);
        // The cell from AddStall is incomplete until this call, which sets the panel and the
        // buttons that its OnEnable attaches to.
        GemPopupsLayout.AddFreeGemsOffer(cafe.Canvas, shop.freeGemCell);

        var clock = popup.Body.Pill("Countdown", 580, 64, Palette.PaleTaro).Node;
        clock.Picture("icons/clock", 52).Place(44, 32);
        shop.refreshTimeText = clock.Text("", 480, 52, 36).Place(316, 32);

        SkipAdNumTicketsDisplay.Add(AddHeading(popup.Body, "Tickets", "Each one skips a video")).Place(775, 52);
        var tickets = shop.SkipAdTicketsGridPanel = popup.Body.Grid(3, CellWidth, CellHeight);
        // The list gets its cells when the shop is first enabled, from CreateSkipAdTicketElements.
        shop.skipAdCells = new(tickets, AddTicketCell);

        // The heading is kept beside the grid so that the controller can hide both while the magic
        // den is locked.
        shop.trinketShopTitle = AddHeading(popup.Body, "Today's Trinkets", "For experiments in the magic den");
        shop.trinketShopGrid = popup.Body.Grid(3, CellWidth, CellHeight);
        shop.trinketCells = new(shop.trinketShopGrid, AddTrinketCell);
        shop.buyItemPopUpPanel = GemPopupsLayout.AddBuyPanel(cafe.Canvas);
    }

    private static FreeGemCell AddStall(Popup popup)
    {
        var stall = popup.Body.Picture("gem_shop/stall").Node;
        CharacterFigure.Add(stall, "characters/cast/zavor#wave", 250).Place(130, 208);
        stall.Picture("gem_shop/chest", 200).Place(345, 226);

        // The cell answers its offer, which puts the shop's sheet away while it is up.
        var cell = popup.Node.Add(new FreeGemCell());
        stall.Text("Daily Gems", 350, 60, 46).Place(655, 146);
        var button = cell.cellButton = stall.BlankButton("FreeGems", null, ButtonStyle.Green, 350, Kit.ButtonHeight).Place(655, 246);
        // Reads "Free" between the gift and the amount, or "Collected Today" once the parts around
        // it are hidden.
        cell.collectedText = button.Content.Headline("", 310, 80, 40);
        // Groups all that disappears when the gems are collected: gift, gem, amount and badge. It
        // lies on the stall and not inside the button, so hiding it leaves the button and its text
        // in place.
        cell.hasFreeGemsIndicator = stall.Child("Waiting").Place(655, 241);
        cell.hasFreeGemsIndicator.Picture("icons/gift", 72).Offset(-108, 0);
        cell.hasFreeGemsIndicator.Picture("icons/gem", 60).Offset(122, 0);
        cell.freeGemAmountText = cell.hasFreeGemsIndicator.Headline("", 44, 70, 46).Offset(74, 0);
        // This badge is shown once and for all, since it appears and disappears with the node that
        // holds it.
        cell.hasFreeGemsIndicator.Child("Corner", 350, 110).Badge().Show();
        cell.sparkles = stall.Sparkles().Place(345, 190);
        return cell;
    }

    private static Node AddHeading(Node body, string title, string note)
    {
        var heading = body.Child(title, Popup.BodyWidth, 104);
        heading.Text(title, 640, 56, 46, TextAlign.Left).Place(328, 34);
        heading.Text(note, 640, 42, Kit.SmallSize, TextAlign.Left).Place(328, 82).Color = Palette.SoftCocoa;
        return heading;
    }

    private static SkipAdCell AddTicketCell(Node grid)
    {
        // The cell is made before its button, because AddCell needs the cell's own Purchase as the
        // button's action.
        var cell = new SkipAdCell();
        (cell.ticketPicture, cell.ticketAmountText) = AddCell(grid, cell, cell.Purchase, Palette.PaleSky);
        return cell;
    }

    private static SpecificPurchaseTrinketCell AddTrinketCell(Node grid)
    {
        var cell = new SpecificPurchaseTrinketCell();
        (cell.trinketIcon, cell.trinketAmountText) = AddCell(grid, cell, cell.OpenBuyPanel, Palette.PaleTaro);
        // Trinkets are drawn smaller than the 230 by 180 box that AddCell gives to both kinds of
        // cell.
        cell.trinketIcon.Sized(160, 160);
        // It takes the same spot as the price, and RefreshCell shows one or the other. The card it
        // hangs on exists only after AddCell.
        cell.soldMark = cell.cellButton.Image.Node.Child("Sold").Place(138, 262);
        cell.soldMark.Picture("icons/check", 56).Offset(-72, 0);
        cell.soldMark.Text("Bought", 150, 56, 40).Offset(36, 0);
        return cell;
    }

    /// <summary>
    /// Builds the card that both kinds of cell share and fills the fields of GemShopCell. The
    /// picture and the amount are returned, since each kind keeps them under names of its own.
    /// </summary>
    private static (Image Picture, Label Amount) AddCell(Node grid, GemShopCell cell, Action action, Color ground)
    {
        var button = cell.cellButton = grid.BareButton("Offer", action, CellWidth, CellHeight);
        button.Node.Add(cell);
        button.Image = button.Content.Card("Card", CellWidth, CellHeight);
        var card = button.Image.Node;
        var well = card.Well("Ground", 244, 194, ground).Place(138, 113).Node;
        var picture = well.PictureBox("Picture", 230, 180);
        var amount = well.Pill("Count", 92, 60, Palette.Honey).Place(196, 164).Node.Text("", 76, 52, 40);

        (cell.affordableSprite, cell.unaffordableSprite) = (Art.Get("kit/button_green"), Art.Get("kit/button_disabled"));
        // Green is only the first look; GemShopCell chooses between the two sprites at every
        // update.
        cell.currencyContainer = card.Sliced("Cost", "kit/button_green", 244, 96, corner: 48).Place(138, 262);
        // The setter of GemCost writes to this label, so it must be set before the cell is given
        // an offer.
        cell.gemCostText = cell.currencyContainer.Node.PriceTag(Currency.Gems, 42).Offset(0, -5).Amount;
        cell.gemCostText.Outlined();
        cell.sparkles = button.Node.Sparkles();
        return (picture, amount);
    }
}
