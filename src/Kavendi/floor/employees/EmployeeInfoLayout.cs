/*
 * Builds the employee popup and hands its widgets to an EmployeeInfoUIController. The texts left
 * empty here are filled when SetCurrentEmployee is called, and the controller then decides which
 * rows and buttons are visible.
 */
namespace Kavendi;

internal static class EmployeeInfoLayout
{
    public static void Add(CafeScene cafe)
    {
        var popup = Popup.Add(cafe.Canvas, "EmployeeInfoPanel", "", cafe.Game.CloseEmployeeInfoPanel, gap: 20);
        // The controller is made before the body because the buttons below take its methods as
        // handlers. Its Update returns at once while no employee is set, so the fields may still
        // be null at this point. The popup's own title serves as the name label.
        var info = cafe.Game.employeeInfoPanel = popup.Node.Add(new EmployeeInfoUIController { employeeNameLabel = popup.Title });
        var body = popup.Body;

        var stage = body.Well("Stage", Popup.BodyWidth, 360, Palette.PaleSky).Node;
        info.employeeSymbol = stage.PictureBox("Portrait", 310, 310).Place(185, 180);
        info.restingSymbol = stage.Picture("icons/zzz", 88).Place(316, 62).Node;
        info.cuteDescriptionLabel = stage.Text("", 460, 310, 38).Place(606, 180);
        info.sparkles = stage.Sparkles().Place(185, 180);
        info.functionalDescriptionLabel = body.Text("", Popup.BodyWidth, 64, 36);

        (info.bulletCurrentStats, info.currentStatsLabel) = StatsRow(body, "CurrentStats", "icons/check", Color.White);
        (info.bullentUpgradeStats, info.upgradeStatsLabel) = StatsRow(body, "UpgradeStats", "icons/arrow_up", Palette.PaleMatcha);

        info.raiseEligibilityLabel = body.Text("Next raise in", Popup.BodyWidth, 40, 34);
        info.eligibilityTimeLabel = body.Text("", Popup.BodyWidth, 64, 52).Named("Countdown");
        info.eligibilityTimerSlider = body.Bar("Progress", 760);

        info.watchAdButton = body.Button("SpeedUp", info.ActivateAdForExperience, ButtonStyle.Sky, Popup.BodyWidth, "icons/video");
        info.watchAdLabel = info.watchAdButton.Label;
        info.watchAdLabel.Sized(660, 96).Offset(10, 0).FontSize = Kit.BodySize;
        info.ticketsDisplay = SkipAdNumTicketsDisplay.Add(info.watchAdButton.Node).Place(754, 55);

        info.raiseHireButton = body.PriceButton(Currency.Cash, info.HireOrGiveRaise, "Hire", 600).Named("HireOrRaise");
        info.costLabel = info.raiseHireButton.Price;

        // Has the width of the hire button, whose place it takes: the controller hides that button
        // while the employee is locked.
        info.lockedReqContainer = body.Well("Locked", 600, Kit.ButtonHeight).Node;
        info.lockedReqContainer.Picture("icons/lock", 76).Place(80, 60);
        info.lockedReqText = info.lockedReqContainer.Text("", 440, 70, 44).Place(350, 60);
    }

    /// <summary>
    /// Returns the row along with its text because the controller hides the whole row, bullet
    /// included, when there is no next level. The y of 68 is half the card's height of 136.
    /// </summary>
    private static (Node Row, Label Text) StatsRow(Node body, string name, string bullet, Color tint)
    {
        var row = body.Card(name, Popup.BodyWidth, 136, tint).Node;
        row.Picture(bullet, 68).Place(72, 68);
        return (row, row.Text("", 600, 104, 36, TextAlign.Left).Place(436, 68));
    }
}
