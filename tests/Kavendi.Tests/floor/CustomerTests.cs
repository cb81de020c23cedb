namespace Kavendi.Tests;

public class CustomerTests
{
    [Fact]
    public void AnOrderWithoutATeaSendsTheCustomerAwayAndFreesTheArea()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        PlayerModel.numCustomersServed = 0;
        DrinkModel.GetAllSetCafeDrinks().ForEach(drink => drink.mainTeaKey = "");

        // Two areas: the third is reached only through one that was freed.
        game.WaitUntil(() => game.CustomersWhoAre(CustomerState.leaving).Count >= 3, 20);
        var leaving = game.CustomersWhoAre(CustomerState.leaving);
        Assert.True(leaving[^1].thoughtBubble.Angry.IsShown);
        game.WaitUntil(() => leaving.TrueForAll(customer => customer.Node.IsDestroyed), 15);
    }

    [Theory]
    [InlineData(true, CustomerState.orderedWaiting, 1)]
    [InlineData(false, CustomerState.leaving, 0)]
    public void AWishForAnIngredientIsServedOnlyFromTheMenuAndNeverByTheCashier(bool isOnMenu, CustomerState outcome, int served)
    {
        using var game = GameDriver.Start(Saves.PastTutorial().AfterServing(0));
        var (cafe, customer) = (game.Cafe.Game, game.NextToOrder());
        var wish = isOnMenu ? DrinkModel.allIngredientsMap[DrinkModel.cafeDrinkMap[1].mainTeaKey] : DrinkModel.GetAllUnownedIngredients()[0];
        customer.SetCustomerRequestDrinkWithNewIngredient(wish);
        cafe.StartTakingOrderBoost();
        game.WaitUntil(() => cafe.customers[1].currentState == CustomerState.orderedWaiting, 10);
        cafe.EndTakingOrderBoost();
        Assert.True(customer.thoughtBubble.IngredientOrder.IsShown);

        game.Tap(customer.thoughtBubble);
        Assert.Equal((outcome, 1 + served), (customer.currentState, PlayerModel.numCustomersServed));
        Assert.Equal(isOnMenu, cafe.WaitingAreaForCustomer(customer) != null);
        Assert.Equal(isOnMenu, customer.drinkOrder.ContainsIngredient(wish.ingredientKey));
    }

    [Fact]
    public void AQuestionPaysOnceAndHoldsItsSpotNoLongerThanItsCustomerStays()
    {
        var save = Saves.Late().WithoutStaff();
        save.hasUnlockedFood = save.hasUnlockedMagicDen = save.hasUnlockedGarden = false;
        using var game = GameDriver.Start(save);
        var customer = game.NextToOrder();
        game.Tap(customer);
        customer.spots.browsingLocations.RemoveAll(spot => spot.furniture?.placementType != DecorItemPlacement.smallfloor1);
        var spot = customer.spots.browsingLocations.Single();
        game.PanTo(spot.Node);
        game.WaitUntil(() => customer.currentState == CustomerState.goodReceivedHasQuestion);

        game.Tap(customer);
        customer.OnPointerClick(null);
        Assert.True(spot.isOccupied);

        // From here the door is nearer than the end of the question's timer.
        game.WaitUntil(() => customer.Node.IsDestroyed, 6);
        Assert.False(spot.isOccupied);
        Assert.Equal(2, DecorationModel.coinsInCafe[DecorItemPlacement.smallfloor1]);
    }

    [Fact]
    public void AHeapKeepsEveryDropsValueAndWaitsForTheCoinToLand()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        var spot = game.Cafe.Game.waitingAreas[0].coinDrop!;
        for (var value = 1; value <= 16; value++)
        {
            game.Cafe.Game.GenerateCurrency(Vector2.Zero, 1, value, spot, shiny: false);
        }

        game.Tap(spot, pause: 1);
        Assert.Equal((100, 15), (PlayerModel.totalCafeCash, spot.coinsInCafe.Count));

        game.Tap(spot);
        Assert.Equal(236, game.Saved.playerTotalCafeCash);
        Assert.True(game.Reads("+136"));
        Assert.Null(game.PointOn(spot.Node));
    }

    [Fact]
    public void ADrifterTurnsAtEveryContact()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        var drifter = Scene.Spawn(() => game.Cafe.World.Child("Drifter", 50, 50).Add(new Collider()).Node.Add(new BoundedNPC()));
        for (var contact = 0; contact < 12; contact++)
        {
            var (heading, from) = (drifter.npcDirection, drifter.Node.Position);
            game.Wait(0.2);
            Assert.InRange(Vector2.Dot(drifter.Node.Position - from, heading), 0.09f, 0.23f);

            var wall = Scene.Spawn(() => drifter.Node.Child("Wall", 50, 50).Add(new Collider()));
            game.Wait(0.1);
            wall.Node.Destroy();
            Assert.NotEqual(heading, drifter.npcDirection);
        }
    }

    [Fact]
    public void TheRushFinishesABegunPromotionAndLocksItsButtonsMeanwhile()
    {
        using var game = GameDriver.Start(Saves.PastTutorial().WithTickets(1));
        var cafe = game.Cafe.Game;
        for (var taps = 0; taps < 13; taps++)
        {
            game.Tap("MainScreen/Promote", pause: 0);
        }

        Assert.Equal(0.3f, cafe.promoteSlider.Value, 3);
        game.Tap("MainScreen/15x");
        Assert.Equal("Get", cafe.promoX15VideoButton.Label.Text);
        game.Tap(cafe.promoX15VideoButton);
        Assert.False(cafe.promoButton.Interactable || cafe.promoX15MainButton.Interactable);

        game.WaitUntil(() => cafe.promoButton.Interactable, 14.6);
        Assert.Equal(4 + 1 + 15, cafe.customers.Count + cafe.promotedCustomersToSpawn);
        Assert.False(cafe.promoteSlider.Node.IsShown);
        game.Tap("MainScreen/15x");
        Assert.Equal("Watch", cafe.promoX15VideoButton.Label.Text);
    }

    /// <summary>
    /// Checked at every frame while the camera glides from the garden's side of the work floor through the lounge to the far end
    /// of the den and back: a bubble is seen whole or not at all, and none lies over another.
    /// </summary>
    [Fact]
    public void EveryBubbleIsWholeAndClearOfTheOthersWhereverTheCameraStands()
    {
        using var game = GameDriver.Start(Saves.Late());
        var cafe = game.Cafe.Game;
        game.Stepped += cafe.EndTakingOrderBoost;
        cafe.SpawnMultipleCustomers(40);
        var faults = new HashSet<string>();
        game.Stepped += () => faults.UnionWith(BubbleFaults(game));

        for (var round = 0; round < 3; round++)
        {
            game.Wait(15);
            game.TakeOrders();
        }

        // Panned a little towards the garden, the rightmost waiting area stands at the edge of the view.
        game.Cafe.CameraMovement.GlideTo(-0.8f);
        game.Wait(15);
        foreach (var room in (ReadOnlySpan<Node>)[game.Cafe.Rooms.Lounge, game.Cafe.Rooms.MagicDen, game.Cafe.Rooms.WorkFloor])
        {
            game.PanTo(room);
            game.Wait(3);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void ABubbleMovedInAtTheScreensEdgeBurstsWhereItWasShown()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        var cafe = game.Cafe.Game;
        game.WaitUntil(() => cafe.customers.Exists(customer => customer.thoughtBubble.Node.IsShown));
        var customer = cafe.customers.Find(customer => customer.thoughtBubble.Node.IsShown)!;
        var bubble = customer.thoughtBubble;
        var thoughts = bubble.Node.Parent!.Parent!;
        float PuffOffset() => bubble.spritePuffs.Node.Position.X - thoughts.Position.X;
        game.Wait(1);

        // The customer stands where the bubble would stick out past the left edge of the screen.
        customer.Node.Position -= new Vector2((bubble.Node.ScreenBounds.Min.X + 100) / Camera.PixelsPerUnit, 0);
        game.Step();
        var shown = PuffOffset();
        Assert.True(shown > 100 / Camera.PixelsPerUnit);

        // Swelling before it bursts moves it a little; the puff must not go back to where the edge would cut it.
        game.Tap(bubble.Node, pause: 0);
        game.Wait(0.3);
        Assert.True(bubble.spritePuffs.Node.IsShown);
        Assert.InRange(PuffOffset(), shown - 0.15f, shown + 0.15f);
    }

    private static IEnumerable<string> BubbleFaults(GameDriver game)
    {
        Node[] beckoning = [game.Get<ZadadeInCafe>().actionIndicatorThoughtBubble, game.Get<ExperimentTableGfx>().actionIndicatorThoughtBubble,
            game.Get<MerchantCartInCafeGFX>().actionIndicatorThoughtBubble];
        var seen = game.Cafe.Game.customers.Select(customer => customer.thoughtBubble.Node).Where(bubble => bubble.Scale.X > 0)
            .Concat(beckoning.Select(bubble => bubble.SelfAndDescendants().First(node => node.Hittable)))
            .Where(bubble => bubble.IsShown && bubble.ScreenBounds.Overlaps(Camera.Screen)).ToList();
        foreach (var bubble in seen.Where(bubble => !Camera.Screen.Contains(bubble.ScreenBounds)))
        {
            yield return $"{bubble.Path} is cut at {bubble.ScreenBounds}";
        }

        foreach (var (bubble, other) in seen.SelectMany((bubble, i) => seen.Skip(i + 1).Select(other => (bubble, other))))
        {
            if (bubble.ScreenBounds.Overlaps(other.ScreenBounds))
            {
                yield return $"{bubble.Path} at {bubble.ScreenBounds} covers {other.Path} at {other.ScreenBounds}";
            }
        }
    }
}
