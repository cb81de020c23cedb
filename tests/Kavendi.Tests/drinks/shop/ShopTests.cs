namespace Kavendi.Tests;

public class ShopTests
{
    [Theory]
    [InlineData("Drinks", "matcha_tea", "IngredientInfo", "bought_ingredient_")]
    [InlineData("Lids", "dome_lid", "LidInfo", "bought_drinkseal_")]
    public void AnItemIsBoughtForExactlyItsPriceAndOnlyOnce(string tab, string key, string panel, string boughtEvent)
    {
        var (save, price) = (Saves.PastTutorial(), Saves.ItemPrice(key));
        save.playerTotalCafeCash = price - 1;
        using var game = GameDriver.Start(save);
        OpenPanel();
        game.Tap(panel + "/Buy");
        Assert.False(game.Find(panel + "/Buy").Get<Button>().Interactable);
        Assert.Equal(price - 1, PlayerModel.totalCafeCash);
        Assert.DoesNotContain(key, game.Analytics);

        // Closed by a tap beside it and opened again, the panel still buys once.
        PlayerModel.totalCafeCash++;
        game.TapAt(new Vector2(20, 1000));
        game.Tap("IngredientShop/" + key);
        game.Tap(panel + "/Buy");
        Assert.False(game.IsShown(panel));
        Assert.True(game.IsShown(key + "/Owned"));
        Assert.Equal(2, game.Analytics.Split(key).Length - 1);

        game.Restart();
        OpenPanel();
        Assert.Equal("Done   ", game.TextOf(panel + "/Buy"));
        game.Tap(panel + "/Buy");
        Assert.False(game.IsShown(panel));
        Assert.Equal(0, PlayerModel.totalCafeCash);
        Assert.Equal(1, game.Analytics.Split(boughtEvent).Length - 1);

        void OpenPanel()
        {
            game.Tap("MainScreen/Shop");
            game.Tap("IngredientShop/" + tab);
            game.Tap("IngredientShop/" + key);
        }
    }

    [Fact]
    public void TheFirstOpeningShowsWhatWasAskedFor()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        (Action Open, string? Info, string Shown)[] openings =
        [
            (() => game.Cafe.Game.OpenLidShop("dome_lid"), "LidInfo", "LidsPage/dome_lid"),
            (() => game.Cafe.Game.OpenIngredientShop("aloe_addin"), "IngredientInfo", "AddInMenu/aloe_addin"),
            (() => game.Cafe.Game.OpenFoodShop(), null, "SnacksLocked"),
        ];
        foreach (var (open, info, shown) in openings)
        {
            game.Restart();
            open();
            game.Wait(0.5);
            if (info != null)
            {
                game.Tap(info + "/Close");
            }

            Assert.True(game.IsShown(shown), shown);
            Assert.False(game.IsShown("TeaMenu"));
        }
    }

    [Fact]
    public void ASpecialIngredientCannotBeBoughtAndLeavesThePanelFitForTheNext()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        game.Tap("MainScreen/Shop");
        Assert.Equal("Lychee Soda", game.TextOf("lychee_soda"));
        Assert.True(game.IsShown("lychee_soda/lock"));
        game.Tap("lychee_soda");
        Assert.True(game.IsShown("SpecialNote"));
        Assert.False(game.IsShown("IngredientInfo/Buy"));

        game.Tap("IngredientInfo/Close");
        game.Tap("green_tea");
        Assert.False(game.IsShown("SpecialNote"));
        game.Tap("IngredientInfo/Buy");
        Assert.Equal(DrinkModel.GetAllTeas().Select(tea => tea.ingredientKey), game.Shown<IngredientButton>().Select(tile => tile.ingredientKey));
    }

    [Fact]
    public void AWarningLastsThroughRebuildsUntilItIsRemoved()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        var teas = game.Cafe.Game.ingredientMenuIngredientShopUI.Get<IngredientMenuControl>();
        teas.ShowWarningForButton("green_tea");
        game.Tap("MainScreen/Shop");
        Assert.True(game.IsShown("green_tea/Badge"));
        Assert.False(game.IsShown("matcha_tea/Badge"));

        teas.RemoveWarningForButton("green_tea");
        teas.RefreshAllButtons();
        Assert.False(game.IsShown("green_tea/Badge"));
    }
}
