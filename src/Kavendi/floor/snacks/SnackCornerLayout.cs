namespace Kavendi;

/// <summary>The snack cabinet on the work floor, with the spots where its stars fall.</summary>
internal static class SnackCornerLayout
{
    public static void Add(CafeScene cafe)
    {
        var (game, room) = (cafe.Game, cafe.Rooms.WorkFloor);
        game.foodDisplayInCafe = AddCabinet(cafe);
        game.foodDisplayInCafe.OnFoodDisplayClicked += game.OpenFoodShop;

        // Stars are paid at the till: around the cabinet they would lie under the customers' bubbles.
        for (var i = 0; i < 4; i++)
        {
            game.foodDropSpots.Add(CoinSpotLayout.Add(room, Currency.Stars).Place(84 + 100 * i, 868));
        }
    }

    private static FoodDisplayInCafe AddCabinet(CafeScene cafe)
    {
        var cabinet = cafe.Rooms.WorkFloor.Picture("cafe/snack_cabinet").Named("SnackCabinet").Node.Stand().Place(810, 930);
        cafe.Walkways.Block(cabinet, 270, 110);

        // The sign that sells the snacks stands in its place until then.
        cafe.Rooms.WorkFloor.Add(new ShownWhile(cabinet, static () => PlayerModel.hasUnlockedFood));

        var display = cabinet.Add(new FoodDisplayInCafe());
        display.foodDisplays = [.. Enumerable.Range(0, 4).Select(place => cabinet.PictureBox("Snack", 66, 66).Place(57 + 62 * place, 106))];
        cabinet.Picture("cafe/snack_cabinet_glass").Place(150, 120);
        cabinet.Text("Snacks", 148, 42, Kit.SmallSize).Place(150, 189);
        display.emptyFoodUI = cabinet.Pill("Empty", 190, 60, Palette.Honey).Place(150, 98).Node;
        display.emptyFoodUI.Text("Empty!", 160, 46, 34);
        display.emptyFoodUI.Rotation = 5;
        return display;
    }
}
