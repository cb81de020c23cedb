/*
 * Plays the furniture shop by taps: furnishing spots, switching between owned items and buying the
 * features whose signs stand in the café. StartWith gives a game with a set amount of cash, Open
 * goes through the furniture panel to one placement, and Drawn reads the picture the café shows
 * there. Results are checked on the screen, in the analytics log and, in several tests, again
 * after a restart.
 */
using static Kavendi.DecorItemPlacement;

namespace Kavendi.Tests;

public class FurnitureTests
{
    /// <summary>
    /// One button serves for buying and for switching. Its text tells which: a price, "Use" for an
    /// owned item or "In Use" for the current one.
    /// </summary>
    private const string Select = "FacilitiesInfoPanel/Select";

    /// <summary>
    /// The same item costs 50 at a spot that is already furnished, as a later test shows, so 200 of
    /// the 250 belong to the empty spot. 249 is one coin short.
    /// </summary>
    [Theory]
    [InlineData(250, true)]
    [InlineData(249, false)]
    public void AnEmptySpotIsFurnishedForTheItemsCostPlusItsOwn(int cash, bool bought)
    {
        using var game = StartWith(cash);
        game.Tap("WaitingArea6/Empty");
        game.Tap("FacilitiesInfoPanel/flower_waitingarea");
        Assert.Equal(" 250", game.TextOf(Select));
        game.Tap(Select);

        // A purchase leaves the panel closed, while a refusal leaves it on the screen.
        Assert.Equal(!bought, game.IsShown("FacilitiesPanel"));
        Assert.Equal(bought, game.Analytics.Contains("bought_first_wait6"));
        Assert.Equal(bought, game.Analytics.Contains("bought_requireddecor_5"));
        Assert.Equal(bought ? Art.Get("furniture/flower_waitingarea") : null, Drawn(game, wait6));

        // After the restart cash and picture must agree: either both show the purchase or neither
        // does.
        game.Restart();
        Assert.Equal(bought ? 0 : cash, PlayerModel.totalCafeCash);
        Assert.Equal(bought ? Art.Get("furniture/flower_waitingarea") : null, Drawn(game, wait6));
    }

    [Fact]
    public void ADeclinedPurchaseLeavesInUseOnTheItemInUse()
    {
        using var game = StartWith(cash: 0);
        Open(game, "Wait 1");
        game.Tap("FacilitiesInfoPanel/flower_waitingarea");
        game.Tap(Select);
        // With no cash the tap on Select was refused. The button must therefore follow the item
        // really in use, not the one last tried.
        game.Tap("FacilitiesInfoPanel/brick_waitingarea");
        Assert.Equal("In Use", game.TextOf(Select));
    }

    [Fact]
    public void AnItemIsPaidForOnceAtEachPlacement()
    {
        using var game = StartWith(cash: 200);
        // The steps build on each other, so their order matters. At Wait 1 the flower item costs
        // 50 once and is then free to use again, but Wait 2 asks for the 50 anew.
        foreach (var (placement, item, button) in new[]
        {
            ("Wait 1", "flower_waitingarea", " 50"),
            ("Wait 1", "brick_waitingarea", "Use"),
            ("Wait 1", "flower_waitingarea", "Use"),
            ("Wait 2", "flower_waitingarea", " 50"),
        })
        {
            Open(game, placement);
            game.Tap("FacilitiesInfoPanel/" + item);
            Assert.Equal(button, game.TextOf(Select));
            game.Tap(Select);
        }

        // Two purchases of 50 leave 100 of the 200 coins; the two switches cost nothing.
        Assert.Equal(100, game.Saved.playerTotalCafeCash);
        Assert.Equal(2, game.Analytics.Split("bought_requireddecor_").Length - 1);
        // Both placements were furnished from the start, so neither purchase counts as the first
        // one there.
        Assert.DoesNotContain("bought_first_", game.Analytics);
    }

    [Fact]
    public void TheTabsListThePlacementsAndTheDensAreSoldOnlyOnceItIsOpen()
    {
        using var game = StartWith(cash: 5000);
        game.Tap("MainScreen/Furniture");
        var all = game.Shown<DecorationMenuButton>().ConvertAll(button => button.decorItemPlacement);
        // The first tab lists the 13 required places, ending with the counter at index 12, and
        // then the optional ones from index 13. The Decor tab must show exactly that second part.
        Assert.Equal((42, wait1, mainCashierCounter, table1), (all.Count, all[0], all[12], all[13]));
        game.Tap("FacilitiesPanel/Decor");
        Assert.Equal(all[13..], game.Shown<DecorationMenuButton>().Select(button => button.decorItemPlacement));

        game.Tap("FacilitiesPanel/Magic Wallpaper");
        // While the den is locked its placements can be looked at, but the notice takes the place
        // of the Select button.
        Assert.True(game.IsShown("FacilitiesInfoPanel/Locked"));
        Assert.False(game.IsShown(Select));
        game.Tap("FacilitiesInfoPanel/Close");
        game.Tap("FacilitiesPanel/Close");

        game.Tap("UnlockMagicDen/Unlock");
        Open(game, "Magic Wallpaper");
        game.Tap("FacilitiesInfoPanel/magic_brick_wallpaper");
        game.Tap(Select);
        Assert.Equal(Art.Get("furniture/magic_brick_wallpaper"), Drawn(game, magicWallpaper));
        Assert.Contains("bought_magicden_magicWallpaper", game.Analytics);
    }

