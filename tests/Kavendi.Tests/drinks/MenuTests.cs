/*
 * Checks the cafe menu: the price and badge of a slot for sale, the count of drinks set, and the
 * straw layers when one drink follows another. The tests act through the driver's taps but also
 * read and write the static DrinkModel and PlayerModel, which hold the state of the running game.
 * Slots are numbered from 0 in the models and from 1 on screen, so cafeDrinkMap[2] is "Slot 3".
 */
namespace Kavendi.Tests;

public class MenuTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASlotIsAdvertisedAndSoldAtExactlyItsPrice(bool affordable)
    {
        var save = Saves.PastTutorial();
        var price = Saves.SlotPrice(2);
        // One coin less than the price is the nearest case that must be refused.
        var cash = save.playerTotalCafeCash = affordable ? price : price - 1;
        using var game = GameDriver.Start(save);
        Assert.Equal((affordable, affordable), (game.IsShown("MenuBoard/Badge"), game.IsShown("MainScreen/Menu/Badge")));

        game.Tap("MainScreen/Menu");
        Assert.Equal($"{price} | Earns +3", game.TextOf("MenuPanel/Slot 3"));
        game.Tap("MenuPanel/Slot 3");
        Assert.Equal(affordable, game.Analytics.Contains("bought_drinkslot_3", StringComparison.Ordinal));
        Assert.False(game.IsShown("MenuBoard/Badge"));

        game.Restart();
        // Reading the models after a restart shows what was saved: the slot with 0 cash left, or
        // no slot and the cash untouched.
        Assert.Equal((affordable, affordable ? 0 : cash), (DrinkModel.cafeDrinkMap[2].doesOwnDrinkSlot, PlayerModel.totalCafeCash));
    }

    [Fact]
    public void CashThatComesInWhileTheMenuIsOpenMarksTheSlotsForSale()
    {
        using var game = GameDriver.Start(Saves.PastTutorial().WithCash(0));
        game.Tap("MainScreen/Menu");
        Assert.False(game.IsShown("MenuPanel/Slot 3/Badge"));

        // The cash is set behind the open panel's back, and one step must be enough for the badges
        // to follow. It equals the third slot's cost, so that slot is the one to be marked.
        PlayerModel.totalCafeCash = DrinkModel.cafeDrinkMap[2].slotCost;
        game.Step();
        Assert.Equal([false, true, false], ((int[])[2, 3, 4]).Select(slot => game.IsShown($"MenuPanel/Slot {slot}/Badge")));
    }

    [Fact]
    public void TheMenuReturnsToWhereItWasWithTheNewDrinkCounted()
    {
        using var game = GameDriver.Start(Saves.Middle());
        var announced = 0;
        DrinksProvider.Service().OnNewDrinkSet += count => announced = count;
        game.MakeMenuDrink(26, new Recipe("milk_tea"), "Plain");

        // The panel must come back scrolled to the slot just filled, since a point on it has to be
        // reachable.
        Assert.NotNull(game.PointOn(game.Find("MenuPanel/Slot 27")));
        Assert.StartsWith("Plain", game.TextOf("MenuPanel/Slot 27"), StringComparison.Ordinal);
        Assert.Equal(("Drinks Set: 27/80", "27/80", 27), (game.TextOf("MenuPanel/Header"), game.TextOf("MenuBoard/Count"), announced));
    }

    [Fact]
    public void ADrinkWithoutAStrawDoesNotInheritTheLastOnes()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        var (first, second) = (DrinkModel.cafeDrinkMap[0], DrinkModel.cafeDrinkMap[1]);
        var tinted = DrinkDecorationModel.GetAllStraws().First(straw => straw.strawType == StrawType.Stripes);
        (first.strawKey, second.strawKey) = (tinted.key, "");
        // A second, free-standing drink is drawn beside the station's own, so both users of the
        // straw layers are checked.
        var shown = Scene.Spawn(() => game.Cafe.Canvas.DrinkUI(200));

        game.OpenSlot(0);
        shown.SetDrink(first);
        StrawLayers[] straws = [game.Station.drinkRenderer.Layers.straw, shown.Layers.straw];
        // This proves that the striped layers were really on; without it the check after the
        // second drink could pass with nothing to inherit.
        Assert.All(straws, straw => Assert.Equal((true, tinted.imageColor), (straw._stripedStrawGo.IsShown, straw._stripedStrawBg.Color)));

        game.Tap("CraftScreen/Cancel");
        game.OpenSlot(1);
        shown.SetDrink(second);
        Assert.All(straws, straw => Assert.False(straw._stripedStrawGo.IsShown || straw.strawImage.Node.IsShown));
    }
}
