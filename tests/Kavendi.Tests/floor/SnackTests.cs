/*
 * Covers the snack business: unlocking, cooking, selling, upgrading, the line at the cabinet, the
 * baker and the stars that sales leave behind. Most tests start from BusyCafe, a late save cut
 * down to the snacks and stock that the test needs. Serve then keeps the café moving by tapping
 * customers until a condition holds. Stars first lie on the drop spots and count towards the
 * player's balance only once CollectStars has tapped them.
 */
namespace Kavendi.Tests;

public sealed class SnackTests
{
    private const string Puff = "strawberry_cream_puff";

    [Fact]
    public void ASnackIsUnlockedCookedSoldOutAndUpgradedWithItsStars()
    {
        // With no stock given, BusyCafe removes all snack records, so the game begins with nothing
        // to sell.
        var save = BusyCafe(baker: false);
        (save.hasUnlockedFood, save.playerTotalCafeStars) = (false, 0);
        using var game = GameDriver.Start(save);
        game.Tap("UnlockFood/Unlock", pause: 1);
        Assert.True(game.IsShown("SnackCabinet/Empty"));
        CollectStars(game);
        Assert.Equal(20, PlayerModel.totalCafeStars);

        var snack = FoodModel.allFoodItemsMap[Puff];
        var (stats, cash) = (snack.CurrentStats, PlayerModel.totalCafeCash);
        // Two batches: one comes with buying the snack, the other is cooked. Only the cooked one
        // costs cash, as the balance checked below shows.
        var pieces = 2 * stats.numItemsProducedPerProduction;
        OpenPuff(game);
        Assert.False(game.IsShown("FoodInfoPanel/Cook"));
        // On a snack not yet owned this button buys it, which uses up all 20 stars. Only then can
        // it be cooked.
        game.Tap("FoodInfoPanel/Upgrade");
        game.Tap("FoodInfoPanel/Cook");
        // There are no stars left, so this tap must change nothing; the level stays at 0.
        game.Tap("FoodInfoPanel/Upgrade");
        Assert.Equal((0, 0, cash - stats.costToProduce), (snack.currentLevel, game.Saved.playerTotalCafeStars, game.Saved.playerTotalCafeCash));
        Assert.True(game.Reads($"You Have: {pieces}"));
        game.Tap("FoodInfoPanel/Close");
        Assert.True(game.Reads($"Owns: {pieces}"));

        game.Restart();
        Serve(game, until: () => game.IsShown("SnackCabinet/Empty"));
        // Restarts with the stars still lying about, so collecting them afterwards proves that
        // they were saved.
        game.Restart();
        CollectStars(game);
        // Each customer buys one piece, so the stars earned are the pieces times the price at
        // level 0.
        var earned = pieces * stats.starsEarnedPerPurchase;
        Assert.Equal((earned, 0), (game.Saved.playerTotalCafeStars, game.Saved.starsInCafeOwnership));
        Assert.Equal(pieces, Outside.Preferences.GetInt("NumFoodItemsSold"));

        OpenPuff(game);
        game.Tap("FoodInfoPanel/Upgrade");
        game.Restart();
        Assert.Equal((1, earned - stats.starCostToUpgrade), (FoodModel.allFoodItemsMap[Puff].currentLevel, PlayerModel.totalCafeStars));
    }

    [Fact]
    public void TheLineHoldsSixAndAllGoHomeWhenTheLastPieceIsSold()
    {
        using var game = GameDriver.Start(BusyCafe(baker: false, 1));
        var cafe = game.Cafe.Game;
        Serve(game, until: () => cafe.customersWaitingInFoodLine.Count == 6, snacks: false);
        // Another minute of customers must not lengthen the full line: it stays at six, and with
        // the one at the cabinet that makes seven.
        var end = game.SecondsPlayed + 60;
        Serve(game, until: () => game.SecondsPlayed > end, snacks: false);
        List<CustomerAI> hungry = [.. cafe.customersOrderingFood, .. cafe.customersWaitingInFoodLine];
        Assert.Equal(7, hungry.Count);

        // Sells the only piece, so the six still waiting have nothing to wait for and must leave
        // too.
        game.Tap(hungry[0]);

        Assert.Empty(cafe.customersWaitingInFoodLine.Concat(cafe.customersOrderingFood));
        game.WaitUntil(() => hungry.TrueForAll(customer => customer.Node.IsDestroyed), 200);
    }

    [Fact]
    public void TheBakerGoesOnSellingAfterASaleAndAfterThePlayerWasQuicker()
    {
        using var game = GameDriver.Start(BusyCafe(baker: true, 50));
        var (cafe, snack) = (game.Cafe.Game, FoodModel.allFoodItemsMap[Puff]);
        // Serve taps drinks only here, so the two pieces sold, from 50 to 48, are the baker's
        // work.
        Serve(game, until: () => snack.amountOwned == 48, snacks: false);
        var sold = game.SecondsPlayed;

        // Her next scan is ten seconds after a sale, and she takes two more over the order.
        game.WaitUntil(() => game.SecondsPlayed > sold + 10.8);
        Assert.Equal(CustomerState.orderingFood, cafe.customersOrderingFood[0].currentState);
        // At 10.8 seconds she has begun on this order but not finished it. The player's tap sells
        // it first, and the 3 seconds let her own two run out, so 47 shows that the piece was not
        // sold twice.
        game.Tap(cafe.customersOrderingFood[0], pause: 3);
        Assert.Equal(47, snack.amountOwned);

        Serve(game, until: () => snack.amountOwned == 46, snacks: false);
        // Four pieces have gone, from 50 to 46, three by the baker and one by the player, and each
        // left its stars once.
        Assert.Equal(4 * snack.CurrentStats.starsEarnedPerPurchase, game.Saved.starsInCafeOwnership);
    }

