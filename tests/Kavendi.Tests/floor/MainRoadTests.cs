/*
 * Plays long stretches of the game and checks what must hold throughout: money adds up, customers
 * leave, taps reach their targets and frames allocate little. The tests drive a GameDriver in
 * simulated seconds and compare the models, the scene and the save. Heaps reads the coins lying in
 * the café, which together with the player's cash make up the whole sum of money.
 */
namespace Kavendi.Tests;

public class MainRoadTests
{
    [Fact]
    public void APlayerFurnishesServesARushAndFindsItAllAfterARestart()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        foreach (var placement in new[] { "WaitingArea3", "KitchenCounter2" })
        {
            game.Tap(placement + "/Empty");
            game.Tap("FacilitiesInfoPanel/Select");
        }

        var cashAfterBuying = PlayerModel.totalCafeCash;
        game.Tap("MainScreen/15x");
        game.Tap("PromoPanel/Watch");
        // The limit of 150 seconds ends the loop if the rush gets stuck, so the range check below
        // fails instead of the test hanging.
        while (PlayerModel.numCustomersServed < 13 + 17 && game.SecondsPlayed < 150)
        {
            game.CollectCoins();
            game.TakeOrders();
            game.Wait(1);
        }

        // Nobody collects during these 12 seconds, so drinks still being made are paid for and
        // leave heaps for the restart to bring back.
        game.Wait(12);
        var (cash, lying) = (PlayerModel.totalCafeCash, Heaps(game));
        Assert.InRange(PlayerModel.numCustomersServed, 13 + 17, 13 + 20);
        Assert.True(cashAfterBuying < 100 && cash > cashAfterBuying);
        Assert.NotEmpty(lying);

        game.Restart();
        Assert.Equal(cash, PlayerModel.totalCafeCash);
        Assert.Equal(lying, Heaps(game));
        Assert.True(game.IsShown("WaitingArea3/Furniture") && game.IsShown("KitchenCounter2/Furniture"));

