/*
 * Builds decorate mode in code: the item model, the controller, the drawer screen, the lounge's
 * spots and, where allowed, the planting grid. Entering the mode moves the camera and sets the
 * hint according to whether the grid is shown. A tapped spot opens the item menu through
 * DecorateModeController, and a tapped item goes back through the same controller to that spot.
 * The drawer's folding is left to DecorateModeUIController.
 */
using static Kavendi.DecorItemType;

namespace Kavendi;

/// <summary>Decorate mode, entered from the furniture panel, and the placement grid, which only a development build has. The spots lie in the lounge's aisles.</summary>
internal static class DecorateModeLayout
{
    private static readonly Vector2 ItemSize = new(196, 280);

    public static void Add(CafeScene cafe)
    {
        var game = cafe.Game;
        game.Node.Add(new CafeDecorationItemModel());
        AddScreen(cafe.MainScreen.Node, game, game.Node.Add(new DecorateModeController()));
        // The grid is null outside development builds, so its uses below have to allow for that.
        game.gridTest = Outside.Device.IsDevelopmentBuild ? AddGrid(cafe.World) : null;
        // A spot's menu key and its drawn shape are separate: the poster spots open the "Wall3x2"
        // menu but take the wall2x2 shape, at half size.
        game.decorItemsInCafe =
        [
            AddSpot(cafe, "PosterSpot1", "Wall3x2", wall2x2, 715, 462, scale: 0.5f),
            AddSpot(cafe, "PosterSpot2", "Wall3x2", wall2x2, 965, 462, scale: 0.5f),
            AddSpot(cafe, "CounterSpot", "Counter", cashierCounter, 700, 820),
            AddSpot(cafe, "TableSpot1", "Floor2x2", floor2x2, 410, 1220),
            AddSpot(cafe, "ChairSpot1", "Floor1x1", chair, 595, 1210),
            AddSpot(cafe, "TableSpot2", "Floor2x2", floor2x2, 820, 1220),
            AddSpot(cafe, "ChairSpot2", "Floor1x1", chair, 1005, 1210),
        ];
        // The grid must be shown before this event is raised, or the camera glides to the lounge
        // instead of to 0.
        game.OnDecorateModeEntered += () => cafe.CameraMovement.GlideTo(IsPlanting(game) ? 0 : cafe.Rooms.Lounge.Position.X);
        // Hiding the grid here makes the next entry an ordinary one, unless the grid is shown
        // again first.
        game.OnDecorateModeExited += () => game.gridTest?.Node.Hide();
    }

    /// <summary>
    /// Comparing with true turns the null of a missing grid into false.
    /// </summary>
    private static bool IsPlanting(GameController game) => game.gridTest?.Node.IsShown == true;

    // It is a part of the main screen, so that it goes when the camera leaves the cafe.
    private static void AddScreen(Node canvas, GameController game, DecorateModeController controller)
    {
        var screen = game.decorateModeUI = canvas.Screen("DecorateMode");
        var ui = screen.Add(new DecorateModeUIController());

        var drawer = ui.decorateBottomPanel = screen.Card("Drawer", 1110, 380, Palette.PaleTaro).Place(540, 1590).Node;
        drawer.Hittable = true;
        drawer.Picture("icons/brush", 130).Place(230, 176);
        // Starts empty because the text is chosen anew at each entry.
        var hint = drawer.Text("", 620, 200, 44).Place(630, 176);
        game.OnDecorateModeEntered += () =>
            hint.Text = IsPlanting(game) ? "Tap free cells of the grid\nto plant some flowers!" : "Tap a glowing spot\nto dress it up for free!";

        // The menu lies in the drawer, over its hint, so that it folds away with it.
        var menu = controller.decorationItemsMenu = ui.decorationItemsMenu = drawer.Card("ItemMenu", 1110, 380, Palette.PaleTaro).Node;
        menu.Hittable = true;
        var items = menu.Child("Items").Offset(0, -16).Add(new BalancedRows(mostInRow: 5, ItemSize, gap: 16)).Node;
        items.Add(new DecorItemMenuControl { buttonTemplate = new(items, row => AddItem(row, controller)) });
        controller.decorateModeUI = ui;

        var bar = screen.Card("Bar", 1110, 240, Palette.Cream).Place(540, 1860).Node;
        bar.Hittable = true;
        // The arrow sits on the bar and not in the drawer, so it stays within reach when the
        // drawer is folded away.
        ui.foldArrow = bar.IconButton("Fold", "icons/arrow_up", ui.ToggleCollapsiblePanel).Place(110, 94).Content;
        bar.Text("Decorate", 400, 80, Kit.TitleSize).Place(470, 90);
        bar.Button("Done", game.ExitDecorateMode, width: 300, icon: "icons/check").AsBack().Place(910, 94);
    }

    private static IngredientButton AddItem(Node row, DecorateModeController controller)
    {
        var tile = row.Tile("Item", null, ItemSize.X, ItemSize.Y);
        // Leaves 20 free on either side of the caption: 196 - 40 = 156.
        tile.Caption.Sized(ItemSize.X - 40, tile.Caption.Node.Size.Y);
        // Passes the very node that gets the IngredientButton below, since the spot reads the
        // chosen key from that component.
        tile.Button.Clicked += () => controller.NewDecorItemClickedInMenu(tile.Node);
        return tile.Node.Add(new IngredientButton { symbol = tile.Picture, label = tile.Caption, lockedSymbol = tile.Face.Picture("icons/lock") });
    }

    private static Node AddSpot(CafeScene cafe, string name, string menu, DecorItemType drawnAs, float x, float y, float scale = 1)
    {
        // The enum member's name is part of the picture's path, as in "furniture/empty/wall2x2",
        // so renaming a member needs the picture renamed too. The size of the dashes sets the size
        // of the box.
        var (shape, dashes) = (FurnitureShape.Of(drawnAs), Art.Get($"furniture/empty/{drawnAs}"));
        var box = shape.AddBox(cafe.Rooms.Lounge, name, dashes.Size).Place(x, y).Scaled(scale);
        var glow = FurnitureShape.AddPicture(box, "Empty", Art.Get("kit/well"));
        (glow.Mode, glow.Corner, glow.Color) = (ImageMode.Sliced, 36, Palette.Taro.WithAlpha(0.6f));
        // The dashes hang under the glow, so hiding the glow as the placeholder hides both, while
        // the item's picture lies in the box and stays independent.
        FurnitureShape.AddPicture(glow.Node, "Dashes", dashes);
        return box.Add(new DecorationInCafeItem
        {
            decorItemTypeKey = menu,
            emptyPlaceholder = glow.Node,
            childGFX = FurnitureShape.AddPicture(box, "Item"),
        }).Node;
    }

    /// <summary>
    /// The grid starts hidden. Placed objects get a node of their own beside it, so they stay
    /// visible when the grid is hidden.
    /// </summary>
    private static GridTest AddGrid(Node world) =>
        world.Child("PlacementGrid").OnLayer(Layers.Signs).Hide().Add(new GridTest
        {
            placedObjects = world.Child("PlacedObjects"),
            placedObjectTypeSO = new PlacedObjectTypeSO("Flower Tub", AddFlowerTub, width: 2, height: 2),
        });

    private static Node AddFlowerTub(Node parent)
    {
        var tub = parent.Picture("cafe/flower_tub", 150).Named("Tub").Node.Stand();
        tub.Pivot = Vector2.Zero;
        return tub;
    }
}
