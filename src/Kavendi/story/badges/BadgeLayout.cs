/*
 * Builds the nodes of the badge story and wires them to one ScreenUIBadgeProgressController: the
 * button on the main screen's bar, the plaque on the cafe wall, the stage pop-up, the plaque
 * pop-up and the cut-scene panel. Add is the way in and calls a helper for each part. The helpers
 * fill the controller's public fields and pass its methods as click handlers, so the controller
 * must exist before they run. Texts that start empty are filled later by the controller and by the
 * pop-up's own view. Both plaques get their badges from HangBadges, at different scales.
 */
namespace Kavendi;

internal static class BadgeLayout
{
    public static void Add(CafeScene cafe)
    {
        // The target scale defaults to One, at which the attention pulse of a widget of normal
        // size would not show; 1.1 lets it swell by a tenth.
        var badges = cafe.Canvas.Child("Story").Add(new ScreenUIBadgeProgressController { PlaqueAttentionTargetScale = new Vector2(1.1f) });
        AddWidget(cafe, badges);
        cafe.Game.badgeProgressController = badges;
        AddPlaqueInCafe(cafe, badges);

        // One node holds both pop-ups, so that the cut-scene can fade them together with the main
        // screen. The plaque is added second because it opens over the stage pop-up.
        var popups = badges.Node.Child("BadgePopups");
        AddStagePopup(popups, badges);
        AddPlaquePopup(popups, badges);
        badges.cutScenePanel = CutSceneLayout.Add(badges.Node, badges.CloseCutScene, fadesOut: [popups, cafe.MainScreen.Node]);
    }

    private static void AddWidget(CafeScene cafe, ScreenUIBadgeProgressController badges)
    {
        var button = cafe.MainScreen.BarButton(BarSlot.Badges, "Badges", "icons/badge", ButtonStyle.Cream, badges.OpenBadgeProgressPopUp);
        badges.badgeSymbol = button.Content.GetInChildren<Image>().Sized(76, 76).Offset(0, -14);
        badges.starsSymbol = button.Content.PictureBox("Stars", 104, 38).Offset(0, 30);
        // Both icons share one spot and start hidden, since the controller's Update shows them by
        // turns while an award waits.
        badges.badgePlaqueAlert1 = button.Node.Picture("icons/alert", 60).Place(146, 6).Node.Hide();
        badges.badgePlaqueAlert2 = button.Node.Picture("icons/gift", 60).Place(146, 6).Node.Hide();

        // The bar lies over the caption, which shows once the story is told.
        badges.progressSlider = button.Node.Bar("Progress", 156, 46, Palette.Honey).Offset(0, 88);
        // The panel is the slider's own node, so hiding it at the end of the story takes the bar
        // and the count with it.
        badges.drinkProgressPanel = badges.progressSlider.Node;
        badges.drinkCountProgress = badges.drinkProgressPanel.Text("", 140, 44, Kit.SmallSize);

        cafe.Game.badgeUIButton = cafe.MainScreen.Node.Child("BadgeWidget");
        button.Node.SetParent(cafe.Game.badgeUIButton);
        // Two fields point at the same button: one is used to hide it while the stage pop-up is
        // open, the other to pulse its scale.
        badges.screenUIBadgeProgress = badges.badgePlaqueScreenUI = button.Node;
    }

    private static void AddPlaqueInCafe(CafeScene cafe, ScreenUIBadgeProgressController badges)
    {
        var plaque = cafe.Rooms.WorkFloor.Picture("story/badges/plaque_tiny").Place(840, 286).Node.OnLayer(Layers.Wall);
        HangBadges(plaque.Add(new BadgePlaqueSceneController()), "tiny", scale: 1);
        // The click target must sit on the node that carries the plaque component, because
        // UpdateBadgeStage reaches that component through plaqueInCafe.Node.
        badges.plaqueInCafe = ClickableCafeObject.AddTo(plaque);
        cafe.Game.badgeCafeButton = plaque;
    }

