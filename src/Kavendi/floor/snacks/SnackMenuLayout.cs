/*
 * Puts the snack grid into the shop's food area and then adds the snack info panel. The grid gets
 * a factory for its tiles, and FoodMenuControl later fills each tile with a snack.
 */
namespace Kavendi;

/// <summary>Fills the snack tab of the shop, so it comes after the shop's own layout.</summary>
internal static class SnackMenuLayout
{
    public static void Add(CafeScene cafe)
    {
        var game = cafe.Game;
        var area = game.IngredientShop.foodMenuArea;
        var list = area.ScrollGrid("SnackMenu", area.Size.X, area.Size.Y, columns: 3, cellHeight: 350);
        game.foodMenuIngredientShopUI = list.Node.Add(new FoodMenuControl(new(list.Content, grid => SnackTile(grid, game))));
        FoodInfoLayout.Add(cafe);
    }

    private static FoodMenuButton SnackTile(Node grid, GameController game)
    {
        var tile = grid.Tile("Snack", null);
        // The tile's node goes along, because FoodMenuControl stores the snack's key on it.
        tile.Button.Clicked += () => game.OpenFoodInfoPanel(tile.Node);
        var middle = tile.Face.Size.X / 2;
        var snack = tile.Node.Add(new FoodMenuButton());
        snack.foodSymbol = tile.Picture.Sized(190, 190).Place(middle, 104);
        snack.foodLabel = tile.Caption.Sized(230, 80).Place(middle, 236);

        // The stock and the unlock price share one spot at y = 306, so only one may be visible;
        // FoodMenuButton sees to that.
        snack.ownershipContainer = tile.Face.Well("Stock", 220, 56, Palette.PaleMatcha).Place(middle, 306).Node;
        snack.ownershipText = snack.ownershipContainer.Text("", 204, 48, Kit.SmallSize);
        snack.unlockCostContainer = tile.Face.Well("UnlockCost", 220, 56).Place(middle, 306).Node;
        // The lock belongs to the price container and therefore vanishes with it on unlock. Its
        // negative y lifts it out of the well to the top of the tile.
        snack.unlockCostContainer.Picture("icons/lock", 56).Place(208, -254);
        snack.unlockCost = snack.unlockCostContainer.PriceTag(Currency.Stars, 36).Amount;
        return snack;
    }
}
