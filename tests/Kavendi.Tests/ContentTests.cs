/*
 * Checks the game's catalogues against each other, so that a wrong key in the data fails here and
 * not in play. One test starts a game, which fills the static models, and then runs a private
 * check for each group of them; only the check of the codes needs a screen of that game. The other
 * tests go through CataloguePictures, once on the resources as they are and then on altered ones,
 * to show that a missing picture is found and named.
 */
namespace Kavendi.Tests;

/// <summary>The catalogues name one another by key. Starting the game has already refused repeated keys.</summary>
public sealed class ContentTests
{
    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void EveryCrossReferenceHolds(string usesExperimentalSnacks)
    {
        // The setting is in place before the start, so that each run checks the models as loaded
        // under it. The game stays open until the last check is done.
        using var game = GameDriver.Start(computer: new Computer().Configure("use_experimental_food_stats", usesExperimentalSnacks));

        CheckDrinks();
        CheckSpecials();
        CheckVipPreferences();
        CheckFurniture();
        CheckDrinkDecorations();
        CheckLevelsAndStory();
        CheckCodes(game.Get<LostProgressController>());
    }

    [Fact]
    public void EveryKeyHasItsPictures() => CataloguePictures.Require();

    [Theory]
    [InlineData("Furniture", "frog_chair", "toad_chair", "furniture/toad_chair")]
    [InlineData("DecorateModeItems", "table_space", "table_moon", "decorate_mode/table_moon")]
    [InlineData("Drinks", "aloe_addin", "black_straw", "drinks/poured/black_straw")]
    public void AKeyWithoutAPictureIsNamed(string catalogue, string key, string otherKey, string missing)
    {
        var path = $"Models/{catalogue}.json";
        // Only the catalogue's text changes, not the pictures: with frog_chair renamed to
        // toad_chair, the key asks for furniture/toad_chair, which the error must then name.
        var error = Assert.Throws<KeyNotFoundException>(
            () => CataloguePictures.Require(resources => resources.Replace(path, resources.ReadText(path).Replace(key, otherKey))));
        Assert.Contains(missing, error.Message);
    }

    private static void CheckDrinks()
    {
        // The order counts too: the slot at index 5 must have number 5, up to 79.
        Assert.Equal(Enumerable.Range(0, 80), DrinkModel.cafeDrinks.Select(slot => slot.slotNumber));
        // Exactly one slot is owned at the start, and it is the first.
        Assert.Equal(0, Assert.Single(DrinkModel.GetAllOwnedDrinkSlots()).slotNumber);
        // Ingredients and seals have separate maps, yet no key may stand in both.
        Assert.Empty(DrinkModel.allIngredientsMap.Keys.Intersect(DrinkModel.allDrinkSealsMap.Keys));
        AssertUniqueLabels(DrinkModel.allIngredients.Select(item => item.label).Concat(DrinkModel.allDrinkSeals.Select(lid => lid.label)));

        // A drink that has lost its tea gets the first one, and the tutorial's purchases need no more than the starting cash.
        Assert.True(DrinkModel.GetAllTeas()[0].doesOwnItem && DrinkModel.allDrinkSealsMap[DrinkSeal.DefaultKey].doesOwnItem);
        Assert.False(DrinkModel.GetFirstUnownedIngredientToAdd().doesOwnItem);
        // Both bounds are included: the two purchases together must cost something, and may use up
        // the starting cash to the last coin.
        Assert.InRange(DrinkModel.GetFirstUnownedIngredientToAdd().cost + DrinkModel.cafeDrinkMap[1].slotCost, 1, PlayerModel.StartingCash);
    }

    /// <summary>Each special can be made in exactly one way, from things that can be had.</summary>
    private static void CheckSpecials()
    {
        var (recipes, trades) = (ExperimentModel.validExperimentOutcomes, GardenModel.validTradeOutcomes);
        // Both sides are sorted but keep their duplicates, so a special with two recipes fails as
        // surely as one with none.
        Assert.Equal(
            recipes.Select(recipe => recipe.resultKey).Order(),
            DrinkModel.GetAllUnownedSpecialIngredients().Select(item => item.ingredientKey).Order());
        Assert.Equal(trades.Select(trade => trade.resultKey).Order(), DrinkModel.GetAllSpecialDrinkSeals().Select(lid => lid.drinkSealKey).Order());
        // Each recipe's own trinkets are tried on all recipes. No match means that it cannot be
        // made, and two that the result is ambiguous.
        Assert.All(recipes, recipe => Assert.Single(recipes, other => other.DoTrinketsMatchResult(recipe.trinketTypesForCombo)));
        // Two trades that ask the same four amounts of honey could not be told apart.
        Assert.Distinct(
            trades.Select(trade => (trade.regularHoneyForCombo, trade.blueberryHoneyForCombo, trade.strawberryHoneyForCombo, trade.lavenderHoneyForCombo)));
        // A trinket without a loot weight would make its recipe fail here.
        Assert.Empty(recipes.SelectMany(recipe => recipe.trinketTypesForCombo).Except(ExperimentModel.trinketTypeToLootWeight.Keys));
        // The enum's first value is left out, and must have no sprite; every other one needs its
        // own.
        Assert.Equal(Enum.GetValues<TrinketType>().Skip(1), ExperimentModel.trinketTypeToSprite.Keys.Order());
    }

