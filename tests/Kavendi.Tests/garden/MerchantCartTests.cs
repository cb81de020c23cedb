/*
 * Plays the merchant cart through its panels: choosing jars, sending the cart off, collecting a
 * lid or a consolation payout, and reading the trade book. Each test builds a save, starts a game
 * on it, taps its way through and compares the screen with the saved data. Where lids matter, the
 * save is first stripped of all but the default one, so that whatever shows up as unlocked comes
 * from the test itself.
 */
namespace Kavendi.Tests;

public class MerchantCartTests
{
    [Fact]
    public void HoneyWonInAGameBuysALidAcrossARestartThatGoesOnADrink()
    {
        var save = WithoutLids().WithFullHive(HoneyType.Regular);
        // With the store emptied, the five jars won are the whole stock, so one chosen leaves
        // exactly four.
        save.honeyOwnershipList.Clear();
        using var game = GameDriver.Start(save);
        Assert.Equal(5, game.HarvestByGame(HoneyType.Regular));
        game.StartTrade(new(1, 0, 0, 0));

        game.Restart();
        game.Tap("Garden/MerchantCart");
        // The trade is still running after the restart, so this tap must have no effect, and the
        // buttons that would change the trade must be gone.
        game.Tap("TradePanel/See Results");
        Assert.DoesNotContain(["ResultPanel", "TradePanel/Plus", "TradePanel/Trade"], game.IsShown);
        Assert.Equal(("1", "4"), (game.TextOf("Regular/Chosen"), game.TextOf("Regular/Left")));
        game.Tap("TradePanel/Close");

        Assert.Equal("bee_lid", game.FinishTrade(() => Assert.True(game.Reads("Unlocked " + DrinkModel.allDrinkSealsMap["bee_lid"].label))));
        Assert.True(game.Saved.drinkSealOwnershipList.Single(lid => lid.drinkSealKey == "bee_lid").doesOwnItem);

        game.MakeMenuDrink(1, new Recipe("milk_tea", AddIn: "zelu_addin", Lid: "bee_lid"));
        Assert.Equal("bee_lid", game.Saved.drinkMenuSlotDataList.Single(drink => drink.slotNumber == 1).sealKey);
    }

    [Fact]
    public void AFailedTradeTakesTheHoneyAndPaysStarsOnce()
    {
        using var game = GameDriver.Start(Saves.Middle());
        game.StartTrade(new(1, 4, 5, 5));
        var wagon = game.Find("MerchantCart/Wagon");
        // By now the wagon has driven out of view. It has to be back once the trade is finished.
        game.Wait(12);
        Assert.False(Camera.Screen.Overlaps(wagon.ScreenBounds));

        Assert.Equal(GardenModel.TRADE_FAILED_TEXT, game.FinishTrade());
        Assert.True(Camera.Screen.Contains(wagon.ScreenBounds));
        var payout = game.Get<MerchantTradingCartUIController>().resultInfoUIController.starsForResult;
        // Opening the cart again must not pay a second time, so the stars are compared only after
        // this visit.
        game.Tap("Garden/MerchantCart");
        game.Tap("TradePanel/Close");
        Assert.InRange(payout, 10, 90);
        Assert.Equal(600 + payout, game.Saved.playerTotalCafeStars);
        // Five jars of each kind, less 1, 4, 5 and 5, leave 4, 1 and two empty stacks, which are
        // not saved.
        Assert.Equal([1, 4], game.Saved.honeyOwnershipList.Select(honey => honey.amount).Order());
    }

    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(3, "3", "0")]
    [InlineData(8, "5", "3")]
    public void TheChoiceStopsAtFiveOrAtWhatIsInStore(int owned, string chosen, string left)
    {
        var save = Saves.Middle();
        save.honeyOwnershipList.Single(honey => honey.honeyType == HoneyType.Blueberry).amount = owned;
        using var game = GameDriver.Start(save);
        game.Tap("Garden/MerchantCart");
        // Minus at zero and Trade with nothing chosen must both be ignored. Six taps on Plus then
        // go one past the limit of five: of 8 jars owned, 5 are chosen and 3 are left.
        game.Tap("Blueberry/Minus");
        game.Tap("TradePanel/Trade");
        for (var i = 0; i < 6; i++)
        {
            game.Tap("Blueberry/Plus");
        }

        Assert.Equal((chosen, left), (game.TextOf("Blueberry/Chosen"), game.TextOf("Blueberry/Left")));
    }

    [Fact]
    public void TheBookShowsOnlyWhatTradesAndHintsHaveTaught()
    {
        var save = WithoutLids();
        save.drinkSealOwnershipList.Single(lid => lid.drinkSealKey == "bee_lid").doesOwnItem = true;
        using var game = GameDriver.Start(save);
        game.Tap("Garden/MerchantCart");
        game.Tap("TradePanel/Book");
        game.Tap("TradeBook/Hint", pause: 7);

        // Single also proves that one tap on Hint unlocked a hint for one lid only.
        var hint = GardenModel.honeyTradeHints.Single(hint => hint.HasUnlockedAnyHints());
        var jars = GardenModel.lidToValidHoneyTradeResult[hint.lidKey].Jars[hint.honeyHint1].ToString();
        Assert.Equal(jars, game.TextOf("TradeHint/Jars"));

        // The hint stands alone on the book's desk, and the book comes back as it closes.
        Assert.True(Assert.Single(game.Shown<Button>(), button => button.IsBack).Node.IsWithin(game.Find("TradeHint")));
        game.Tap("TradeHint/Close");
        Assert.True(game.IsShown("TradeBook/Pages") && game.IsShown("TradeBook/Hint"));

        // The cells are keyed by their visible label. ToDictionary throws on a repeated key, so
        // two lids with the same label would fail here.
        var cells = game.Find("TradeBook").All<TradeInventoryBookCell>().ToDictionary(cell => cell.lidName.Text);
        PerHoney<string> Shown(string key) => PerHoney.Make(kind => cells[DrinkModel.allDrinkSealsMap[key].label].Counts[kind].Text);
        Assert.Equal(38, cells.Count);
        // An owned lid shows its whole price, zeros included. A lid known only from a hint shows
        // the hinted kind's number and question marks for the rest.
        Assert.Equal(new("1", "0", "0", "0"), Shown("bee_lid"));
        Assert.Equal(PerHoney.Make(kind => kind == hint.honeyHint1 ? jars : "?"), Shown(hint.lidKey));
    }

    private static SaveData WithoutLids()
    {
        var save = Saves.Middle();
        save.drinkSealOwnershipList.ForEach(lid => lid.doesOwnItem = lid.drinkSealKey == DrinkSeal.DefaultKey);
        // Drinks on the menu may wear lids that were just taken away, so they are given the
        // default one to keep the save consistent.
        save.drinkMenuSlotDataList.FindAll(drink => drink.isSet).ForEach(drink => drink.sealKey = DrinkSeal.DefaultKey);
        return save;
    }
}
