namespace Kavendi.Tests;

public sealed class DrinkRulesTests : IDisposable
{
    private readonly GameDriver game = SmallCatalogue.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnOrderIsWorthWhatItsSlotIsWorthTimesTheBoost()
    {
        var slot = SetFullDrink();
        var order = DrinkModel.CafeDrinkToCustomerDrinkOrder(slot);
        order.drinkBoostMultiplier = 2;

        Assert.Equal(10, DrinkModel.GetValueOfDrink(new CafeDrink(slot, copyKeys: false)));
        Assert.Equal(27, DrinkModel.GetValueOfDrink(new CafeDrink(slot, copyKeys: true)));
        Assert.Equal(27, DrinkModel.GetValueOfDrink(order));
        order.hasDrinkBoost = true;
        Assert.Equal(54, DrinkModel.GetValueOfDrink(order));
        Assert.Equal((10, 4), (order.GetTimeToCreate(), DrinkModel.CafeDrinkToCustomerDrinkOrder(DrinkModel.cafeDrinkMap[0]).GetTimeToCreate()));
    }

    [Fact]
    public void ADrinkNeedsEveryIngredientOwnedButNotItsLid()
    {
        var order = DrinkModel.CafeDrinkToCustomerDrinkOrder(SetFullDrink());

        DrinkModel.ChangeIngredientToOwned("green_tea");
        Assert.False(DrinkModel.DoesUserOwnDrinkOrder(order));
        DrinkModel.ChangeIngredientToOwned("mint_leaves_topping");
        Assert.True(DrinkModel.DoesUserOwnDrinkOrder(order));
        Assert.False(DrinkModel.DoesUserOwnDrinkOrder(new CustomerDrinkOrder()));
    }

    [Theory]
    [InlineData("milk_tea", 13)]
    [InlineData("green_tea", 27)]
    [InlineData("mint_leaves_topping", 27)]
    [InlineData("taro_tea", null)]
    public void AWishIsMetByTheFirstDrinkThatHoldsTheIngredientAnywhere(string key, int? value)
    {
        SetFullDrink();

        var order = DrinkModel.GetCafeDrinkFromIngredient(DrinkModel.allIngredientsMap[key]);

        Assert.Equal(value, order == null ? null : (int)DrinkModel.GetValueOfDrink(order));
    }

    [Theory]
    [InlineData(7, "", "")]
    [InlineData(8, "lychee_soda", "bee_lid")]
    public void ToGoRequestsGrowWithTheBestDrinkAndTheLastSlot(int lastOwnedSlot, string specialIngredient, string specialLid)
    {
        SetFullDrink().baseSlotValue = 13;
        DrinkModel.ChangeDrinkSlotToOwned(lastOwnedSlot);

        AssertDraws($"milk_tea green_tea zelu_addin cherry_topping {specialIngredient}", () => DrinkModel.RequestToGoOrderIngredient().ingredientKey);
        AssertDraws($"basic_lid dome_lid {specialLid}", () => DrinkModel.RequestToGoOrderDrinkSeal().drinkSealKey);
        AssertDraws(string.Join(' ', Enumerable.Range(4 * 30 + 10, 30)), () => $"{DrinkModel.CalculateRewardAmountForToGoOrder(4)}");
    }

    [Fact]
    public void APickFromAnEmptyPoolTakesTheCheapestOfItsKind()
    {
        var preference = DrinkModel.RequestRandomDrinkTastingPreferenceForVIPCustomer();

        Assert.Equal(["cherry_topping"], preference.toppingPrefs);
        Assert.Equal(["zelu_addin"], preference.addInPrefs);
        AssertDraws("basic_lid", () => DrinkModel.RequestToGoOrderDrinkSeal().drinkSealKey);
    }

    [Theory]
    [InlineData(100, false, false, "green_tea taro_tea mint_leaves_topping")]
    [InlineData(101, false, false, "green_tea taro_tea mint_leaves_topping lychee_soda")]
    [InlineData(0, true, true, "lychee_soda")]
    [InlineData(100, false, true, "none")]
    public void CustomersWishForSpecialsOnlyWithTheDenOrAfterAHundredServed(int served, bool hasDen, bool ownsAllForSale, string wishes)
    {
        (PlayerModel.numCustomersServed, PlayerModel.hasUnlockedMagicDen) = (served, hasDen);
        DrinkModel.GetAllNonSpecialIngredients().ForEach(item => item.doesOwnItem |= ownsAllForSale);

        AssertDraws(wishes, () => DrinkModel.RequestUnownedDrinkIngredient()?.ingredientKey ?? "none");
    }

    [Theory]
    [InlineData("green_tea", true, true, 250, "green_tea milk_tea zelu_addin cherry_topping mint_leaves_topping dome_lid")]
    [InlineData("green_tea", false, true, 210, "milk_tea zelu_addin cherry_topping mint_leaves_topping dome_lid")]
    [InlineData("zelu_addin", true, false, 100, "")]
    [InlineData("mint_leaves_topping", false, false, -10, "")] // The second topping is not looked at for the favourite.
    public void TheVipScoresEachPartThatTheyLike(string favourite, bool prefersTwoTeas, bool likesAll, int score, string correctKeys)
    {
        var drink = DrinkModel.CafeDrinkToCustomerDrinkOrder(SetFullDrink());
        var preference = new DrinkTastingPreference { topPreferredIngredientKey = favourite, prefersTwoDrinkBases = prefersTwoTeas };
        if (likesAll)
        {
            (preference.drinkBasePrefs, preference.addInPrefs) = (["milk_tea", "green_tea"], ["zelu_addin"]);
            (preference.toppingPrefs, preference.drinkSealPrefs) = (["cherry_topping", "mint_leaves_topping"], ["dome_lid"]);
        }

        Assert.Equal(score, DrinkModel.ScoreDrinkTasting(preference, drink));
        Assert.Equal(correctKeys, string.Join(' ', DrinkModel.GetCorrectKeysForDrinkTasting(preference, drink)));
    }

    [Fact]
    public void AMadeUpDrinkKeepsToOwnedItemsAndNeverTopsATeaWithItself()
    {
        DrinkModel.ChangeIngredientToOwned("taro_tea");

        AssertDraws("milk_tea+ taro_tea+ milk_tea+taro_tea_topper taro_tea+milk_tea_topper", () =>
        {
            var order = game.Cafe.Game.drinkModelRef.GetRandomDrinkOrder(mustOwnItem: true);
            Assert.True(DrinkModel.DoesUserOwnDrinkOrder(order));
            return $"{order.mainTeaKey}+{order.topperTeaKey}";
        });
    }

    private static CafeDrink SetFullDrink()
    {
        var slot = DrinkModel.cafeDrinkMap[1];
        (slot.isSet, slot.mainTeaKey, slot.topperTeaKey, slot.addInKey) = (true, "milk_tea", "green_tea_topper", "zelu_addin");
        (slot.toppingKey, slot.topping2Key, slot.sealKey) = ("cherry_topping", "mint_leaves_topping", "dome_lid");
        return slot;
    }

    /// <summary>Many draws give all of the outcomes and no other.</summary>
    private static void AssertDraws(string outcomes, Func<string> draw) =>
        Assert.Equal(outcomes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), Enumerable.Range(0, 600).Select(_ => draw()).Distinct().Order());
}
