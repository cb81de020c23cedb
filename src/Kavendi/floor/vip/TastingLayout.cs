/*
 * Builds the tasting room and its two pop-ups, and connects them and the drink station to the
 * phone's controller. Add hooks up the station's buttons, then builds the room, hidden at first,
 * with two parts that use the same space: Criteria for the wish and Judging for the drink that was
 * made. The pop-ups for earlier tries and for the verdict follow in the panel, each with its own
 * view from Tries. The controls end up in fields of the controller and of the result pop-up,
 * through which they are filled and switched later.
 */
namespace Kavendi;

/// <summary>The VIP at his table, and the two pop-ups about the day's tries.</summary>
internal static class TastingLayout
{
    /// <summary>
    /// Shared by the buttons of both parts, so they stay at the same height when one part gives way
    /// to the other.
    /// </summary>
    private const float ButtonRow = 1770;

    public static void Add(Node panel, VIPPhoneUIController phone, DrinkDragController station)
    {
        (phone.drinkDragController, phone.craftDrinkScreenUI) = (station, station.craftToGoOrderScreenUI);
        // These handlers are added to a station that was built elsewhere. Calling Add twice for
        // the same station would make one click run them twice.
        station.deliverDrinkToVIPButton.Clicked += phone.CompleteDrinkCrafting;
        station.backToTastingSceneButton.Clicked += phone.CancelDrinkCrafting;

        var scene = phone.tastingPanel = panel.Picture("orders/tasting_room").Named("Tasting").Node.Hide();
        // Keeps taps on the room from reaching what lies behind it.
        scene.Hittable = true;
        phone.characterReaction = scene.PictureBox("Vip", 780, 858).Place(500, 870);
        phone.characterReaction.Node.Bobbing(pixels: 6, seconds: 2.6f);
        // A child of the VIP's picture, so it is placed within that picture and bobs along with
        // him.
        phone.drinkInHands = phone.characterReaction.Node.DrinkUI(220, "DrinkInHands").Place(387, 664).Hidden();
        // Added to the drink's own node, so the hands lie over the cup and appear and vanish with
        // it.
        phone.drinkInHands.Node.Picture("characters/vip/drinking_hands", 78).Offset(0, 33);
        // Comes after the VIP, so the table is drawn in front of him.
        scene.Picture("orders/tasting_table").Place(540, 1500);
        phone.reactionSparkles = scene.Sparkles().Place(500, 850);

        AddCriteria(scene, phone);
        AddJudging(scene, phone);
        phone.closePanelButton = scene.CornerCloseButton(phone.CloseTastingPanelForVIPCustomer).Node;

        // The close handler is the same toggle that the Previous Tries button runs, so each call
        // has to flip the pop-up's state. The pop-up belongs to the panel and not to the room,
        // which keeps it above the room.
        var previous = Popup.Add(panel, "PreviousTries", "Previous Tries", phone.TogglePreviousTriesPopup);
        (phone.previousTriesPopup, phone.previousTries) = (previous.Node, Tries(previous.Body));
        AddResult(panel, phone);
    }

    /// <summary>The bubble is there only while it has something to say.</summary>
    private static Label Speech(Node part)
    {
        var bubble = part.Picture("orders/speech_bubble").Named("Speech").Place(540, 320).Node;
        var line = bubble.Text("", 820, 190, 50).Place(470, 126);
        // The text is the only switch: setting the returned label shows the bubble and clearing it
        // hides the bubble. The label starts empty, so the bubble starts hidden.
        part.Add(new ShownWhile(bubble, () => line.Text != ""));
        return line;
    }

    private static void AddCriteria(Node scene, VIPPhoneUIController phone)
    {
        var part = phone.tasteCriteriaPanel = scene.Group("Criteria");
        phone.characterDialogueIntro = Speech(part);

        var card = part.Card("Wish", 820, 220).Place(540, 1550).Node;
        phone.tastingSecretIngredientSymbol = card.Well("Plate", 180, 180, Palette.PaleTaro).Place(110, 110).Node.PictureBox("Symbol", 156, 156);
        card.Text("Today's secret ingredient", 570, 50, 36).Place(508, 62).Color = Palette.SoftCocoa;
        phone.tastingSecretIngredientLabel = card.Text("", 570, 90, Kit.TitleSize).Place(508, 138);

        // A group of its own, so that both buttons can be hidden together while the wish stays in
        // view.
        var choices = phone.startTastingPanel = part.Group("Choices");
        choices.Button("Previous Tries", phone.TogglePreviousTriesPopup, ButtonStyle.Cream, 400).Place(260, ButtonRow);
        choices.Button("Make Drink", phone.MakeDrinkForVIPTasting, width: 520, icon: "icons/menu").Place(760, ButtonRow);
    }

