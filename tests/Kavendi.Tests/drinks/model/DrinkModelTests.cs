namespace Kavendi.Tests;

public sealed class DrinkModelTests
{
    [Fact]
    public void TheCatalogueListsCashItemsByPriceAndThenTheSpecials()
    {
        using var game = SmallCatalogue.Start();

        Assert.Equal(
            ["milk_tea", "green_tea", "zelu_addin", "cherry_topping", "taro_tea", "mint_leaves_topping", "lychee_soda"],
            DrinkModel.allIngredientsMap.Keys);
        Assert.Equal(["basic_lid", "dome_lid", "crown_lid", "bee_lid"], DrinkModel.allDrinkSealsMap.Keys);
    }

    [Fact]
    public void PurchasesAndUnlocksSurviveARestart()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        DrinkModel.ChangeIngredientToOwned("taro_tea");
        DrinkModel.ChangeSpecialIngredientToUnlocked("lychee_soda");
        DrinkModel.ChangeSpecialDrinkSealToUnlocked("bee_lid");
        DrinkModel.ChangeDrinkSlotToOwned(4);

        game.Restart();

        Assert.True(DrinkModel.allIngredientsMap["taro_tea"] is { doesOwnItem: true, isUnlockedByExperiment: false });
        Assert.Equal(["lychee_soda"], DrinkModel.allIngredients.Where(item => item.isUnlockedByExperiment).Select(item => item.ingredientKey));
        Assert.Equal(["bee_lid"], DrinkModel.GetAllOwnedDrinkSeals().Where(lid => lid.isUnlockedByTrade).Select(lid => lid.drinkSealKey));
        Assert.Equal(["Drink 1", "Drink 2", "Drink 5"], DrinkModel.GetAllOwnedDrinkSlots().Select(slot => slot.drinkName));
    }

    [Fact]
    public void ASetDrinkIsSavedBeforeAnyoneHearsOfIt()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        var heard = "";
        DrinkModel.OnDrinksSetUpdated += () => heard = game.Saved.drinkMenuSlotDataList[0].mainTeaKey;
        DrinkModel.cafeDrinkMap[0].mainTeaKey = "green_tea";

        DrinkModel.SetCafeDrink(DrinkModel.cafeDrinkMap[0], 0);

        Assert.Equal("green_tea", heard);
    }

    [Fact]
    public void ASavedDrinkLosesOnlyThePartsThatMakeNoSense()
    {
        var save = Saves.PastTutorial();
        save.drinkMenuSlotDataList.Add(new()
        {
            slotNumber = 0,
            isSet = true,
            mainTeaKey = "cherry_topping",
            topperTeaKey = "green_tea",
            toppingKey = "cherry_topping",
            addInKey = "gone_addin",
            sealKey = "dome_lid",
            strawKey = "cat_table",
            drinkName = "Later",
        });
        using var game = GameDriver.Start(save);

        var slot = DrinkModel.cafeDrinkMap[0];
        Assert.Equal(
            ["Later", "milk_tea", "", "cherry_topping", "", "dome_lid", ""],
            [slot.drinkName, slot.mainTeaKey, slot.topperTeaKey, slot.toppingKey, slot.addInKey, slot.sealKey, slot.strawKey]);
    }

    [Fact]
    public void LosingTheFirstSlotsRecordDoesNotStartANewGame()
    {
        var save = Saves.PastTutorial();
        save.drinkMenuSlotDataList = [new() { slotNumber = 99, isSet = true, doesOwnDrinkSlot = true, mainTeaKey = "green_tea" }];
        using var game = GameDriver.Start(save);

        Assert.Equal(100, PlayerModel.totalCafeCash);
        Assert.Equal("milk_tea", Assert.Single(DrinkModel.GetAllSetCafeDrinks()).mainTeaKey);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"slotNumber\": 0 }")]
    [InlineData("[{ \"slotCost\": -10, \"baseSlotValue\": 1, \"slotNumber\": 0 }]")]
    public void ASlotTableThatCannotBeReadFailsTheLoad(string? text)
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        game.Computer.Resources.Replace(DrinkStatsGateway.Resource, text);
        var gateway = new DrinkStatsGateway();

        var load = gateway.Initialize();

        Assert.True(load.IsFaulted);
        Assert.Null(gateway.DrinkSlotsStats());
    }
}
