/*
 * Takes pictures of customers on the floor, first in a young café and then in a crowded one. The
 * busy half hooks a handler to the driver's Stepped event to hold orders back, and takes it off
 * and puts it on again as the pictures need.
 */
namespace Kavendi.Tools;

internal sealed class FloorTour : ITour
{
    public void Run()
    {
        SmallCafe();
        BusyCafe();
    }

    private static void SmallCafe()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        game.Wait(12);
        for (var taps = 0; taps < 6; taps++)
        {
            game.Tap("MainScreen/Promote", pause: 0.1f);
        }

        // The wait above must have brought in at least one customer, or this index would fail.
        game.Tap(game.Cafe.Game.customers[0], pause: 0.2f);
        game.Shot("floor-first-orders");
        game.Tap("MainScreen/15x");
        game.Shot("floor-promotion");
    }

    private static void BusyCafe()
    {
        using var game = GameDriver.Start(Saves.Late());
        var cafe = game.Cafe.Game;

        // Ravu is at the till, but leaves the orders standing for the pictures.
        game.Stepped += cafe.EndTakingOrderBoost;
        cafe.SpawnMultipleCustomers(40);
        // Three rounds let the crowd of 40 come forward in turn, with their orders taken after
        // each wait of 22.
        for (var round = 0; round < 3; round++)
        {
            game.Wait(22);
            game.TakeOrders();
        }

        game.Wait(1.5);
        game.Shot("floor-drinks-being-made");
        game.Wait(22);
        game.Shot("floor-six-ordering");
        game.PanBy(300);
        game.Shot("floor-six-ordering-panned");
        game.PanTo(game.Find("Lounge/table2"));
        game.Shot("floor-lounge");
        // ShowVisitors starts the order boost itself, and this handler would end it again at the
        // next step.
        game.Stepped -= cafe.EndTakingOrderBoost;
        ShowVisitors(game, game.Cafe.Rooms.MagicDen, "floor-den-visitors");
        ShowVisitors(game, game.Cafe.Rooms.Garden, "floor-garden-visitors");

        // With the boost held off again, 70 more customers pile up into the longest line.
        game.Stepped += cafe.EndTakingOrderBoost;
        game.PanTo(game.Find("Lounge/chair1"));
        cafe.SpawnMultipleCustomers(70);
        game.Wait(100);
        game.Shot("floor-longest-line");
    }

    private static void ShowVisitors(GameDriver game, Node room, string shot)
    {
        game.PanTo(room);
        game.Cafe.Game.SpawnMultipleCustomers(30);
        game.Cafe.Game.StartTakingOrderBoost();
        // The room is shrunk by 0.8 on each side, so customers just at its edge do not count. Two
        // must be well inside.
        game.WaitUntil(() => game.Cafe.Game.customers.Count(customer => room.Bounds.Grow(-0.8f).Contains(customer.Node.Position)) >= 2, 600);
        game.Shot(shot);
    }
}
