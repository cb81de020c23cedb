/*
 * Builds the staff button, the popup it opens and the grid of employee cards. Card makes the
 * widgets without any employee's data; an EmployeeMenuButton fills them in once it is told which
 * employee to show.
 */
namespace Kavendi;

internal static class EmployeesPanelLayout
{
    public static void Add(CafeScene cafe)
    {
        var game = cafe.Game;
        game.employeesButton = cafe.MainScreen.BarButton(BarSlot.Staff, "Staff", "icons/staff", ButtonStyle.Sky, game.OpenEmployeesPanel).Node;

        var popup = Popup.Add(cafe.Canvas, "EmployeesPanel", "Staff", game.CloseEmployeesPanel);
        game.employeesPanel = popup.Node;
        // Two cells of 400 and a gap of 20 take 820 in width. Two rows take 520 + 20 + 520 = 1060
        // of the 1100 in height, which fits four cards.
        var grid = popup.Body.Well("Team", Popup.BodyWidth, 1100, Palette.PaleSky).Node.Grid(columns: 2, cellWidth: 400, cellHeight: 520, gap: 20);
        // The control is given a way to make cards, not finished ones.
        grid.Add(new MainEmployeeMenuControl(new(grid, parent => Card(parent, game))));
    }

    private static EmployeeMenuButton Card(Node grid, GameController game)
    {
        var button = grid.BareButton("Employee", null, 400, 520);
        button.Clicked += () => game.OpenEmployeeInfoPanel(button.Node);
        var entry = button.Node.Add(new EmployeeMenuButton());
        var card = button.Content.Card("Card", 400, 520).Node;

        entry.employeeButtonImage = card.PictureBox("Portrait", 280, 280).Place(200, 164);
        entry.restingSymbol = card.Picture("icons/zzz", 84).Place(334, 66).Node;
        entry.restingLabel = card.Pill("Resting", 180, 56, Palette.PaleTaro).Place(200, 284).Node;
        entry.restingLabel.Text("Resting", 160, 44, Kit.SmallSize);
        entry.nameLabel = card.Text("", 360, 68, 52).Place(200, 352);

        // Shares its size and place with the "Locked" well below, so only one of the two may be
        // visible; EmployeeMenuButton switches them by IsLocked. The star picture sits in the
        // middle, where caption and price would be, and is shown when both are empty.
        var offer = entry.costAndRaiseContainer = card.Well("Offer", 356, 108, Palette.PaleMatcha).Place(200, 444).Node;
        entry.upgradeEligibilityText = offer.Text("", 330, 42, 34).Offset(0, -26);
        var price = offer.PriceTag(Currency.Cash).Offset(0, 22);
        (entry.cost, entry.currencySymbol) = (price.Amount, price.Icon.Node);
        entry.lastLevelSymbol = offer.Picture("story/stars_3", 76).Node;

        var locked = entry.lockedInfoContainer = card.Well("Locked", 356, 108).Place(200, 444).Node;
        locked.Picture("icons/lock", 64).Place(56, 54);
        entry.lockRequirementText = locked.Text("", 250, 60, 36).Place(216, 54);
        return entry;
    }
}
