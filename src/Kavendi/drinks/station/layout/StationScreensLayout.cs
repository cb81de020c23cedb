/*
 * Builds the canvas screens whose buttons drive the station, and stores the buttons in its fields.
 * The menu and first drink screens are returned for the caller to open through Enter, while the
 * order screen is kept on the station itself. The menu screen also carries the done step, which
 * starts hidden, and creates the curtain as a screen of its own. StationLayout.Add has to run
 * first, because the menu screen adds to the step controls made there.
 */
namespace Kavendi;

/// <summary>The controls that lie over the station: for a menu slot, for the first drink, and for a to-go order or the VIP.</summary>
internal static class StationScreensLayout
{
    private const float ButtonRow = StepsLayout.ButtonRow;

    /// <summary>
    /// ShowOnly uses the finish button and the done step in every kind of run, so this screen must
    /// exist before the station shows any step.
    /// </summary>
    public static Node AddMenuScreen(CafeScene cafe, DrinkDragController station, CafeMenuController menu)
    {
        var screen = cafe.Canvas.Screen("CraftScreen");
        station.ingredientShopButton = screen.Button("Shop", cafe.Game.OpenIngredientShop, ButtonStyle.Honey, 300, "icons/shop").Place(540, ButtonRow);
        // Appended, not assigned, or the trash can, marks and arrows would no longer be hidden.
        // Being in the list hides the shop in the done step and for the first drink.
        station.stepControls = [.. station.stepControls, station.ingredientShopButton.Node];
        station.finishButton = screen.Button("Finish", station.GoToDoneStep, ButtonStyle.Green, 300, "icons/check").Place(900, ButtonRow);
        AddDoneStep(screen, station, menu);
        station.cancelButton = screen.CornerCloseButton(menu.CancelDrinkCraftingStation, "Cancel").Node;
        station.uiTransitionPanel = AddCurtain(cafe.Canvas);
        return screen;
    }

    /// <summary>
    /// UpdateControls sets this screen's button on every Update, so the screen is needed even when
    /// a run is not the first drink.
    /// </summary>
    public static Node AddFirstDrinkScreen(CafeScene cafe, DrinkDragController station)
    {
        var screen = cafe.Canvas.Screen("FirstDrinkScreen");
        station.firstDrinkDoneButton = screen.Button("Done", cafe.Game.FirstDrinkDoneCrafting, icon: "icons/check").Place(540, ButtonRow);
        return screen;
    }

    public static void AddOrderScreen(CafeScene cafe, DrinkDragController station)
    {
        var screen = station.craftToGoOrderScreenUI = cafe.Canvas.Screen("OrderCraftScreen");
        // Deliver and Serve lie on the same spot, as do the two Cancel buttons below, so only one
        // of each pair can be in use at a time.
        station.deliverToGoOrderButton = screen.Button("Deliver", null, ButtonStyle.Coral, 360, "icons/to_go").Place(540, ButtonRow);
        station.deliverDrinkToVIPButton = screen.Button("Serve", null, ButtonStyle.Coral, 360, "icons/heart").Place(540, ButtonRow);
        station.backToGoOrdersButton = screen.CornerCloseButton(null, "Cancel");
        station.backToTastingSceneButton = screen.CornerCloseButton(null, "Cancel");
        station.requirementCard = AddRequirement(screen, station);
    }

