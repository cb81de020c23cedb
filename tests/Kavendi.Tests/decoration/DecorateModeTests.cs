/*
 * Covers decorate mode, in which pieces are put on spots in the café for free, and the placement
 * grid that a development build opens from its debug panel. Enter starts a game and taps its way
 * into the mode through the furniture panel. Offered then reads the keys in the item menu, and
 * Dressed the names of the spots that show a picture. The grid tests work on GridTest and
 * PlacedObjectTypeSO, partly without taps.
 */
using static Kavendi.PlacedObjectTypeSO.Direction;

namespace Kavendi.Tests;

public class DecorateModeTests
{
    [Fact]
    public void APlayersBuildEntersFromTheFurniturePanelAndComesBackOutOfIt()
    {
        using var game = Enter();
        var announced = 0;
        // A counter instead of a flag, so that leaving the mode is shown to raise the event once
        // and not twice.
        game.Cafe.Game.OnDecorateModeExited += () => announced++;
        Assert.True(game.Cafe.Game.inDecorateMode);
        Assert.True(game.IsShown("DecorateMode/Done") && game.IsShown("TableSpot1/Empty"));
        // Enter starts without IsDevelopmentBuild, so neither the developer controls nor the
        // placement grid may exist here.
        Assert.False(game.IsShown("FacilitiesPanel") || game.IsShown("PlacementGrid") || game.IsShown("Developer"));
        Assert.Null(game.Cafe.Game.gridTest);

        game.Tap("DecorateMode/Done");
        Assert.Equal(1, announced);
        Assert.False(game.Cafe.Game.inDecorateMode || game.IsShown("DecorateMode") || game.IsShown("TableSpot1/Empty"));
        game.Tap("MainScreen/Furniture");
        Assert.True(game.IsShown("FacilitiesPanel/Decorate for free"));
    }

    [Fact]
    public void AChoiceGoesToTheSpotTappedLastForFreeAndIsNotKept()
    {
        using var game = Enter();
        // The counter is tapped first so that the table's menu has to replace the counter's. The
        // counter's list has no "empty" entry, so a counter can be changed but not removed, while
        // a table can.
        game.Tap("CounterSpot");
        Assert.Equal(["cashiercounter_wood", "cashiercounter_basic", "cashiercounter_blue", "cashiercounter_pink"], Offered(game));
        game.Tap("TableSpot1");
        Assert.Equal(["empty", "table_kawaii", "table_cottage", "table_roundcloth", "table_space"], Offered(game));
        game.Tap("ItemMenu/table_space");
        game.Tap("DecorateMode/Fold");
        game.Tap("TableSpot2");
        game.Tap("ItemMenu/table_kawaii");
        // Choosing "empty" takes back the table just placed, and the spot's marker returns. After
        // Done the marker is hidden as well, so Dressed finds TableSpot1 alone.
        game.Tap("ItemMenu/empty");
        Assert.True(game.IsShown("TableSpot2/Empty"));

        game.Tap("DecorateMode/Done");
        Assert.Equal(["TableSpot1"], Dressed(game));
        Assert.False(game.IsShown("TableSpot2/Empty"));
        Assert.Equal(Saves.PastTutorial().playerTotalCafeCash, PlayerModel.totalCafeCash);

        // The game is saved on purpose before the restart. Otherwise the bare spots afterwards
        // could simply mean that nothing had been written.
        GameController.SaveJsonData(game.Cafe.Game);
        game.Restart();
        Assert.Empty(Dressed(game));
    }

    [Fact]
    public void AnEmptyPlacementOpensNoPaidPanelWhileDecorating()
    {
        using var game = Enter();
        game.Tap("TableSpot1");
        // The same marker is tapped inside and outside the mode. Inside it must open no panel and
        // must leave the menu of TableSpot1 as it is; outside it leads to the paid panel.
        game.Tap("table1/Empty");
        Assert.False(game.IsShown("FacilitiesPanel") || game.IsShown("FacilitiesInfoPanel"));
        Assert.True(game.IsShown("ItemMenu/table_kawaii"));

        game.Tap("DecorateMode/Done");
        game.Tap("table1/Empty");
        Assert.True(game.IsShown("FacilitiesInfoPanel"));
    }