    private static void AddStagePopup(Node parent, ScreenUIBadgeProgressController badges)
    {
        var popup = Popup.Add(parent, "BadgeProgressPopup", "Badges", badges.CloseBadgeProgressPopUp, gap: 24);
        // The view shares the pop-up's node, so showing the pop-up enables it and brings it to the
        // player's current stage.
        var view = popup.Node.Add(new BadgeProgressPopupUIController());
        (badges.badgeProgressPopup, badges.progressPopupUIController) = (popup.Node, view);

        view.badgeTitleText = popup.Body.Text("", Popup.BodyWidth, 70, 50);

        var stage = popup.Body.Well("Stage", Popup.BodyWidth, 600, Palette.Sky).Node;
        stage.Rays(580, secondsPerTurn: 40).Place(430, 295);
        view.badgeSymbol = stage.PictureBox("Badge", 420, 420).Place(430, 245);
        view.starsSymbol = stage.PictureBox("Stars", 300, 110).Place(430, 520);
        view.previousButton = stage.IconButton("Previous", "icons/arrow_left", view.ClickPreviousArrow).Place(84, 250);
        view.nextButton = stage.IconButton("Next", "icons/arrow_right", view.ClickNextArrow).Place(776, 250);
        CharacterFigure.Add(stage, "characters/staff/ravu#cheer", 200).Place(130, 490);
        stage.BareButton("AllBadges", badges.OpenBadgePlaqueFromButton, 140, 154).Place(750, 500).Content.Picture("cafe/plaque", 154);

        view.drinkCountInstruction = popup.Body.Text("Drinks on your menu", Popup.BodyWidth);
        view.drinkCountSliderPanel = popup.Body.Child("Drinks", Popup.BodyWidth, 96);
        view.progressSlider = view.drinkCountSliderPanel.Bar("Progress", 700, 68, Palette.Honey).Offset(40, 0);
        view.drinkCountProgress = view.progressSlider.Node.Text("", 300, 60);
        view.drinkCountSliderPanel.Picture("icons/menu", 96).Offset(-360, 0);

        view.rewardTypePanel = popup.Body.Card("Reward", 620, 130).Node;
        view.rewardTypePanel.Text("Reward", 200, 80, 44, TextAlign.Left).Place(140, 65);
        view.rewardTypeSymbol = view.rewardTypePanel.PictureBox("Symbol", 88, 88).Place(310, 65);
        view.rewardAmount = view.rewardTypePanel.Text("", 220, 80, 56, TextAlign.Left).Place(480, 65);

        view.collectRewardButton = popup.Body.Button("Collect Reward!", view.CollectReward, ButtonStyle.Matcha, width: 780).Named("Collect");
        view.collectButtonText = view.collectRewardButton.Label;
        // Takes the place of the drinks, the reward and the button when the closing stage is on
        // view.
        view.winnerText = popup.Body.Text("Your Zelu is the favorite thing of the whole kingdom. Thank you for everything!", 760, size: 46);
    }

    private static void AddPlaquePopup(Node parent, ScreenUIBadgeProgressController badges)
    {
        var popup = Popup.Add(parent, "BadgePlaquePopup", "Your Badges", badges.CloseBadgePlaque);
        badges.badgePlaquePopup = popup.Node;

        var wall = popup.Body.Well("Wall", Popup.BodyWidth, 1050, Palette.PaleBerry).Node;
        var plaque = wall.Picture("story/badges/plaque_big").Offset(0, -20).Node.Add(new BadgePlaqueUIController());
        HangBadges(plaque, "big", scale: 4.1f);
        plaque.sparkles = plaque.Node.Sparkles();
        CharacterFigure.Add(wall, "characters/staff/ravu#starry", 220).Place(110, 930);
        CharacterFigure.Add(wall, "characters/staff/rir#cheer", 220).Place(750, 930).Face(-1);
        popup.Body.Text("Win three stars to earn each badge.", Popup.BodyWidth);
    }

    // In the order in which the story awards them.
    private static void HangBadges(BadgePlaque plaque, string size, float scale)
    {
        // Positions and sizes are those of the tiny plaque and grow with scale: at 4.1 the cafe
        // badge goes from (70, 70) to (287, 287) and its size from 52 to 213.2.
        plaque.cafeBadge = Hang("cafe", 70, 70);
        plaque.magicBadge = Hang("magic", 130, 70);
        plaque.tastyTreatBadge = Hang("tasty", 46, 118);
        plaque.savorySnackBadge = Hang("snack", 100, 118);
        plaque.topChefBadge = Hang("chef", 154, 118);
        plaque.kindCitizenBadge = Hang("kind", 72, 166);
        plaque.royalFavoriteBadge = Hang("royal", 128, 166);

        Image Hang(string name, float x, float y)
        {
            var spot = plaque.Node.Picture("story/badges/empty_spot", 52 * scale).Named("EmptySpot").Place(x * scale, y * scale).Node;
            var badge = plaque.Node.Picture($"story/badges/{name}_{size}", 52 * scale).Named("Badge").Place(x * scale, y * scale);
            // The empty spot stays until its badge is fully opaque, so that a badge fading in from
            // alpha 0 does not leave a hole in the plaque.
            plaque.Node.Add(new ShownWhile(spot, () => !badge.Node.ActiveSelf || badge.Node.Alpha < 1));
            return badge;
        }
    }
}
