/*
 * Checks how DecorationModel sets up its static map of placements, keeps furniture and coins per
 * placement, and rebuilds them from a save, odd records included. The tests start a game first,
 * which loads the save into that static state, and then look at single placements through At.
 * Several write to the model or to the save and start or restart the game to see what is left
 * after loading.
 */
using static Kavendi.DecorItemPlacement;

namespace Kavendi.Tests;

public class DecorationModelTests
{
    /// <summary>
    /// Looks in the static map at the time of the call, so after a restart it gives the reloaded
    /// placement. A record kept in a variable might be the old one.
    /// </summary>
    private static DecorGridItem At(DecorItemPlacement placement) => DecorationModel.decorGridItemMap[placement];

    [Fact]
    public void ANewGameHasEveryPlacementOnceAndOnlyThePresetsFurnished()
    {
        using var game = GameDriver.Start();

        // Skip(1) leaves out the lowest enum value; the others must appear as keys exactly once.
        // The keys are sorted first because the map need not follow the enum's order.
        Assert.Equal(Enum.GetValues<DecorItemPlacement>().Skip(1), DecorationModel.decorGridItemMap.Keys.Order());
        Assert.Equal(wait1, DecorationModel.decorGridItems[0].decorItemPlacement);
        // 13 required and 29 optional places make 42 in total.
        Assert.Equal((13, 29), (DecorationModel.requiredDecorGridItemMap.Count, DecorationModel.optionalDecorGridItemMap.Count));
        Assert.All(DecorationModel.decorGridItems, place => Assert.NotEmpty(DecorationModel.GetAll(place.decorItemType)));
        Assert.Equal(
            [mainCashierCounter, magicWallpaper, magicFloor],
            DecorationModel.decorGridItems.Where(place => place.isItemSet).Select(place => place.decorItemPlacement));
        Assert.Equal((0, 3), (DecorationModel.GetAllOwnedRequiredDecorationsCount(), DecorationModel.GetAllOwnedOptionalDecorationsCount()));
    }

    [Fact]
    public void FurnitureIsOwnedPerPlacementAndSavedWithTheCoins()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        DecorationModel.SetValueCoinsInWorldForPlacement(wait2, 12);
        // An entry of zero coins is set on purpose: it must survive the restart as an entry, and
        // the order in which the entries were set is kept too.
        DecorationModel.SetValueCoinsInWorldForPlacement(wait1, 0);
        // The first argument is the item being replaced, null when the placement was empty.
        // Replacing the flower table does not give it up, so both keys are owned afterwards.
        DecorationModel.SetRequiredDecorItemToBeingUsed(null, "flower_table", table1);
        DecorationModel.SetRequiredDecorItemToBeingUsed("flower_table", "basic_table", table1);
        game.Restart();

        Assert.Equal(["flower_table", "basic_table"], At(table1).ownedKeysForItem);
        Assert.Same(Art.Get("furniture/basic_table"), At(table1).currentItemSymbol);
        Assert.Empty(At(table2).ownedKeysForItem);
        // Owning a flower_table at table1 does not help table2, which still asks 90 for the same
        // item.
        Assert.Equal(90, At(table2).CalculateCostForNewFurnitureItem(DecorationModel.allDecorationItemsMap["flower_table"].cost));
        Assert.Equal([(wait2, 12), (wait1, 0)], DecorationModel.coinsInCafe.Select(coins => (coins.Key, coins.Value)));
    }

    /// <summary>
    /// The rows give a key that no longer exists, where the other owned item steps in, then a table
    /// in a waiting area and finally no key. The last two fall back to the brick item.
    /// </summary>
    [Theory]
    [InlineData("gone", "gone,frog_waitingarea", "frog_waitingarea")]
    [InlineData("basic_table", "basic_table", "brick_waitingarea")]
    [InlineData("", "", "brick_waitingarea")]
    public void APlacementWhoseItemIsUnknownStaysFurnished(string current, string owned, string shown)
    {
        var save = Saves.PastTutorial();
        // Index 1 is the record of wait2, the placement the assertions read back.
        save.decorationOwnershipList[1].currentItemKey = current;
        save.decorationOwnershipList[1].ownedKeysForItem = [.. owned.Split(',')];
        using var game = GameDriver.Start(save);

        Assert.Equal((true, shown), (At(wait2).isItemSet, At(wait2).currentItemKey));
        Assert.DoesNotContain(current, At(wait2).ownedKeysForItem);
    }

    [Fact]
    public void OddRecordsCostNeitherTheOthersNorTheNextSaveItsValidity()
    {
        var save = Saves.PastTutorial();
        // The odd records are a type that is set to chair, a placement with no enum value, and
        // extra records for table1 and magicWallpaper. The extras must change nothing: table1
        // stays empty and the wallpaper keeps its item and its owned keys.
        save.decorationOwnershipList[0].decorItemType = DecorItemType.chair;
        save.decorationOwnershipList.Insert(1, new() { isItemSet = true, decorItemPlacement = (DecorItemPlacement)99 });
        save.decorationOwnershipList.Add(new() { isItemSet = true, decorItemPlacement = table1, currentItemKey = "basic_table" });
        save.decorationOwnershipList.Add(new() { decorItemPlacement = magicWallpaper, decorItemType = DecorItemType.wallpaperTile });
        // Coins without a placement are dropped, and the repeated wait2 record gives a single
        // entry of 7, neither a sum of 14 nor a failure on the duplicate key.
        save.coinsInCafeOwnershipList = [new() { placement = none, value = 3 }, new() { placement = wait2, value = 7 }, new() { placement = wait2, value = 7 }];
        using var game = GameDriver.Start(save);

        Assert.False(At(table1).isItemSet);
        Assert.True(At(kitchen1).isItemSet);
        Assert.Equal("magic_kawaii_wallpaper", At(magicWallpaper).currentItemKey);
        Assert.Equal(["magic_kawaii_wallpaper", "cottage_wallpaper"], At(magicWallpaper).ownedKeysForItem);
        Assert.Equal(KeyValuePair.Create(wait2, 7), Assert.Single(DecorationModel.coinsInCafe));

        // Saves the state that was built from the odd records, to show that what is written from
        // it can be read as JSON again.
        GameController.SaveJsonData(game.Cafe.Game);
        Assert.True(FileManager.IsValidJson(game.Saved.ToJson(), out _));
    }
}
