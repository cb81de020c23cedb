/*
 * Shoots the drink station from the first drink of a new game to a full menu, in four separate
 * games. MenuDrink makes a drink step by step, and its later taps rely on the earlier ones.
 * OrderDrink leaves those steps to Compose and shoots the order's needs before and after, while
 * FullMenu shows how long names fit.
 */
namespace Kavendi.Tools;

internal sealed class StationTour : ITour
{
    public void Run()
    {
        FirstDrink();
        MenuDrink();
        OrderDrink();
        FullMenu();
    }

    private static void FirstDrink()
    {
        using var game = GameDriver.Start();
        game.Wait(1.2);
        game.Shot("station-first-drink");
    }

    private static void MenuDrink()
    {
        var save = Saves.PastTutorial();
        (save.playerTotalCafeCash, save.playerTotalCafeGems) = (80, 200);
        using var game = GameDriver.Start(save);
        game.Shot("menu-board");
        game.Tap("MenuBoard");
        game.Tap("MenuPanel/Slot 3", 1);
        game.Shot("menu-early");
        game.Tap("MenuPanel/Slot 3", 0.6f);

        // The drag is made by hand, because DragToCup would be over before the carried tea could
        // be shot. The press is held until Release, and the pouring is shot 0.45 seconds after it.
        game.Press(game.Reach(game.ShelfItem("strawberry_tea")));
        game.MoveTo(new Vector2(330, 1230), 0.3f);
        game.Shot("station-1-carrying");
        game.MoveTo(new Vector2(500, 1000));
        game.Release();
        game.Wait(0.45);
        game.Shot("station-1-pouring");
        game.DragToCup("butterflypea_tea");
        game.Tap("Station/Next", 1);

        game.DragToCup("zelu_addin");
        game.Shot("station-2-add-in");
        game.Tap("Station/Next");
        game.DragToCup("milk_foam_topping");
        game.Wait(0.4);
        game.Shot("station-3-topping");
        game.Tap("Station/Next", 1);
        game.Shot("station-4-locked");
        game.Tap("Station/Unlock");
        game.Tap("Station/NextPage", 1);
        game.Shot("station-4-second-topping");
        game.Tap("Station/Next");
        game.DragToCup("basic_lid");
        game.Wait(1.5);
        game.Shot("station-5-lid");
        game.Tap("CraftScreen/Finish", 1);
        game.Shot("station-6-done");
        game.Tap("DoneStep/DrinkName");
        game.Shot("station-7-name-selected");
    }

    private static void OrderDrink()
    {
        using var game = GameDriver.Start(Saves.Late());
        game.OpenToGoOrders();
        game.Tap("ToGoPanel/Go");
        game.Tap("OrderCraftScreen/Requirement", 0.6f);
        game.Shot("station-order-needs");
        game.Tap("OrderCraftScreen/Requirement");
        // The requested item is known only from the order now open, so With adds it to the recipe
        // here.
        game.Compose(new Recipe("taro_tea", AddIn: "pudding_addin").With(game.Station.toGoOrder!.requestedItemKey));
        game.Wait(0.5);
        game.Shot("station-order-has");
    }

    private static void FullMenu()
    {
        var save = Saves.Late();
        // The list must hold at least 78 entries for these two names; one is long, the other has
        // quotes and accents.
        save.drinkMenuSlotDataList[76].drinkName = "Moonlit Strawberry Dream";
        save.drinkMenuSlotDataList[77].drinkName = "\"Crème\" Brûlée";
        using var game = GameDriver.Start(save);
        game.Tap("MainScreen/Menu");
        // Only the effect of Reach matters here, as the point it returns is dropped.
        game.Reach(game.Find("MenuPanel/Slot 80"));
        game.Shot("menu-full");
        game.Tap("MenuPanel/Slot 80", 0.6f);
        game.Tap("Steps/Topping");
        game.ShelfItem("pistachio_nut_ice_cream_topping");
        game.Wait(0.6);
        game.Shot("station-long-names");
    }
}
