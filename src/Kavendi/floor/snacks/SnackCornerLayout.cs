/*
 * Places the snack cabinet and four star spots on the work floor and opens the snack shop when the
 * cabinet is clicked. The cabinet is built first because the click is wired to the display that
 * AddCabinet returns.
 */
namespace Kavendi;

/// <summary>The snack cabinet on the work floor, with the spots where its stars fall.</summary>
internal static class SnackCornerLayout
{
    public static void Add(CafeScene cafe)
    {
        var (game, room) = (cafe.Game, cafe.Rooms.WorkFloor);
        game.foodDisplayInCafe = AddCabinet(cafe);
        game.foodDisplayInCafe.OnFoodDisplayClicked += game.OpenFoodShop;
        for (var i = 0; i < 4; i++)
        {
            // The spots lie 100 apart, at x = 460, 560, 660 and 760.
            game.foodDropSpots.Add(CoinSpotLayout.Add(room, Currency.Stars).Place(460 + 100 * i, 934).LyingOnTheFloor());
        }
    }

    private static FoodDisplayInCafe AddCabinet(CafeScene cafe)
    {
        var cabinet = cafe.Rooms.WorkFloor.Picture("cafe/snack_cabinet", 216).Named("SnackCabinet").Node.Stand().Place(716, 896);

        // The sign that sells the snacks stands in its place until then.
        cafe.Rooms.WorkFloor.Add(new ShownWhile(cabinet, static () => PlayerModel.hasUnlockedFood));

        var display = cabinet.Add(new FoodDisplayInCafe());
        // The places stand at x = 51, 107, 163 and 219. Their number also limits how many pieces
        // of one snack FoodDisplayInCafe looks for.
        display.foodDisplays = [.. Enumerable.Range(0, 4).Select(place => cabinet.PictureBox("Snack", 60, 60).Place(51 + 56 * place, 95))];
        cabinet.Picture("cafe/snack_cabinet_glass", 216).Place(135, 108);
        cabinet.Text("Snacks", 134, 42, Kit.SmallSize).Place(135, 170);
        display.emptyFoodUI = cabinet.Pill("Empty", 190, 60, Palette.Honey).Place(135, 88).Node;
        display.emptyFoodUI.Text("Empty!", 160, 46, 34);
        display.emptyFoodUI.Rotation = 5;
        return display;
    }
}