    [Fact]
    public void TheDrawerFoldsAwayWithTheMenuAndTheMenuEndsWithTheMode()
    {
        using var game = Enter();
        game.Tap("TableSpot1");
        game.Tap("DecorateMode/Fold");
        Assert.False(game.IsShown("DecorateMode/Drawer"));
        game.Tap("DecorateMode/Fold");
        Assert.True(game.IsShown("ItemMenu/table_cottage"));

        // A spot tapped while the drawer is folded opens it.
        game.Tap("DecorateMode/Fold");
        game.Tap("ChairSpot1");
        game.Tap("ItemMenu/chair_bunny");
        Assert.Equal(["ChairSpot1"], Dressed(game));

        // Fetched while the menu is still open, because the mode takes the menu away when it ends.
        var menuButton = game.Find("ItemMenu/chair_kawaii");
        game.Tap("DecorateMode/Done");
        // Plays a click that arrives after the mode has ended. The chair must stay chair_bunny, so
        // the handler has to ignore it.
        game.Get<DecorateModeController>().NewDecorItemClickedInMenu(menuButton);
        Assert.Equal(Art.Get("decorate_mode/chair_bunny"), game.Find("ChairSpot1").Get<DecorationInCafeItem>().childGFX.Sprite);

        game.Tap("MainScreen/Furniture");
        game.Tap("FacilitiesPanel/Decorate for free", pause: 1.5f);
        // On coming back the drawer is open but no spot is chosen, so the menu of the last visit
        // must not reappear.
        Assert.True(game.IsShown("DecorateMode/Drawer") && !game.IsShown("ItemMenu"));
    }

    [Fact]
    public void TheGridTakesABlockOnlyWhereAllItsCellsAreFree()
    {
        using var game = GameDriver.Start(Saves.PastTutorial(), new Computer { IsDevelopmentBuild = true });
        // Shaking the device brings up the debug panel in a development build; the grid is reached
        // from there.
        Outside.Device.Shake();
        game.Wait(0.5);
        game.Tap("DebugPanel/Placement grid", pause: 1.5f);
        var test = game.Get<GridTest>();
        // Turns a cell into a screen position through the camera, so the cell has to be in view.
        // The 0.25 moves the tap away from the position the grid returns and into the cell.
        void TapCell(int x, int y) => game.TapAt(Camera.Main.WorldToScreen(test.grid.GetWorldPosition(x, y) + new Vector2(0.25f)));

        // The third number is how many blocks stand after the tap. The block from 16,11 also
        // covers 17,12, so a tap there adds nothing, and one from 15,12 would overlap it. 16,13 is
        // clear of it and takes the second block.
        foreach (var (x, y, placed) in new[] { (16, 11, 1), (17, 12, 1), (15, 12, 1), (16, 13, 2) })
        {
            TapCell(x, y);
            Assert.Equal(placed, test.placedObjects.Children.Count);
        }

        Assert.Equal("17, 12\nTub", test.grid.debugTextArray[17, 12].Text);

        // Brings the right part of the grid into view. The wait lets the glide end, since TapCell
        // uses the camera's position at the moment of the tap.
        game.Cafe.CameraMovement.GlideTo(7);
        game.Wait(1.5);
        TapCell(31, 10);
        game.Tap("DecorateMode/Done");
        TapCell(28, 10);
        // Still 2: the tap at 31,10 placed nothing, and neither did the one made after the mode
        // had ended.
        Assert.Equal(2, test.placedObjects.Children.Count);

        // The grid's left edge lies between these two points. Just outside it the lookup must give
        // null, not the nearest cell.
        Assert.NotNull(test.grid.GetGridObject(new Vector2(-8.44f, -6.08f)));
        Assert.Null(test.grid.GetGridObject(new Vector2(-8.45f, -6.08f)));
    }

    [Fact]
    public void TurningABlockSwapsItsSides()
    {
        // One wide and two high, the block covers 4,5 and 4,6. After one turn it is two wide and
        // covers 4,5 and 5,5, so the starting cell stays the same and only the sides swap.
        var bench = new PlacedObjectTypeSO("Bench", parent => parent, width: 1, height: 2);
        Assert.Equal([(4, 5), (4, 6)], bench.GetGridPositionList((4, 5), Up));
        Assert.Equal([(4, 5), (5, 5)], bench.GetGridPositionList((4, 5), PlacedObjectTypeSO.GetNextDir(Up)));
    }

    /// <summary>A player's build, in decorate mode.</summary>
    private static GameDriver Enter()
    {
        var game = GameDriver.Start(Saves.PastTutorial());
        game.Tap("MainScreen/Furniture");
        game.Tap("FacilitiesPanel/Decorate for free", pause: 1.5f);
        return game;
    }

    private static IEnumerable<string> Offered(GameDriver game) => game.Shown<IngredientButton>().Select(button => button.ingredientKey);

    /// <summary>
    /// Goes by the picture on the spot, so a spot that shows just its empty marker does not count
    /// as dressed.
    /// </summary>
    private static IEnumerable<string> Dressed(GameDriver game) =>
        game.Shown<DecorationInCafeItem>().Where(spot => spot.childGFX.Node.IsShown).Select(spot => spot.Node.Name);
}
