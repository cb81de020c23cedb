/*
 * Exercises the static PlayerModel inside a started game: balances, the second topping purchase,
 * the daily free gems and the trinket offers. PlayerModel shows the state in memory while
 * game.Saved shows what has reached the save, and comparing the two tells when a change is
 * written. The model is static, so the tests start their GameDriver before they touch it and
 * dispose of it at the end.
 */
namespace Kavendi.Tests;

public sealed class PlayerModelTests
{
    [Fact]
    public void AddingSavesAndStopsAtTheLargestBalance()
    {
        using var game = GameDriver.Start(Saves.Late());

        // Adding int.MaxValue to a balance above zero would overflow an int and turn negative, so
        // the sum has to stop at the limit. Reading the result from the save shows that adding
        // also writes.
        PlayerModel.AddCafeCash(int.MaxValue, 1, Vector2.Zero);
        Assert.Equal(int.MaxValue, game.Saved.playerTotalCafeCash);
        PlayerModel.AddCafeStars(int.MaxValue, 1, Vector2.Zero);
        Assert.Equal(int.MaxValue, game.Saved.playerTotalCafeStars);
        PlayerModel.AddCafeGems(int.MaxValue, 1, Vector2.Zero);
        Assert.Equal(int.MaxValue, game.Saved.playerTotalCafeGems);
        PlayerModel.AddCafeSkipAdTickets(int.MaxValue);
        Assert.Equal(int.MaxValue, game.Saved.playerTotalCafeSkipAdTickets);
    }

    [Fact]
    public void SpendingReachesTheFileOnlyWithThePurchaseButATicketAtOnce()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        PlayerModel.SetCafeSkipAdTickets(3);
        // No real ticket count is negative, so a 2 seen later proves that the event ran, and that
        // it ran after the balance had changed.
        var ticketsSeen = -1;
        PlayerModel.OnSkipAdTicketsUpdated += () => ticketsSeen = PlayerModel.totalCafeSkipAdTickets;

        // Spending lowers the balance in memory while the save still holds 100. The ownership
        // change then writes both together, 100 - 35 = 65, so the save does not show coins gone
        // without the ingredient they paid for.
        PlayerModel.SpendCafeCash(35);
        Assert.Equal(100, game.Saved.playerTotalCafeCash);
        DrinkModel.ChangeIngredientToOwned("green_tea");
        Assert.Equal(65, game.Saved.playerTotalCafeCash);

        // A ticket has no purchase that would write it later, so the spend itself must save: 3 - 1
        // = 2, both in the handler and in the save.
        PlayerModel.SpendCafeSkipAdTicket(1);
        Assert.Equal((2, 2), (ticketsSeen, game.Saved.playerTotalCafeSkipAdTickets));
    }

    /// <summary>
    /// With the price set to 160, the rows stand for one gem short, the exact price, and a surplus
    /// that leaves 400 - 160 = 240.
    /// </summary>
    [Theory]
    [InlineData(159, false, 159)]
    [InlineData(160, true, 0)]
    [InlineData(400, true, 240)]
    public void SecondToppingsAreSoldOnceAndOnlyForTheFullPrice(int gems, bool isSold, int gemsLeft)
    {
        var save = Saves.PastTutorial();
        save.playerTotalCafeGems = gems;
        using var game = GameDriver.Start(save, new Computer().Configure("second_topping_gem_cost", "160"));

        Assert.Equal(isSold, PlayerModel.PurchaseSecondToppingsOnAllDrinks());
        // In the 400 row the 240 gems left would pay a second time, so the refusal there must come
        // from the toppings being unlocked already. The gem count below confirms that nothing more
        // was taken.
        Assert.False(PlayerModel.PurchaseSecondToppingsOnAllDrinks());

        Assert.Equal((isSold, gemsLeft), (game.Saved.hasUnlockedSecondToppings, game.Saved.playerTotalCafeGems));
    }

    [Fact]
    public void TheFreeGemsComeBackOnlyWhenTheDayHasTurned()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        PlayerModel.CollectDailyFreeGems(usedVideoReward: false, Vector2.Zero);

        // The two restarts together move the clock by exactly the time until the next turn: the
        // first stops a minute short of it, the second reaches it.
        game.Restart(DailyRefresh.TimeUntilNext() - TimeSpan.FromMinutes(1));
        Assert.True(PlayerModel.dailyFreeGems.hasCollectedDailyGems);

        game.Restart(TimeSpan.FromMinutes(1));
        Assert.False(PlayerModel.dailyFreeGems.hasCollectedDailyGems);
        PlayerModel.CollectDailyFreeGems(usedVideoReward: true, Vector2.Zero);
        Assert.Equal(10 + 2 + 4, game.Saved.playerTotalCafeGems);
    }

    /// <summary>
    /// "dear" is no number, and then both prices become 10 and 20, although the common price was
    /// configured with a readable 6. One unreadable price thus sets aside the pair.
    /// </summary>
    [Theory]
    [InlineData("7", 6, 7)]
    [InlineData("dear", 10, 20)]
    public void TheShopOffersTwoCommonTrinketsAndARareOneUntilTheDayTurns(string configuredRarePrice, int commonPrice, int rarePrice)
    {
        var computer = new Computer().Configure("common_trinket_gem_cost", "6").Configure("rare_trinket_gem_cost", configuredRarePrice);
        using var game = GameDriver.Start(Saves.Middle(), computer);
        // Fetched once and read again after later refreshes, so the test relies on the refresh
        // updating these same offers. If it put a new list in their place, the purchased flag
        // checked at the end would still be true.
        var offers = PlayerModel.rotatingTrinketsByDay.rotatingTrinkets;

        PlayerModel.CalculateDailyTrinketShopRefresh();
        Assert.Equal([(3, commonPrice), (3, commonPrice), (5, rarePrice)], offers.Select(offer => (offer.trinketAmount, offer.gemCost)));
        Assert.Contains(offers[2].trinketType, (TrinketType[])[TrinketType.Sugar, TrinketType.StrawberryMilk, TrinketType.Ramune]);

        // The flag marks the offers: a second refresh on the same day must leave them alone, while
        // one after the turn clears it.
        offers[0].purchased = true;
        PlayerModel.CalculateDailyTrinketShopRefresh();
        Assert.True(offers[0].purchased);

        game.Clock.Advance(TimeSpan.FromDays(1));
        PlayerModel.CalculateDailyTrinketShopRefresh();
        Assert.False(offers[0].purchased);
    }

    [Fact]
    public void SavedOffersWithAnUnknownTrinketAreDrawnAgainForTheSameDay()
    {
        var save = SaveData.FromJson(HandWrittenSave.Text);
        // 99 is not a defined TrinketType, as could happen with a damaged save. The check below
        // wants three offers with defined types, so the bad one has to be replaced, not just
        // dropped.
        save.dailyPurchasableTrinketOwnershipList[1].trinketType = (TrinketType)99;

        using var game = GameDriver.Start(save);

        Assert.Equal(3, PlayerModel.rotatingTrinketsByDay.rotatingTrinkets.Count(offer => Enum.IsDefined(offer.trinketType)));
        // Drawing again must keep the saved refresh time. A fresh time would count the repair as a
        // new day and could put off the next regular turn.
        Assert.Equal(HandWrittenSave.WrittenAt, PointInTime.Read(PlayerModel.rotatingTrinketsByDay.timestampLastRefresh));
    }
}
