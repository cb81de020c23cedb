/*
 * Builds the shared parts of a shop tile on top of a grid tile and assigns them to the fields of a
 * ShopTile, which later shows the cost, the lock or the owned mark through them. Ingredient tiles
 * may go without a price; lid tiles have one.
 */
namespace Kavendi;

/// <summary>Adds item tiles to a grid. A cell should be 100 higher than wide for a tile with a price, and 50 for one without.</summary>
public static class ShopTileLayout
{
    private const float CostRow = 56;

    extension(Node grid)
    {
        public IngredientButton IngredientTile(Action<Node>? tapped, bool priced = true)
        {
            var button = Build(grid, new IngredientButton(), tapped, priced);
            button.warningSymbol = button.Node.Get<Tile>().Face.Badge();
            return button;
        }

        public LidButton LidTile(Action<Node>? tapped) => Build(grid, new LidButton(), tapped, priced: true);
    }

    private static T Build<T>(Node grid, T item, Action<Node>? tapped, bool priced)
        where T : ShopTile
    {
        // The item joins the tile's node only below; the lambda reads item.Node at the tap, when
        // that is done.
        var tile = grid.Tile("Tile", () => tapped?.Invoke(item.Node));
        var (width, height) = (tile.Node.Size.X, tile.Node.Size.Y);
        tile.Node.Add(item);
        (item.symbol, item.label) = (tile.Picture, tile.Caption);
        item.lockedSymbol = tile.Face.Picture("icons/lock", 56).Place(width / 2, height - 44);
        // Leaves cost, costContainer and ownedMark null, which ShopTile allows for.
        if (!priced)
        {
            item.lockedSymbol.Place(width - 40, 40);
            return item;
        }

        // For a tile 336 high this gives 158: the picture spans 18 to 176, the caption 176 to 260
        // and the cost row 264 to 320.
        var pictureSide = height - CostRow - 122;
        tile.Picture.Sized(pictureSide, pictureSide).Place(width / 2, 18 + pictureSide / 2);
        tile.Caption.Sized(width - 44, 84).Place(width / 2, height - CostRow - 62);
        var costRow = tile.Face.Well("Cost", width - 40, CostRow).Place(width / 2, height - 44);
        (item.costContainer, item.cost) = (costRow, costRow.Node.PriceTag(Currency.Cash, 36).Amount);
        item.ownedMark = tile.Face.Picture("icons/check", 52).Named("Owned").Place(width / 2, height - 44).Node.Hide();
        return item;
    }
}
