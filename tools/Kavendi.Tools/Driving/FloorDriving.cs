namespace Kavendi.Tools;

/// <summary>The everyday work on the cafe floor.</summary>
public static class FloorDriving
{
    extension(GameDriver game)
    {
        public List<CustomerAI> CustomersWhoAre(CustomerState state) => game.Cafe.Game.customers.FindAll(customer => customer.currentState == state);

        /// <summary>Those who want a tap for a drink, and then those who want one for a snack.</summary>
        public List<CustomerAI> CustomersOrdering() => [.. game.CustomersWhoAre(CustomerState.ordering), .. game.CustomersWhoAre(CustomerState.orderingFood)];

        /// <summary>Waits until somebody wants to order a drink.</summary>
        public CustomerAI NextToOrder()
        {
            game.WaitUntil(() => game.CustomersWhoAre(CustomerState.ordering).Count > 0);
            return game.CustomersWhoAre(CustomerState.ordering)[0];
        }

        /// <summary>Taps everyone in view who wants a drink or a snack.</summary>
        public void TakeOrders() => game.TapThoseInView(game.CustomersOrdering());

        /// <summary>Taps every heap of coins or stars in view.</summary>
        public void CollectCoins() => game.TapThoseInView(game.Shown<CoinDropSpotController>().FindAll(spot => spot.totalCurrencyValue > 0));

        /// <summary>Taps it without panning; false if it is out of view or covered.</summary>
        public bool TapIfInView(Component target)
        {
            if (!Camera.Screen.Contains(target.Node.ScreenBounds.Center) || game.PointOn(target.Node) is not { } point)
            {
                return false;
            }

            game.TapAt(point);
            return true;
        }

        private void TapThoseInView<T>(List<T> targets)
            where T : Component => targets.ForEach(target => game.TapIfInView(target));
    }
}
