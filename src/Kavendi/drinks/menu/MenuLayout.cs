namespace Kavendi;

/// <summary>The menu's board on the wall, its button in the bar, and its pop-up.</summary>
internal static class MenuLayout
{
    private const float SlotWidth = 268;
    private const float SlotHeight = 392;
    private const float PictureSide = 240;

    public static void Add(CafeScene cafe, DrinkDragController station)
    {
        var menu = AddBoard(cafe.Rooms.WorkFloor);
        menu.drinkDragController = station;
        menu.firstTimeDrinkDragInstruction = station.dragInstruction;
        menu.giftUIController = cafe.Game.giftUIController;
        menu.tutorialManager = cafe.Game.tutorialManager;
        menu.craftDrinkScreenUI = StationScreensLayout.AddMenuScreen(cafe, station, menu);
        menu.firstCraftDrinkScreenUI = StationScreensLayout.AddFirstDrinkScreen(cafe, station);
        menu.OnLockedIngredientClicked += cafe.Game.LockedDrinkComponentClicked;
        AddPopup(cafe, menu);

        var button = cafe.MainScreen.BarButton(BarSlot.Menu, "Menu", "icons/menu", ButtonStyle.Berry, null);
        button.Node.Add(new CafeMenuUiButton(menu) { _button = button });
        menu._uiButton = cafe.Game.cafeMenuButton = button.Node;
        menu._uiButtonWarningIndicator = button.Node.Badge();
        cafe.Game.cafeMenuController = menu;
    }

    private static CafeMenuController AddBoard(Node room)
    {
        var node = room.Child("MenuBoard", 300, 230).Place(180, 283).OnLayer(Layers.Wall);
        ClickableCafeObject.AddTo(node);
        var board = node.Picture("cafe/menu_board").Node;
        board.Text("Menu", 190, 52, 44).Place(155, 62).Color = Palette.Cream;

        var menu = node.Add(new CafeMenuController { warningIndicator = board.Badge(), bouncingMenuAnimator = node.Add(new Animator()) });
        menu._drinkMenuProgressCountInCafeText = board.Pill("Count", 136, 52).Place(150, 216).Node.Text("", 124, 48, Kit.SmallSize);

        var animator = menu.bouncingMenuAnimator;
        animator.State("rest", 1, _ => board.Offset(0, 0).Rotation = 0).When(() => animator.GetBool(CafeMenuController.AttentionParameter), "bounce");
        animator.State("bounce", 1.1f, t => board.Offset(0, -22 * Math.Abs(MathF.Sin(t * MathF.Tau))).Rotation = 3 * MathF.Sin(t * MathF.Tau));
        return menu;
    }

    private static void AddPopup(CafeScene cafe, CafeMenuController menu)
    {
        var popup = Popup.Add(cafe.Canvas, "MenuPanel", "Cafe Menu", menu.CloseCafeMenu, gap: 16);
        menu.cafeMenuUI = popup.Node;

        var header = popup.Body.Child("Header", Popup.BodyWidth, 72);
        header.Picture("icons/menu", 72).Place(230, 34);
        menu._drinkMenuProgressCountUIText = header.Text("", 400, 64, 44, TextAlign.Left).Place(480, 36);

        var slots = popup.Body.ScrollGrid("Slots", Popup.BodyWidth + 12, 1350, columns: 3, SlotHeight, gap: 12).Content;
        menu.drinkMenuControl = slots.Add(new DrinkMenuControl { buttonTemplate = new(slots, grid => AddSlot(grid, cafe.Game)) });
    }

    private static MenuDrinkButton AddSlot(Node grid, GameController game)
    {
        var button = grid.BareButton("Slot", null, SlotWidth, SlotHeight);
        button.Clicked += () => game.OnClickMenuDrinkButton(button.Node);
        var slot = button.Node.Add(new MenuDrinkButton());
        var card = button.Content.Card("Card", SlotWidth, SlotHeight).Node;

        var window = card.Child("Window", PictureSide, PictureSide).Place(134, 134);
        slot.emptyCup = window.Add(new Solid { Color = Palette.Cream }).Node.Picture("drinks/cup_outline_hint", 200).Node;

        // The picture's margins are cut off, so that the drink is large enough to enjoy.
        var cutOut = window.Child("CutOut", PictureSide, PictureSide);
        cutOut.Clips = true;
        slot.picture = cutOut.DrinkPicture(316).Offset(0, -10);
        window.PictureFrame();
        slot.lockedSymbol = window.Picture("icons/lock", 76).Offset(0, 24).Node;

        slot.invitation = card.Child("Invitation", SlotWidth, SlotHeight);
        slot.invitation.Picture("icons/plus", 76).Place(134, 158);
        slot.invitation.Pill("Make", 236, 64, Palette.Honey).Place(134, 294).Node.Text("Make a drink", 220, 56, 34);

        slot.drinkNameText = card.Text("", 248, 80, 34).Place(134, 294);
        slot.costContainer = card.Pill("Cost", 236, 64).Place(134, 294);
        slot.drinkSlotCost = slot.costContainer.Node.PriceTag(Currency.Cash, 36).Amount;
        slot.unlockInstruction = card.Text("", 250, 44, Kit.SmallSize).Place(134, 356);
        slot.unlockInstruction.Color = Palette.SoftCocoa;
        slot.warningSymbol = card.Badge().Place(238, 32);
        slot.sparkles = card.Sparkles();
        return slot;
    }
}
