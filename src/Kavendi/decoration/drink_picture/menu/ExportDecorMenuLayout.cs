/*
 * Builds the decoration panel and the purchase pop-up and hands their parts to the
 * DecorateDrinkUIController. Clicks on tabs go to the menu, while clicks on tiles and on the buy
 * button go to the view, which decides between choosing and selling. Tiles and pop-up share
 * Symbol, which scales one drawing of a decoration to the size asked for.
 */
namespace Kavendi;

/// <summary>The tabs and the grid of decorations, and the pop-up that sells one.</summary>
internal static class ExportDecorMenuLayout
{
    private const float Width = 1000;

    public static void Add(DecorateDrinkUIController view)
    {
        var panel = view.Node.Panel("Decorations", 1120, 960).Place(540, 1520).Node;
        var menu = view.exportDecorMenuControl = panel.Add(new ExportDecorMenuControl { inactiveTabColor = Palette.Cream });

        var tabs = panel.Tabs(Width, _ => { }, "Straw", "Wallpaper", "Table", "Napkin").Place(560, 100);
        // Paired with the tab labels by position, so both must keep the same order. Zip stops at
        // the shorter list, so a label without a kind would give a tab that does nothing.
        ExportDecorType[] kinds = [ExportDecorType.STRAW, ExportDecorType.WALLPAPER, ExportDecorType.TABLE, ExportDecorType.NAPKIN];
        foreach (var (tab, kind) in tabs.Buttons.Zip(kinds))
        {
            menu.tabButtons.Add(tab.Node.Add(new ExportDecorTabButton { exportDecorType = kind, tabImage = tab.Image }));
            // Handles the click in place of the empty callback given to Tabs. The node passed is
            // the one that holds the ExportDecorTabButton, which ChangeExportDecorTab looks up.
            tab.Clicked += () => menu.ChangeExportDecorTab(tab.Node);
        }

        menu.scrollView = panel.ScrollGrid("Items", Width, 540, columns: 4, cellHeight: 225).Place(560, 438);
        // The factory runs for tiles of the grid, and SetExportDecorItem fills them in afterwards.
        menu.buttonTemplate = new TemplateList<ExportDecorItemButton>(menu.scrollView.Content, grid => ItemButton(grid, view));
        AddPurchasePopup(view);
    }

    private static ExportDecorItemButton ItemButton(Node grid, DecorateDrinkUIController view)
    {
        var tile = grid.Tile("Item", null);
        // Passes the node that carries the ExportDecorItemButton, because the view finds the
        // button through it and the menu compares it with button.Node to set the mark.
        tile.Button.Clicked += () => view.UpdateViewForSelectedDecorItemFromButton(tile.Node);
        var button = tile.Node.Add(new ExportDecorItemButton { itemSymbol = Symbol(tile.Face, 193) });

        button.emptyItemSymbol = tile.Face.Child("Empty");
        button.emptyItemSymbol.Picture("drink_decor/none", 104).Offset(0, -22);
        button.emptyItemSymbol.Text("None", 180, 48, 36).Offset(0, 62);

        button.selectionIndicator = tile.Face.Sliced("Selected", "drink_decor/chosen", 233, 233, corner: 44).Node;
        button.selectionIndicator.Picture("icons/check", 68).Place(200, 34);

        button.gemCostContainer = tile.Face.Pill("Cost", 124, 60).Place(62, 30).Node;
        // Lies inside the container, so hiding the container hides the amount too.
        button.gemCostText = button.gemCostContainer.PriceTag(Currency.Gems, 34).Amount;
        return button;
    }

    private static void AddPurchasePopup(DecorateDrinkUIController view)
    {
        // The title is blank because it serves as itemTypeText, which each offer overwrites.
        var popup = Popup.Add(view.Node, "DecorationOffer", "", view.HideDecorItemGemPurchasePopup);
        view.decorationPurchasePopupPanel = popup.Node;
        var offer = view.decorationGemPurchasePopUp = popup.Node.Add(new DrinkDecorationGemPurchasePopUp { itemTypeText = popup.Title });

        var stage = popup.Body.Well("Stage", Popup.BodyWidth, 600, Palette.PaleTaro).Node;
        stage.Twinkle(780, 480, rate: 5);
        offer.itemSymbol = Symbol(stage.Card("Card", 520, 520).Node, 480);
        offer.itemLabelText = popup.Body.Text("", Popup.BodyWidth, 76, Kit.TitleSize);

        var buy = popup.Body.PriceButton(Currency.Gems, null, "Buy");
        // PurchaseItemForGems hides the pop-up only when the gems were spent; otherwise it is
        // still open, and the wobble answers the click.
        buy.Button.Clicked += () => buy.Node.WobbleUnlessHiddenBy(view.PurchaseItemForGems);
        offer.gemCostText = buy.Price;
    }

    // The drawings lie where they do in a drink's picture, so each is enlarged and moved to the middle of a window.
    private static ExportDecorSymbol Symbol(Node card, float side)
    {
        var node = card.Child("Symbol", side, side);
        var window = node.Child("Window", side, side);
        // Most layers are larger than the window, and clipping cuts off what sticks out.
        window.Clips = true;
        window.Child("Ground", side, side).Add(new Solid { Color = Palette.PaleSky });
        // Zoom and offsets are shares of the side, so both sizes look alike. At side 480 the cup's
        // box is 816 square, moved 57.6 left and 201.6 down.
        var symbol = node.Add(new ExportDecorSymbol
        {
            wallpaper = Layer("Wallpaper", zoom: 1, 0, 0),
            table = Layer("Table", zoom: 1.08f, 0, -0.04f),
            napkin = Layer("Napkin", zoom: 1.42f, 0, -0.42f),
            cup = Layer("Cup", zoom: 1.7f, -0.12f, 0.42f).Node,
        });

        var cupHeight = symbol.cup.Size.Y;
        // The straw is added between the back and the front of the cup, so that it stands inside.
        symbol.cup.Picture("drinks/cup_back", cupHeight);
        symbol.straw = symbol.cup.Straw(cupHeight);
        symbol.cup.Picture("drinks/cup_front", cupHeight);
        node.PictureFrame();
        return symbol;

        Image Layer(string name, float zoom, float right, float down) => window.PictureBox(name, side * zoom, side * zoom).Offset(side * right, side * down);
    }
}
