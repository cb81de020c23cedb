/*
 * Builds everything the player sees of the menu outside the station and connects it to the game.
 * Add creates the board with its controller first, since the crafting screen, the pop-up and the
 * bar's button all take that controller. It fills the controller's fields as the parts come into
 * being, and finally hands it to the game. The slots' own buttons come from AddSlot, through the
 * template that DrinkMenuControl fills.
 */
namespace Kavendi;

/// <summary>The menu's board on the wall, its button in the bar, and its pop-up.</summary>
internal static class MenuLayout
{
    /// <summary>
    /// Window and footer fill the slot inside a rim of 4: in height 4 + 364 + 124 + 4 = 496, in
    /// width 408 - 8 = 400.
    /// </summary>
    private const float SlotWidth = 408;
    private const float SlotHeight = 496;
    private const float WindowHeight = 364;
    private const float FooterHeight = 124;

    public static void Add(CafeScene cafe, DrinkDragController station)
    {
        var menu = AddBoard(cafe.Rooms.WorkFloor);
        menu.drinkDragController = station;
        menu.firstTimeDrinkDragInstruction = station.dragInstruction;
        menu.giftUIController = cafe.Game.giftUIController;
        menu.tutorialManager = cafe.Game.tutorialManager;
        menu.craftDrinkScreenUI = StationScreensLayout.AddMenuScreen(cafe, station, menu);
        menu.firstCraftDrinkScreenUI = StationScreensLayout.AddFirstDrinkScreen(cafe, station);
        // The last link of a chain: the station raises the event, the controller repeats it, and
        // the game handles it.
        menu.OnLockedIngredientClicked += cafe.Game.LockedDrinkComponentClicked;
        AddPopup(cafe, menu);

        var button = cafe.MainScreen.BarButton(BarSlot.Menu, "Menu", "icons/menu", ButtonStyle.Berry, null);
        // The button has no action of its own, and this component subscribes OpenMenu while it is
        // enabled. The field is set in the initializer because OnEnable already reads it.
        button.Node.Add(new CafeMenuUiButton(menu) { _button = button });
        // Controller and game hold the same node, so hiding it through one hides it for the other.
        menu._uiButton = cafe.Game.cafeMenuButton = button.Node;
        menu._uiButtonWarningIndicator = button.Node.Badge();
        cafe.Game.cafeMenuController = menu;
    }

    private static CafeMenuController AddBoard(Node room)
    {
        var node = room.Child("MenuBoard", 300, 230).Place(180, 283).OnLayer(Layers.Wall);
        // It has to be on the node before the controller's Awake, which fetches it from there to
        // hear the clicks.
        ClickableCafeObject.AddTo(node);
        var board = node.Picture("cafe/menu_board").Node;
        board.Text("Menu", 190, 52, 44).Place(155, 62).Color = Palette.Cream;

        // The animator is created inside the initializer, so it is in place when the controller's
        // Awake stops the bouncing.
        var menu = node.Add(new CafeMenuController { warningIndicator = board.Badge(), bouncingMenuAnimator = node.Add(new Animator()) });
        menu._drinkMenuProgressCountInCafeText = board.Pill("Count", 136, 52).Place(150, 216).Node.Text("", 124, 48, Kit.SmallSize);

        var animator = menu.bouncingMenuAnimator;
        // Rest sets the offset and the tilt back to zero, which clears whatever a bounce left
        // behind.
        animator.State("rest", 1, _ => board.Offset(0, 0).Rotation = 0).When(() => animator.GetBool(CafeMenuController.AttentionParameter), "bounce");
        // As t goes from 0 to 1 the board hops twice, by 22 at t = 0.25 and at t = 0.75, tilted by
        // 3 one way and then the other. It begins and ends flat, so repeats join without a jump.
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

        var slots = popup.Body.ScrollGrid("Slots", Popup.BodyWidth + 12, 1350, columns: 2, SlotHeight, gap: 12).Content;
        // The list gets a way to make a slot, not a fixed number of them. DrinkMenuControl adds
        // buttons until there is one for each drink slot in the model.
        menu.drinkMenuControl = slots.Add(new DrinkMenuControl { buttonTemplate = new(slots, grid => AddSlot(grid, cafe.Game)) });
    }

    private static MenuDrinkButton AddSlot(Node grid, GameController game)
    {
        var button = grid.BareButton("Slot", null, SlotWidth, SlotHeight);
        // The game is given only the node, and the MenuDrinkButton that knows the slot is a
        // component of that same node.
        button.Clicked += () => game.OnClickMenuDrinkButton(button.Node);
        var slot = button.Node.Add(new MenuDrinkButton());
        var card = button.Content.Child("Card", SlotWidth, SlotHeight);
        AddWindow(card, slot);
        slot.footer = card.Child("Footer", SlotWidth - 8, FooterHeight).Place(204, 430).Add(new Solid());
        card.Sliced("Frame", "station/slot_frame", SlotWidth, SlotHeight, corner: 40);
        slot.drinkNameText = card.Text("", 368, 52, 38).Place(204, 406);
        // The price and the "Make" pill below share one place, which works because ShowLocked
        // never shows both.
        slot.costContainer = card.Pill("Cost", 280, 68).Place(204, 388);
        slot.drinkSlotCost = slot.costContainer.Node.PriceTag(Currency.Cash).Amount;
        slot.invitation = card.Child("Invitation", SlotWidth, SlotHeight);
        slot.invitation.Picture("icons/plus", 100).Place(204, 220);
        slot.invitation.Pill("Make", 300, 68, Palette.Honey).Place(204, 388).Node.Text("Make a drink", 264, 56, 36);
        slot.unlockInstruction = card.Text("", 360, 44, Kit.SmallSize).Place(204, 454);
        slot.warningSymbol = card.Badge().Place(362, 46);
        slot.sparkles = card.Sparkles();
        return slot;
    }

    // The picture's margins are cut off, so that the drink fills the window.
    private static void AddWindow(Node card, MenuDrinkButton slot)
    {
        var window = card.Child("Window", SlotWidth - 8, WindowHeight).Place(204, 186);
        // The picture's 510 is more than the window's 400 by 364, so without clipping it would
        // spill over the footer.
        window.Clips = true;
        window.Add(new Solid { Color = Palette.Cream });
        slot.emptyCup = window.Picture("drinks/cup_outline_hint", 310).Offset(0, -8).Node;
        slot.lockedSymbol = window.Picture("icons/lock", 100).Offset(0, 34).Node;
        slot.picture = window.DrinkPicture(510).Offset(0, -8);
    }
}
