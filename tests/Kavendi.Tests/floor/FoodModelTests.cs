/*
 * Checks the snack model against the two built-in tables, a small table of three snacks, odd save
 * records and broken tables. FoodModel is static, so a test first starts a GameDriver, which loads
 * the table and the save into it, and then calls it directly. A different table has to be in the
 * computer's resources before that start, which is what StartWithSmallTable sees to. The broken
 * tables need no game: they go straight to the repository.
 */
namespace Kavendi.Tests;

public class FoodModelTests
{
    private const string Puff = "strawberry_cream_puff";
    private const string Cookie = "butter_cookie";

    /// <summary>
    /// The dearest snack comes first and the other two cost the same, so the expected order Puff,
    /// Cookie, macaron shows a sort by unlock cost in which ties keep their table order.
    /// </summary>
    private const string SmallTable = """
        [
          { "key": "macaron", "unlockCostStars": 9, "foodStatsPerLevels": [{ "numItemsProducedPerProduction": 1 }] },
          { "key": "strawberry_cream_puff", "unlockCostStars": 5, "foodStatsPerLevels": [
            { "numItemsProducedPerProduction": 2, "starsEarnedPerPurchase": 3 },
            { "numItemsProducedPerProduction": 7, "starsEarnedPerPurchase": 4 }] },
          { "key": "butter_cookie", "unlockCostStars": 5, "foodStatsPerLevels": [{ "numItemsProducedPerProduction": 1 }] }
        ]
        """;

    [Theory]
    [InlineData("false", "Models/FoodStats")]
    [InlineData("true", "Models/FoodStatsExperiment")]
    public void EveryUpgradeOfEitherTableCostsAndPays(string flag, string table)
    {
        using var game = GameDriver.Start(computer: new Computer().Configure("use_experimental_food_stats", flag));

        Assert.Equal(table, FoodDependenciesProvider.StatsRepository.GetPath());
        Assert.Equal(10, FoodModel.allFoodItems.Count);
        Assert.All(FoodModel.allFoodItems.Select(snack => snack.foodStatsPerLevels), levels =>
        {
            Assert.True(levels.Count >= 5);
            // Zip with Skip(1) pairs each level with the next, so the last level's upgrade cost is
            // not looked at.
            Assert.All(levels.Zip(levels.Skip(1)), step =>
                Assert.True(step.First.starCostToUpgrade > 0 && step.Second.starsEarnedPerPurchase > step.First.starsEarnedPerPurchase));
        });
    }

    [Fact]
    public void StockFollowsUnlockingCookingAndSelling()
    {
        using var game = StartWithSmallTable(Saves.PastTutorial());
        Assert.Equal([Puff, Cookie, "macaron"], FoodModel.allFoodItems.Select(snack => snack.foodKey));
        Assert.Null(FoodModel.GetRandomFoodOrder());

        FoodModel.ChangeFoodItemToOwned(Puff);
        FoodModel.ChangeFoodItemToOwned(Cookie);
        FoodModel.DeliverFoodItem(Cookie);
        // Unlocking gave one Cookie, so this second delivery finds none left and must not push the
        // count below zero: the total stays at Puff's 2.
        FoodModel.DeliverFoodItem(Cookie);
        Assert.Equal(2, FoodModel.CalculateFoodItemsOwned());
        // The order is drawn at random, so twenty draws are taken to show that the sold-out Cookie
        // does not come up.
        Assert.All(Enumerable.Range(0, 20).Select(_ => FoodModel.GetRandomFoodOrder()!), order => Assert.Equal((Puff, 3), (order.foodKey, order.foodValue)));

        FoodModel.starsInCafe = 37;
        FoodModel.UpgradeFoodItem(Puff);
        // Puff has two levels only, so the second upgrade changes nothing. The batch cooked next
        // brings 7 pieces, and 2 + 7 gives the 9 expected after the restart.
        FoodModel.UpgradeFoodItem(Puff);
        FoodModel.ProduceFood(Puff);
        game.Restart();
        Assert.Equal((9, 4, 37), (FoodModel.CalculateFoodItemsOwned(), FoodModel.GetRandomFoodOrder()!.foodValue, FoodModel.starsInCafe));
        Assert.Equal([Puff, Cookie], FoodModel.GetAllOwnedFoodItems().Select(snack => snack.foodKey));
    }

    [Fact]
    public void OddRecordsAreSkippedOrClamped()
    {
        var save = Saves.PastTutorial();
        save.foodOwnershipList =
        [
            new() { foodKey = "gone", amountOwned = 5, doesOwnItem = true },
            new() { foodKey = Puff, amountOwned = 4, currentLevel = 50, doesOwnItem = true },
            new() { foodKey = Cookie, amountOwned = -8, currentLevel = -1, doesOwnItem = true },
            new() { foodKey = "macaron", amountOwned = 6 },
        ];
        using var game = StartWithSmallTable(save);

        // Puff keeps level 50 although its table has two. Cookie's negative numbers become zero,
        // and macaron loses its 6 pieces because it is not owned.
        Assert.Equal([(4, 50), (0, 0), (0, 0)], FoodModel.allFoodItems.Select(snack => (snack.amountOwned, snack.currentLevel)));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("""[{ "key": "macaron" }]""")]
    [InlineData("""[{ "key": "macaron", "foodStatsPerLevels": [{ "numItemsProducedPerProduction": 1 }] }, { "key": "macaron", "foodStatsPerLevels": [{ "numItemsProducedPerProduction": 1 }] }]""")]
    [InlineData("""[{ "key": "macaron", "foodStatsPerLevels": [{ "numItemsProducedPerProduction": 0 }] }]""")]
    [InlineData("""[{ "key": "macaron", "foodStatsPerLevels": [{ "numItemsProducedPerProduction": 1, "costToProduce": -5 }] }]""")]
    public async Task ABrokenTableFailsTheLoadByName(string table)
    {
        Resources.Folder = new ResourceFolder(ResourceFolder.BuiltInRoot);
        Resources.Folder.Replace("Models/FoodStats.json", table);
        var loading = new FoodStatsRepository(OfflineConfigurationsService.Load()).Initialize();
        // The folder is static, so it is put back before the assertion; a failing row then leaves
        // no broken table to later tests.
        Resources.Folder = new ResourceFolder(ResourceFolder.BuiltInRoot);

        Assert.Contains("FoodStats.json", (await Assert.ThrowsAsync<BrokenResourceException>(() => loading)).Message);
    }

    private static GameDriver StartWithSmallTable(SaveData save)
    {
        var computer = new Computer();
        computer.Resources.Replace("Models/FoodStats.json", SmallTable);
        return GameDriver.Start(save, computer);
    }
}