        game.CollectCoins();
        // CollectCoins may leave heaps behind, so the amount taken is worked out from what is
        // missing. Exactly that much must turn up in the cash, and the rest must still lie there.
        var inView = lying.Values.Sum() - Heaps(game).Values.Sum();
        game.Restart();
        Assert.True(inView > 0);
        Assert.Equal(cash + inView, PlayerModel.totalCafeCash);
        Assert.Equal(lying.Values.Sum() - inView, Heaps(game).Values.Sum());
    }

    [Fact]
    public void OverAnHourNoCoinIsLostAndNobodySticks()
    {
        using var game = GameDriver.Start(Saves.Middle());
        game.FrameSeconds = 0.1f;
        var cafe = game.Cafe.Game;
        // The expected sum starts from the cash and grows by each delivered drink's value and by 2
        // for each answered question, independently of when coins are collected.
        var (expected, served) = (PlayerModel.totalCafeCash, new List<(CustomerAI Customer, double At)>());
        cafe.customers.ForEach(Watch);
        // Customers already present were hooked up above; a new one is the last in the list when
        // this event is raised.
        DependenciesProvider.CustomerService.OnNewCustomerSpawned += () => Watch(cafe.customers[^1]);
        cafe.kitchenCounters.ForEach(counter => counter.OnDrinkDelivered += (value, _) => expected += value);

        for (var round = 0; game.SecondsPlayed < 3600; round++)
        {
            // Calls the click handler directly, so customers who are out of view or covered get
            // served as well.
            game.CustomersOrdering().ForEach(customer => customer.OnPointerClick(null));
            game.Wait(5);
            // Collecting only every twentieth round, about every 100 seconds, lets the heaps grow
            // over many sales in between.
            if (round % 20 == 0)
            {
                game.CollectCoins();
            }

            // Whoever has ordered must have left the scene within 240 seconds.
            Assert.DoesNotContain(served, visit => game.SecondsPlayed - visit.At > 240 && !visit.Customer.Node.IsDestroyed);
        }

        Assert.True(served.Count > 140);
        Assert.Equal(expected, PlayerModel.totalCafeCash + Heaps(game).Values.Sum());
        Assert.Equal(expected, game.Saved.playerTotalCafeCash + game.Saved.coinsInCafeOwnershipList.Sum(coins => coins.value));

        void Watch(CustomerAI customer)
        {
            customer.OnCustomerQuestionAnswered += (_, _) => expected += 2;
            customer.OnCustomerFinishedOrdering += (_, _) => served.Add((customer, game.SecondsPlayed));
        }
    }

    [Fact]
    public void WithSixOrderingEachBubbleIsClearAndEachCustomerAndHeapTakesItsOwnTap()
    {
        var save = Saves.Late().WithoutStaff();
        // Gives each of the six waiting areas a heap, so that customers and coins compete for taps
        // in the same places.
        save.coinsInCafeOwnershipList.AddRange(
            Enumerable.Range(1, 6).Select(area => new SaveData.CoinsInCafeOwnership { placement = (DecorItemPlacement)area, value = 50 }));
        using var game = GameDriver.Start(save);
        var opened = game.SecondsPlayed;
        game.NextToOrder();
        Assert.InRange(game.SecondsPlayed - opened, 1, 10);

        var betweenPillars = game.Cafe.Rooms.WorkFloor.ScreenBounds.Grow(-30);
        for (var look = 0; look < 10; look++)
        {
            // The first look waits 15 seconds for all six places to fill; the later ones are 3
            // seconds apart, to catch bubbles at different moments.
            game.Wait(look == 0 ? 15 : 3);
            var six = game.CustomersWhoAre(CustomerState.ordering);
            Assert.Equal(6, six.Count);
            foreach (var node in six.Select(customer => customer.Node).Concat(game.Cafe.Game.waitingAreas.Select(area => area.coinDrop!.Node)))
            {
                Assert.Same(node, game.Stage.Scene.HitTest(node.ScreenBounds.Center));
            }

            var bubbles = six.ConvertAll(customer => customer.thoughtBubble.Node.ScreenBounds);
            // Each bubble overlaps itself, so a count of 1 means that it touches no other.
            Assert.All(bubbles, bubble => Assert.True(betweenPillars.Contains(bubble) && bubbles.Count(bubble.Overlaps) == 1));
        }
    }

    [Fact]
    public void AFullLineTurnsInvitationsAwayStandsClearOfFurnitureAndMakesNoGarbage()
    {
        using var game = GameDriver.Start(Saves.Late().WithoutStaff());
        var cafe = game.Cafe.Game;
        cafe.SpawnMultipleCustomers(90);
        game.WaitUntil(() => cafe.promotedCustomersToSpawn == 0, 200);
        // Of the 90 invited the line takes 75; with the 6 at the waiting areas that makes the 81
        // attended.
        Assert.Equal(75, cafe.customersWaitingInLine.Count);
        Assert.Equal(81, DependenciesProvider.CustomerService.GetCustomersAttendedAlready());

        game.PanTo(cafe.doorPicture.Node);
        // Customers beyond the room's space stand in line with an alpha of 0 and appear only as a
        // number on the sign.
        var inside = cafe.customersWaitingInLine.FindAll(customer => customer.Node.Alpha > 0);
        Assert.True(game.Reads($"+{75 - inside.Count} outside"));
        Assert.Equal(inside.Count, inside.DistinctBy(customer => customer.agent.Destination!.Position).Count());
        Assert.All(inside, customer => Assert.True(game.Cafe.Walkways.Grid.IsFree(customer.Node.Position)));

        // The count is per thread and covers 500 frames, so this allows 200 bytes a frame on
        // average.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(500 * game.FrameSeconds);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 500, 0, 200);

        var last = cafe.customersWaitingInLine[^1];
        game.FrameSeconds = 0.1f;
        // The last customer is left untapped; otherwise the order would be taken as soon as it was
        // offered, and the wait below could miss that state.
        game.Stepped += () =>
            game.CustomersWhoAre(CustomerState.ordering).FindAll(customer => customer != last).ForEach(customer => customer.OnPointerClick(null));
        game.WaitUntil(() => last.currentState == CustomerState.ordering, 400);
        Assert.Equal(1, last.Node.Alpha);
    }

    [Fact]
    public void ARushMakesLittleGarbageBetweenSavesAndNeverHidesTheStaffOrTheCabinet()
    {
        using var game = FullCafe.Start();
        var cafe = game.Cafe.Game;
        List<Rect> keptClear =
            [cafe.foodDisplayInCafe.Node.Bounds, .. game.Shown<EmployeeRoutine>().Select(post => post.Node.GetInChildren<CharacterFigure>().Node.Bounds)];
        var garbage = new List<long>();
        for (var frame = 0; frame < 3000; frame++)
        {
            var (saves, bytes) = (GameController.SavesWritten, GC.GetAllocatedBytesForCurrentThread());
            game.Step();
            // A frame that wrote a save is left out, as the average is meant for the frames
            // between saves.
            if (saves == GameController.SavesWritten)
            {
                garbage.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
            }

            // Ears and elbows may brush past.
            Assert.Empty(cafe.customers.Where(customer => keptClear.Exists(customer.Node.Bounds.Grow(-0.2f).Overlaps))
                .Select(customer => $"{customer.currentState} at {customer.Node.ScreenBounds.Center}"));
        }

        Assert.InRange(garbage.Average(), 0, 1500);
    }

    /// <summary>
    /// Keyed by placement, so two restarts can be compared heap by heap. Spots without a placement
    /// are left out, and two shown heaps with the same placement would make ToDictionary throw.
    /// </summary>
    private static Dictionary<DecorItemPlacement, int> Heaps(GameDriver game) => game.Shown<CoinDropSpotController>()
        .Where(spot => spot.totalCurrencyValue > 0 && spot.associatedPlacement != DecorItemPlacement.none)
        .ToDictionary(spot => spot.associatedPlacement, spot => spot.totalCurrencyValue);
}