    [Fact]
    public void OnAFullFloorTheCabinetItsCustomerAndEveryHeapCanBeTapped()
    {
        var save = BusyCafe(baker: true, 99);
        save.starsInCafeOwnership = 40;
        using var game = GameDriver.Start(save);
        var cafe = game.Cafe.Game;
        for (var second = 0; second < 180; second++)
        {
            game.Wait(1);
            Component[] targets =
            [
                cafe.foodDisplayInCafe,
                .. cafe.foodDropSpots,
                .. cafe.customersOrderingFood.Where(customer => customer.currentState == CustomerState.orderingFood),
            ];
            // PointOn must find some spot where a tap reaches the target; a target may be partly
            // covered, but not wholly.
            Assert.All(targets, target => Assert.NotNull(game.PointOn(target.Node)));
        }
    }

    /// <summary>
    /// Up to four places are filled. Each snack in stock gets one, then spare pieces fill the rest:
    /// stocks of 9 and 2 show as 2 and 2, while 1 and 5 show as 1 and 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3 }, new[] { 3 })]
    [InlineData(new[] { 7 }, new[] { 4 })]
    [InlineData(new[] { 1, 5 }, new[] { 1, 3 })]
    [InlineData(new[] { 9, 2 }, new[] { 2, 2 })]
    [InlineData(new[] { 1, 1, 0, 1 }, new[] { 1, 1, 0, 1 })]
    [InlineData(new[] { 1, 6, 1 }, new[] { 1, 2, 1 })]
    [InlineData(new[] { 5, 5, 5, 1 }, new[] { 1, 1, 1, 1 })]
    public void TheCabinetShowsEverySnackOnceAndThenSparePieces(int[] stock, int[] shown)
    {
        using var game = GameDriver.Start(BusyCafe(baker: false, stock));

        var pieces = game.Get<FoodDisplayInCafe>().foodDisplays.Where(place => place.Node.IsShown).ToList();

        Assert.Equal(shown, FoodModel.GetAllOwnedFoodItems().Select(snack => pieces.Count(piece => piece.Sprite == snack.symbol)));
    }

    /// <summary>
    /// The balance starts at 35. Ten more stars make 45 and cross 40; 175 more make 210 and cross
    /// 40, 100 and 200. Of the 175 each spot gets 43 and the first also the 3 left over, whereas 10
    /// stay in a single heap.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 0, 0, 0 }, new int[0])]
    [InlineData(10, new[] { 10, 0, 0, 0 }, new[] { 40 })]
    [InlineData(175, new[] { 46, 43, 43, 43 }, new[] { 40, 100, 200 })]
    public void LyingStarsAreSharedOutAtTheStartAndReportTheBalancesThatTheyCross(int lying, int[] heaps, int[] crossed)
    {
        var save = BusyCafe(baker: false);
        (save.starsInCafeOwnership, save.playerTotalCafeStars) = (lying, 35);
        using var game = GameDriver.Start(save);
        Assert.Equal(heaps, game.Cafe.Game.foodDropSpots.Select(spot => spot.totalCurrencyValue));

        CollectStars(game);

        // Compares the reports in order, so a balance reported twice or out of turn fails as well.
        var reported = System.Text.RegularExpressions.Regex.Matches(game.Analytics, @"stars_earned_crossed_(\d+)");
        Assert.Equal(crossed.Select(balance => $"{balance}"), reported.Select(match => match.Groups[1].Value));
    }

    /// <summary>Everybody but the baker is at the top level; the first snacks are owned, with this stock.</summary>
    private static SaveData BusyCafe(bool baker, params int[] stock)
    {
        var save = Saves.Late();
        save.employeeOwnershipList.RemoveAll(employee => !baker && employee.employeeType == EmployeeType.foodServer);
        // Keeps the first records, one for each number in stock. More numbers than the save has
        // records would make the count negative, and RemoveRange would throw.
        save.foodOwnershipList.RemoveRange(stock.Length, save.foodOwnershipList.Count - stock.Length);
        foreach (var (snack, pieces) in save.foodOwnershipList.Zip(stock))
        {
            snack.amountOwned = pieces;
        }

        return save;
    }

    private static void OpenPuff(GameDriver game)
    {
        game.Tap("SnackCabinet");
        game.Tap("SnackMenu/" + Puff);
    }

    /// <summary>
    /// FindAll copies the matching spots before the first tap, so the list does not change while it
    /// is being worked through.
    /// </summary>
    private static void CollectStars(GameDriver game) =>
        game.Cafe.Game.foodDropSpots.FindAll(spot => spot.totalCurrencyValue > 0).ForEach(spot => game.Tap(spot));

    /// <summary>Taps whoever wants a drink, and a snack too if so told.</summary>
    private static void Serve(GameDriver game, Func<bool> until, bool snacks = true) => game.WaitUntil(
        () =>
        {
            // At most one customer is tapped per check. If no point on that customer can be
            // reached, the tap is skipped and tried again at the next check.
            var customer = game.Cafe.Game.customers
                .Find(each => each.currentState == CustomerState.ordering || (snacks && each.currentState == CustomerState.orderingFood));
            if (customer != null && game.PointOn(customer.Node) is { } point)
            {
                // The tap must not wait, because it runs inside WaitUntil, which moves the time on
                // itself.
                game.TapAt(point, pause: 0);
            }

            return until();
        },
        600,
        "the customers to be served");
}