    /// <summary>The days are puzzles, and a game played today finds one on every day for three years, and after those too.</summary>
    private static void CheckVipPreferences()
    {
        var days = CharacterModel.allTastingPreferences!.allPreferencesByDate;
        Assert.Empty(new TastePuzzle().Measure(CharacterModel.allTastingPreferences).Faults);
        Assert.All(["2026-12-30", "2029-12-29", "2041-02-28"], date => Assert.NotNull(CharacterModel.GetTastingPreferenceByDate(date)));
        // Except leaves the keys that the days use and the catalogue lacks. An ingredient that no
        // day prefers is no error.
        Assert.Empty(days.Select(day => day.topPreferredIngredientKey).Except(DrinkModel.allIngredientsMap.Keys));
        // Each preference is held against its own kind, so a topping's key among the teas fails
        // although the ingredient exists.
        Assert.Empty(days.SelectMany(day => day.drinkBasePrefs).Except(DrinkModel.GetAllTeas().Select(item => item.ingredientKey)));
        Assert.Empty(days.SelectMany(day => day.toppingPrefs).Except(DrinkModel.GetAllToppings().Select(item => item.ingredientKey)));
        Assert.Empty(days.SelectMany(day => day.addInPrefs).Except(DrinkModel.GetAllAddIns().Select(item => item.ingredientKey)));
        Assert.Empty(days.SelectMany(day => day.drinkSealPrefs).Except(DrinkModel.allDrinkSealsMap.Keys));
    }

    private static void CheckFurniture()
    {
        var places = DecorationModel.decorGridItems;
        // This looks at the list's own order, which the sorted comparison after it cannot see.
        Assert.Equal(DecorItemPlacement.wait1, places[0].decorItemPlacement);
        Assert.Equal(Enum.GetValues<DecorItemPlacement>().Skip(1), places.Select(place => place.decorItemPlacement).Order());
        // As sets, these show that each type of place has at least one item to put there, and each
        // item a type of place that takes it.
        Assert.Equal(
            places.Select(place => place.decorItemType).ToHashSet(),
            DecorationModel.allDecorationItems.Select(item => item.decorItemType).ToHashSet());
        // A place may have no current item, and OfType drops that null. The keys left must belong
        // to items of the place's own type.
        Assert.All(places, place => Assert.Empty(
            place.ownedKeysForItem.Append(place.currentItemKey).OfType<string>()
                .Except(DecorationModel.GetAll(place.decorItemType).Select(item => item.decorItemKey))));
    }

    private static void CheckDrinkDecorations()
    {
        (string Key, List<ExportDecorItem> Kind)[] defaults =
        [
            (DrinkDecorationModel.defaultWallpaperKey, DrinkDecorationModel.GetAllWallpapers()),
            (DrinkDecorationModel.defaultTableKey, DrinkDecorationModel.GetAllTables()),
            (DrinkDecorationModel.defaultNapkinKey, DrinkDecorationModel.GetAllNapkins()),
            (DrinkDecorationModel.defaultStrawKey, DrinkDecorationModel.GetAllStraws()),
        ];
        // It is not enough that a default exists: it must be in the list of its own kind and
        // usable from the start.
        Assert.All(defaults, entry => Assert.Contains(entry.Kind, item => item.key == entry.Key && item.IsUsable));
        // An item may lack a sprite only if it is the empty item or its straw type is not
        // SingleSprite.
        Assert.DoesNotContain(
            DrinkDecorationModel.allExportDecorItems,
            item => item is { sprite: null, isEmptyItem: false, strawType: StrawType.SingleSprite });
        AssertUniqueLabels(DrinkDecorationModel.allExportDecorItems.Select(item => item.label));
    }

    private static void CheckLevelsAndStory()
    {
        // Levels 0 to 12, in order and without a gap, for each employee.
        Assert.All(
            CharacterModel.allEmployees,
            employee => Assert.Equal(Enumerable.Range(0, 13), employee.employeeStatsPerLevels.Select(stats => stats.level)));
        // The late save must list every food once, so a food added to the catalogue has to be
        // added to that save too.
        Assert.Equal(Saves.Late().foodOwnershipList.Select(snack => snack.foodKey).Order(), FoodModel.allFoodItemsMap.Keys.Order());
        Assert.All(FoodModel.allFoodItems, snack => Assert.True(snack.foodStatsPerLevels.Count >= 5));

        var drinksNeeded = BadgeProgressModel.badgeStages.Select(stage => stage.drinksSetRequiredForNextStage).ToList();
        // The stages must not ask for fewer drinks than the one before; equal neighbours pass.
        // This makes the last the largest, so the next check needs only that one.
        Assert.Equal(drinksNeeded.Order(), drinksNeeded);
        Assert.True(drinksNeeded[^1] <= DrinkModel.cafeDrinks.Count);
    }

    /// <summary>Each code can be typed as it stands, gives something, and is not hidden behind a command.</summary>
    private static void CheckCodes(LostProgressController screen)
    {
        // Assert.All passes on an empty list, so this keeps the checks below from passing on
        // nothing.
        Assert.NotEmpty(screen.redemptionCodes);
        Assert.All(screen.redemptionCodes, code =>
        {
            // The doubled braces become single ones: with a maximum length of 12 the pattern ends
            // in {1,12}. The field's own limit is used, so a shorter field makes a long code fail.
            Assert.Matches($"^[a-z0-9]{{1,{screen.codeInputField.MaxLength}}}$", code.key);
            Assert.True(code is { awardAmount: > 0, amountCanUse: > 0 });
            Assert.False(LostProgressController.IsDebugCode(code.key) || code.key == Outside.Settings.TestCrashCommand);
        });
    }

    private static void AssertUniqueLabels(IEnumerable<string> labels)
    {
        Assert.DoesNotContain("", labels);
        Assert.Distinct(labels);
    }
}
