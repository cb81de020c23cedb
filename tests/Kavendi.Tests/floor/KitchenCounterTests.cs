/*
 * Follows drinks at the first kitchen counter from the tapped order to the coins in the waiting
 * area, with and without a mini game. Both tests set PlayerModel.numCustomersServed just before
 * tapping, because that count decides whether the mini game is offered.
 */
namespace Kavendi.Tests;

public class KitchenCounterTests
{
    [Theory]
    [InlineData(11, false, false, 1)]
    [InlineData(12, true, true, 2)]
    public void ADrinkTakesItsTimeAndPaysItsValue(int served, bool offersMiniGame, bool boosted, int times)
    {
        using var game = GameDriver.Start(Saves.PastTutorial().AfterServing(0));
        var (cafe, customer) = (game.Cafe.Game, game.NextToOrder());
        // The count is set one short, so the tapped customer becomes number 11 or 12, and only the
        // twelfth is offered the mini game.
        var (counter, value) = (cafe.kitchenCounters[0], (int)DrinkModel.GetValueOfDrink(customer.drinkOrder));
        (PlayerModel.numCustomersServed, cafe.is2xDrinkBoostActive) = (served - 1, boosted);
        // Stops 0.2 seconds before the drink is done; the 0.4 seconds waited later carry the game
        // past that moment.
        game.Tap(customer, pause: customer.drinkOrder.GetTimeToCreate() - 0.2f);
        Assert.Equal((offersMiniGame, boosted), (counter.miniGameBubble.IsShown, counter.drinkBoostIndicator.IsShown));
        Assert.Equal($"{times * value}", counter.drinkValueText.Text);

        game.Wait(0.4);
        Assert.True(customer.drinkInHand.Node.IsShown);
        Assert.False(counter.miniGameBubble.IsShown || counter.drinkToMake.Node.IsShown);
        Assert.Equal(times * value, cafe.waitingAreas[0].coinDrop!.totalCurrencyValue);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void AMiniGameHandsOverItsOwnDrinkAndLeavesTheNextOneItsFullTime(float secondsPlayed)
    {
        using var game = GameDriver.Start(Saves.PastTutorial().AfterServing(0));
        var counter = game.Cafe.Game.kitchenCounters[0];
        // With an empty handler the tap opens nothing, and the test reports the result itself
        // through MiniGameCollected.
        counter.OpenMiniGame = _ => { };
        game.Wait(15);
        var (first, second) = (game.Cafe.Game.customers[0], game.Cafe.Game.customers[1]);
        PlayerModel.numCustomersServed = 11;
        game.Tap(first);
        game.Tap(second);
        game.Tap(counter, pause: secondsPlayed);
        // Even after 20 seconds the first drink is held back until the mini game is collected.
        Assert.Equal(CustomerState.orderedWaiting, first.currentState);

        counter.MiniGameCollected(1.5f, shiny: false);
        Assert.Equal((int)(1.5f * DrinkModel.GetValueOfDrink(first.drinkOrder)), DecorationModel.coinsInCafe[DecorItemPlacement.wait1]);

        var collectedAt = game.SecondsPlayed;
        game.WaitUntil(() => second.currentState != CustomerState.orderedWaiting);
        // The second drink's time runs from the collection, so the seconds played do not shorten
        // it.
        Assert.Equal(second.drinkOrder.GetTimeToCreate(), game.SecondsPlayed - collectedAt, 0.1);
        Assert.Equal(DrinkModel.GetValueOfDrink(second.drinkOrder), DecorationModel.coinsInCafe[DecorItemPlacement.wait2]);
    }
}
