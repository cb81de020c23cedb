/*
 * Takes pictures of decorating in two separate games, first as a player furnishing spots, then as
 * a developer looking at the placement grid. Each game is disposed before the next starts, so
 * neither sees the other's changes.
 */
namespace Kavendi.Tools;

internal sealed class DecorateModeTour : ITour
{
    public void Run()
    {
        ShowDecorateMode();
        ShowPlacementGrid();
    }

    private static void ShowDecorateMode()
    {
        using var game = GameDriver.Start(Saves.Middle());
        game.Tap("MainScreen/Furniture");
        game.Tap("FacilitiesPanel/Decorate for free", pause: 1);
        game.Shot("decorate-mode");
        (string, string)[] choices =
            [("PosterSpot1", "wallart_posterzelu"), ("CounterSpot", "cashiercounter_blue"), ("TableSpot1", "table_space"), ("ChairSpot1", "chair_bunny")];
        // The spot is tapped first because the item is then looked up in ItemMenu. Each pair must
        // name an item offered for that spot.
        foreach (var (spot, item) in choices)
        {
            game.Tap(spot);
            game.Tap("ItemMenu/" + item);
        }

        game.Shot("decorate-mode-items");
        game.Tap("DecorateMode/Fold");
        game.Shot("decorate-mode-folded");
        game.Tap("DecorateMode/Done", pause: 0.5f);
        game.Shot("decorate-mode-done");
    }

    private static void ShowPlacementGrid()
    {
        // The Developer button is tapped next, so this game runs on a computer marked as a
        // development build.
        using var game = GameDriver.Start(Saves.Middle(), new Computer { IsDevelopmentBuild = true });
        game.Tap("MainScreen/Developer");
        game.Shot("debug-panel");
        game.Tap("DebugPanel/Placement grid", pause: 1);
        game.TapAt(new Vector2(480, 980));
        game.Shot("placement-grid");
    }
}
