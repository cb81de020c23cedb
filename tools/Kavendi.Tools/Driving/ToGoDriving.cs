namespace Kavendi.Tools;

/// <summary>Works the to-go orders as a player does. Each move starts on the main screen or the open panel, and leaves the panel open.</summary>
public static class ToGoDriving
{
    extension(GameDriver game)
    {
        public void OpenToGoOrders()
        {
            if (!game.IsShown("ToGoPanel"))
            {
                game.Tap("MainScreen/ToGo");
            }
        }

        /// <summary>Makes and hands over the drink of the first open order whose item is owned. Returns that order, or null if there is none.</summary>
        public ToGoOrder? DeliverToGoOrder()
        {
            game.OpenToGoOrders();
            if (game.Shown<ToGoOrderMenuItem>().Find(item => Recipe.IsOwned(item.currentToGoOrder.requestedItemKey)) is not { } open)
            {
                return null;
            }

            game.Tap(open.goButton);
            game.Compose(new Recipe("milk_tea").With(open.currentToGoOrder.requestedItemKey));
            game.Tap("OrderCraftScreen/Deliver");
            return open.currentToGoOrder;
        }

        /// <summary>Collects the reward of every order that has arrived, and returns how many those were.</summary>
        public int CollectToGoOrders()
        {
            game.OpenToGoOrders();
            var collected = 0;
            for (; game.IsShown("ToGoPanel/Collect"); collected++)
            {
                game.Tap("ToGoPanel/Collect");
            }

            return collected;
        }
    }
}
