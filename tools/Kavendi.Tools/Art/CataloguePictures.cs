namespace Kavendi.Tools;

/// <summary>Asks for the picture of every catalogue's every key. A key without one is a <see cref="KeyNotFoundException"/>.</summary>
public static class CataloguePictures
{
    /// <summary>Each of the two snack tables is read only when it is the one in use, and decorate mode only by a development build.</summary>
    public static void Require(Action<ResourceFolder>? edit = null)
    {
        foreach (var usesExperimentalSnacks in (string[])["false", "true"])
        {
            var computer = new Computer { IsDevelopmentBuild = true }.Configure("use_experimental_food_stats", usesExperimentalSnacks);
            edit?.Invoke(computer.Resources);
            using var game = GameDriver.Start(Saves.Late(), computer);
            RequireThoseShownLater(game);
        }
    }

    /// <summary>Starting the game has asked for all the others.</summary>
    private static void RequireThoseShownLater(GameDriver game)
    {
        foreach (var ingredient in DrinkModel.allIngredients.Where(ingredient => ingredient.ingredientType != IngredientType.TEA))
        {
            DrinksData.Piece(ingredient.ingredientKey);
        }

        game.Get<InAppPurchaseController>().allSkipAdTickets.ForEach(ticket => _ = ticket.Picture);
        Scene.Spawn(() => Scene.Current.World.Child("OnDemand").Add(new ExportDecorationModel())).AssetsLoaded();
    }
}