    [Fact]
    public void WalkersGoRoundATableOnceItStands()
    {
        using var game = StartWith(cash: 500);
        // A point slightly above the table's position, where the table will stand. It is worked
        // out beforehand and tested before and after the purchase, so the change can come from
        // nothing but the table.
        var middle = game.Cafe.Game.placementToItemInCafe[table2].Node.Position + new Vector2(0, 0.2f);
        Assert.True(game.Cafe.Walkways.Grid.IsFree(middle));

        Open(game, "Table 2");
        game.Tap(Select, pause: 1);

        Assert.False(game.Cafe.Walkways.Grid.IsFree(middle));
        // The camera must also have brought the new table into view.
        Assert.True(Camera.Main.View.Contains(middle));
    }

    [Theory]
    [InlineData("UnlockFood", "unlocked_food", "attempted_unlock_food_not_enough_cash")]
    [InlineData("UnlockMagicDen", "unlocked_magicden", "attempted_unlock_magicden_not_enough_cash")]
    public void ASignSellsItsFeatureForThePriceOnIt(string sign, string soldEvent, string declinedEvent)
    {
        using var game = StartWith(cash: 0);
        // Reads the price from the sign, so the test checks that the amount shown is the amount
        // charged and needs no change when the price does.
        var price = int.Parse(game.TextOf(sign + "/Amount"));

        PlayerModel.SetCafeCash(price - 1);
        game.Tap(sign + "/Unlock");
        Assert.Contains(declinedEvent, game.Analytics);
        // The search is not misled by the refusal's event, since that contains "unlock_" and not
        // "unlocked_".
        Assert.DoesNotContain(soldEvent, game.Analytics);

        PlayerModel.SetCafeCash(price);
        game.Tap(sign + "/Unlock");
        Assert.Contains(soldEvent, game.Analytics);
        Assert.False(game.IsShown(sign));

        game.Restart();
        // Exactly the price was available, so nothing may remain, and both payment and unlocking
        // must have been saved.
        Assert.Equal(0, PlayerModel.totalCafeCash);
        Assert.False(game.IsShown(sign));
    }

    /// <summary>
    /// The last row has enough stars but no snacks, so that refusal can come from nothing but the
    /// missing feature. 299 is one star short.
    /// </summary>
    [Theory]
    [InlineData(true, 300, true)]
    [InlineData(true, 299, false)]
    [InlineData(false, 300, false)]
    public void TheGardenCostsStarsAndComesAfterTheSnacks(bool hasSnacks, int stars, bool sold)
    {
        var save = Saves.PastTutorial();
        (save.hasUnlockedFood, save.playerTotalCafeStars) = (hasSnacks, stars);
        using var game = GameDriver.Start(save, new Computer().Configure("cost_to_unlock_garden_stars", "300"));
        // The hint about the snacks stands on the sign as long as they are missing, whatever the
        // number of stars.
        Assert.Equal(!hasSnacks, game.IsShown("UnlockGarden/SnacksFirst"));

        game.Tap("UnlockGarden/Unlock");

        Assert.Equal((sold, sold ? 0 : stars), (game.Saved.hasUnlockedGarden, game.Saved.playerTotalCafeStars));
        Assert.Equal(!sold, game.IsShown("UnlockGarden"));
    }

    private static GameDriver StartWith(int cash) => GameDriver.Start(Saves.PastTutorial().WithCash(cash));

    private static void Open(GameDriver game, string placement)
    {
        game.Tap("MainScreen/Furniture");
        game.Tap("FacilitiesPanel/" + placement);
    }

    /// <summary>
    /// Gives null both for an empty placement and for one whose picture is hidden, so a refused
    /// purchase can be compared with null directly.
    /// </summary>
    private static Sprite? Drawn(GameDriver game, DecorItemPlacement placement) =>
        game.Cafe.Game.placementToItemInCafe[placement] is { isEmpty: false, childGFX: { IsShown: true } picture } ? picture.Get<Image>().Sprite : null;
}