    private static void AddJudging(Node scene, VIPPhoneUIController phone)
    {
        var part = phone.tasteJudgingPanel = scene.Group("Judging");
        phone.characterDialogue = Speech(part);
        phone.drinkToTaste = part.DrinkUI(420).Place(800, 1150);
        // Serve and Show Result share one spot and neither is hidden here, so the controller must
        // show only one of them at a time.
        phone.servePanel = part.Button("Serve", phone.ServeDrinkToCustomer, ButtonStyle.Coral, 520, "icons/heart").Place(540, ButtonRow).Node;
        phone.showResultButton = part.Button("Show Result", phone.ShowTasteResultPopup, width: 560, icon: "icons/star").Place(540, ButtonRow).Node;
    }

    private static TastingTriesView Tries(Node body)
    {
        var view = body.Row(gap: 16).Add(new TastingTriesView()).Named("Tries");
        // The number of places is fixed when the view is built. Tries beyond dailyDrinkTryMax
        // would have no place to appear in.
        for (var i = 0; i < CharacterModel.wizardCustomer.dailyDrinkTryMax; i++)
        {
            var place = view.Node.Well("Try", 276, 340, Palette.PaleTaro).Node;
            // Drink and empty cup share a well, and TastingTriesView.Show turns on one of the two.
            // Places are added in the order in which tries are shown, so the first takes the
            // newest.
            view.places.Add((place.DrinkUI(310), place.Picture("orders/untried_cup").Node));
        }

        var liked = body.Card("Liked", Popup.BodyWidth, 240).Node;
        liked.Picture("icons/heart", 84).Place(72, 120);
        view.likedListLabel = liked.Text("", 700, 208, 38, TextAlign.Left).Place(486, 120);
        return view;
    }

    private static void AddResult(Node panel, VIPPhoneUIController phone)
    {
        // It has no close button and ignores its background: a reward must not be dismissed by accident. Its way out is
        // the exit, or the collect button that takes the reward along.
        var popup = Popup.Add(panel, "TastingResult", "The Verdict", gap: 24);
        popup.CloseButton.Node.Hide();
        var result = phone.resultPopupUIController = popup.Node.Add(new VIPTasteResultPopupUIController());
        phone.resultPopupPanel = popup.Node;

        var verdict = popup.Body.Child("Verdict", Popup.BodyWidth, 330);
        result.bestReactionImage = verdict.PictureBox("Reaction", 300, 330).Place(170, 165);
        result.resultTitle = verdict.Text("", 500, 260, Kit.TitleSize).Place(590, 175);
        result.tries = Tries(popup.Body);
        result.noTriesLeftSubtitle = popup.Body.Text("No tries left. Invite him again tomorrow!", Popup.BodyWidth).Named("NoTriesLeft");

        // With their gaps the four buttons would take 340 + 460 + 600 + 600 + 72 = 2,072, far
        // wider than a room whose middle is at 540. The result's controller has to leave only the
        // fitting ones visible.
        var buttons = popup.Body.Row(gap: 24);
        buttons.Name = "Choices";
        result.exitButton = buttons.Button("Exit", phone.CloseTasteResultPopupAndExit, ButtonStyle.Cream, 340).AsBack();
        result.tryAgainButton = buttons.Button("Try Again", phone.CloseTasteResultPopupAndTryAgain, width: 460);
        (result.collectPerfectButton, result.perfectRewardAmountLabel) = CollectButton(buttons, phone.CollectPerfectRewardAndExit);
        (result.collectGoodButton, result.goodRewardAmountLabel) = CollectButton(buttons, phone.CollectGoodRewardAndExit);
    }

    private static (Button Button, Label Amount) CollectButton(Node row, Action collect)
    {
        // A cash price button is used for its icon and number. The icon is then swapped for the
        // cloud, as the reward is paid in Clouds.
        var button = row.PriceButton(Currency.Cash, collect, "Collect", 600);
        button.Tag.Icon.Sized(104, 104).Sprite = Art.Get(PhoneLayout.CloudPicture);
        return (button.Button.AsBack(), button.Price);
    }
}