    private static void AddDoneStep(Node screen, DrinkDragController station, CafeMenuController menu)
    {
        // ShowOnly hides this group whenever a step is opened, so going back to the lid needs no
        // extra clean-up.
        var step = station.doneStepUI = screen.Group("DoneStep").Hide();
        step.Cover(Palette.Cream.WithAlpha(0.55f));
        step.Rays(1700, secondsPerTurn: 60).Place(540, 760);

        var card = step.Card("Photo", 880, 1060).Place(540, 800).Node;
        card.SpringsOpen(from: 0.6f, seconds: 0.32f);
        station.uiDrinkToCraft = card.DrinkPicture(800).Place(440, 490);
        station.uiDrinkToCraft.Node.PictureFrame();
        card.Ribbon("Looks delicious!", 440, 14);
        // ShowValue writes this label together with the one at the cup, so the photo needs no
        // refresh of its own.
        station.decorateDrinkValueText = StationLayout.ValueRow(card.Child("Value").Place(440, 972), Kit.TitleSize);
        card.Twinkle(760, 700, rate: 4).Place(440, 480);

        var name = station.drinkNameContainer = step.Card("Name", 880, 200, Palette.Cream).Place(540, 1456).Node;
        name.Text("Name your drink", 800, 52, 36).Place(440, 38);
        station.drinkNameInputField = name.TextField("DrinkName", "Tap to type a name", 820).Place(440, 124);
        // The text is narrowed to leave room for the pencil: in a field 820 wide it spans 80 to
        // 740, and the pencil 740 to 800.
        station.drinkNameInputField.Label.Sized(660, 96);
        station.drinkNameInputField.Node.Picture("icons/pencil", 60).Place(770, 56);

        station.photoshootButton = step.Button("Decorate & Share", station.StartDecorateView, ButtonStyle.Taro, 600, "icons/camera").Place(540, 1660).Node;
        step.Button("Back", station.GoBackToLidStepFromDone, ButtonStyle.Cream, 300, "icons/arrow_left").Place(180, ButtonRow);
        // UpdateControls keeps this disabled while the cup has no tea.
        station.doneButton = step.Button("Add to Menu", menu.CloseDrinkCraftingStation, ButtonStyle.Green, 520, "icons/menu").Place(790, ButtonRow);
    }

    private static SlidingCurtain AddCurtain(Node canvas)
    {
        var screen = canvas.Screen("PhotoCurtain", Layers.Story);
        // Catches the taps while the curtain is up, so that nothing beneath is pressed during the
        // change.
        screen.Hittable = true;
        var cloth = screen.Cover(Palette.Berry).Node;
        cloth.Picture("fx/rays", 1700).Node.Alpha = 0.6f;
        cloth.Picture("icons/camera", 320);
        // The covering position is not set and so stays at zero, where the cloth fills the screen;
        // the other lies one screen height away. A whole pass takes 0.25 + 0.2 + 0.25 = 0.7
        // seconds.
        return screen.Add(new SlidingCurtain
        {
            cloth = cloth,
            offScreenUITransitionPosition = new Vector2(0, screen.Size.Y),
            transitionAnimationDuration = 0.25f,
            transitionWaitDuration = 0.2f,
        });
    }

    private static RequirementCard AddRequirement(Node screen, DrinkDragController station)
    {
        // The whole card is the button, and a tap opens or closes the info panel below it.
        var button = screen.BareButton("Requirement", station.ToggleToGoRequirementPanel, 860, 108).Place(540, 462);
        var requirement = button.Node.Add(new RequirementCard());
        var card = button.Content.Card("Card", 860, 108).Node;
        requirement.customerPortrait = card.PictureBox("Customer", 150, 150).Place(56, 44);
        requirement.toGoRequirementSymbol = card.PictureBox("Symbol", 88, 88).Place(186, 54);
        requirement.toGoRequirementLabel = card.Text("", 530, 92).Place(500, 54);
        (requirement.toGoRequirementApprovalSymbol, requirement.toGoRequirementInvalidSymbol) = Verdict(card, 806, 54);

        // A child of the screen and not of the card, so it takes no part in the button. The card
        // ends at y 516 and the panel starts at 528, which leaves a gap of 12.
        var info = requirement.toGoRequirementInfoPanel = screen.Card("RequirementInfo", 860, 160, Palette.Cream).Place(540, 608).Node.Hide();
        info.Text("The drink needs a tea and this item.\nThe rest is up to you!", 690, 130, 38).Place(490, 80);
        (requirement.toGoRequirementInfoPanelApprovalSymbol, requirement.toGoRequirementInfoPanelInvalidSymbol) = Verdict(info, 80, 80);
        return requirement;
    }

    /// <summary>
    /// Both pictures share one spot, because RequirementCard shows exactly one of them. The order
    /// of the pair matters to the callers, who unpack it by position.
    /// </summary>
    private static (Node Approval, Node Invalid) Verdict(Node parent, float x, float y) =>
        (parent.Picture("icons/check", 72).Place(x, y).Node, parent.Picture("icons/alert", 72).Place(x, y).Node);
}
