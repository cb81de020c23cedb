namespace Kavendi.Tools;

/// <summary>
/// The taps from the cafe to a snack's Cook button, for the real program. Each batch cooked is one save and adds to the stock,
/// so the stock in a save tells how many of the saves reached it.
/// </summary>
public static class CookingRoute
{
    public const string Snack = "butter_cookie";

    /// <summary>Enough cash to cook for ever, and no staff or stock that would save by themselves.</summary>
    public static SaveData RichSave()
    {
        var save = Saves.Late().WithCash(1_000_000_000);
        save.employeeOwnershipList.Clear();
        save.foodOwnershipList.ForEach(snack => snack.amountOwned = 0);
        return save;
    }

    /// <summary>The canvas positions to click, the Cook button last, and the pieces that one batch adds.</summary>
    public static (List<Vector2> Route, int Batch) Find()
    {
        using var game = GameDriver.Start(RichSave());
        var route = new List<Vector2>();
        foreach (var path in new[] { "MainScreen/Shop", "IngredientShop/Snacks", "SnackMenu/" + Snack, "FoodInfoPanel/Cook" })
        {
            route.Add(game.Reach(game.Find(path)));
            game.TapAt(route[^1]);
        }

        return (route, StockOf(game.Saved));
    }

    public static int StockOf(SaveData save) => save.foodOwnershipList.Single(snack => snack.foodKey == Snack).amountOwned;
}
