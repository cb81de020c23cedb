/*
 * Drives the photo view of a drink by taps: choosing decorations, buying one with gems, taking the
 * photo and leaving. Highlighted reads the selection from the screen and Stored reads it from the
 * save. Both give keys in the order wallpaper, table, napkin, straw, so they can be compared as
 * whole lists with Defaults or with the chosen keys. The last test hands the controller a
 * decoration list spawned while the game runs.
 */
namespace Kavendi.Tests;

public class DecorateDrinkTests
{
    /// <summary>
    /// The order has to match the tabs in Highlighted and the fields in Stored, because the arrays
    /// are compared position by position.
    /// </summary>
    private static readonly string[] Defaults = ["basic_white_wallpaper", "no_table", "no_napkin", "pink_straw"];

    /// <summary>
    /// Both ways out keep the choices: cancelling the drink in the station does not undo its
    /// decoration.
    /// </summary>
    [Theory]
    [InlineData("DoneStep/Add to Menu")]
    [InlineData("CraftScreen/Cancel")]
    public void ChoicesSurviveLeavingTheStationAndARestartAndStayWithTheirDrink(string wayOut)
    {
        string[] chosen = ["sage_green_wallpaper", "basic_table", "basic_napkin", "striped_coral_straw"];
        using var game = GameDriver.Start(Saves.PastTutorial());
        game.OpenPhotoView(0);
        // Zip pairs tab and key by position, so chosen must follow the order of the tabs.
        foreach (var (tab, key) in ((string[])["Wallpaper", "Table", "Napkin", "Straw"]).Zip(chosen))
        {
            game.ChooseDecoration(tab, key);
        }

        Assert.Equal(chosen, Highlighted(game));
        game.LeavePhotoView();
        // The drink in the station takes over the wallpaper as soon as the photo view is left,
        // before the station itself is closed.
        Assert.Equal(Art.Get("drink_decor/sage_green_wallpaper"), game.Station.uiDrinkToCraft.wallpaperImage.Sprite);
        game.Tap(wayOut);

        // The second drink is opened straight after the first was changed, so a choice kept for
        // the view instead of for the drink would show up here.
        game.OpenPhotoView(1);
        Assert.Equal(Defaults, Highlighted(game));
        game.LeavePhotoView();
        game.Tap("DoneStep/Add to Menu");

        game.Restart();
        Assert.Equal(chosen, Stored(game, 0));
        Assert.Equal(Defaults, Stored(game, 1));
        game.OpenPhotoView(0);
        Assert.Equal(chosen, Highlighted(game));
    }

    [Fact]
    public void ADecorationIsBoughtOnceAndOnlyWithEnoughGems()
    {
        var save = Saves.PastTutorial();
        save.playerTotalCafeGems = 10;
        using var game = GameDriver.Start(save);
        // The prices sit on both sides of the balance of 10 gems: 11 is one too many and 10 spends
        // the balance to zero.
        DrinkDecorationModel.allExportDecorItemsMap["mushroom_table"].gemCost = 11;
        DrinkDecorationModel.allExportDecorItemsMap["cottage_flower_table"].gemCost = 10;
        game.OpenPhotoView(0);
        game.ChooseDecoration("Table", "mushroom_table");
        game.Tap("DecorationOffer/Buy");
        Assert.Equal("Toadstool Table | Buy | 11 | TABLE", game.TextOf("DecorationOffer"));
        game.TapAt(new Vector2(540, 300));
        // A refused purchase must leave no trace: the default table is still selected, the gems
        // are untouched and no purchase event is logged.
        Assert.Equal(Defaults, Highlighted(game));
        Assert.Equal(10, PlayerModel.totalCafeGems);
        Assert.DoesNotContain("gem_purchase", game.Analytics);

        game.ChooseDecoration("Table", "cottage_flower_table");
        game.Tap("DecorationOffer/Buy");
        Assert.Equal(0, game.Saved.playerTotalCafeGems);
        Assert.True(game.Saved.drinkDecorationOwnershipList.Single(item => item.decorationKey == "cottage_flower_table").doesOwnItem);
        Assert.Equal(Art.Get("drink_decor/cottage_flower_table"), game.Get<DecorateDrinkUIController>().drink.tableImage.Sprite);
        Assert.True(game.IsShown("cottage_flower_table/Selected"));
        Assert.False(game.IsShown("cottage_flower_table/Cost"));
        // One purchase logs three events: a general one, one for the type and one for the key. The
        // quotes are part of the search because the general name is also the beginning of the two
        // longer ones.
        Assert.All(["", "_TABLE", "_cottage_flower_table"], ending => Assert.Contains($"\"gem_purchase_decoration_item{ending}\"", game.Analytics));

        // The table is now owned, so tapping it again selects it without bringing up the offer.
        game.Tap("Decorations/cottage_flower_table");
        Assert.False(game.IsShown("DecorationOffer"));
    }

    /// <summary>
    /// A null layer means that no child of the straw may be shown, as expected for no_straw.
    /// </summary>
    [Theory]
    [InlineData("striped_coral_straw", "stripes")]
    [InlineData("pink_straw", "Single")]
    [InlineData("no_straw", null)]
    public void TheScreenshotShowsTheChosenStrawAndNoOther(string key, string? layer)
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        game.OpenPhotoView(0);
        // Another straw is chosen first so that its layer has to be hidden again. If it stayed on,
        // SingleOrDefault below would find two shown children and throw.
        game.ChooseDecoration("Straw", "solid_mint_straw");
        game.ChooseDecoration("Straw", key);
        game.Tap("DecorateDrink/Take Photo");
        Assert.Equal(layer, game.Find("Screenshot/Straw").Children.SingleOrDefault(child => child.IsShown)?.Name);
    }

    [Fact]
    public void NothingCanBeTappedWhileTheViewCloses()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        game.OpenPhotoView(0);
        // Both positions are worked out before the first tap, while the view is still open and its
        // buttons can be found.
        var (done, photo) = (game.Reach(game.Find("DecorateDrink/Done")), game.Reach(game.Find("DecorateDrink/Take Photo")));
        // With no pause between them, the second tap on Done and the tap on the photo button
        // arrive while the view is closing.
        game.TapAt(done, pause: 0);
        game.TapAt(done, pause: 0);
        game.TapAt(photo, pause: 1);

        game.Tap("DoneStep/Decorate & Share", pause: 1);
        Assert.False(game.IsShown("Screenshot"));
        // Split gives one part more than there are matches, so subtracting one counts the events.
        // A second Done that got through would make it 2.
        Assert.Equal(1, game.Analytics.Split("export_drink_view_exited").Length - 1);
    }

    [Fact]
    public void AListLoadedOnDemandIsTakenOverAndReleasedWithItsInstance()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        game.OpenPhotoView(0);
        var list = Scene.Spawn(() => Scene.Current.World.Child("Decorations").Add(new ExportDecorationModel()));
        var view = game.Get<DecorateDrinkUIController>();
        // The view's own node stands for a finished load that carries no decoration list: the
        // field must stay null.
        view.ExportDrinkAssets_Completed(view.Node);
        Assert.Null(view.exportDecorationModel);

        view.ExportDrinkAssets_Completed(list.Node);
        game.Step();
        // The view must hold the very list that was spawned, and taking it over must not disturb
        // the selected defaults.
        Assert.Equal((list, 9), (view.exportDecorationModel, list.GetAllWallpapers().Count));
        Assert.Equal(Defaults, Highlighted(game));

        // Counts the notices sent when the list's node is destroyed. It must be exactly one, so
        // whatever is released in answer to it is released once.
        var notices = 0;
        list.Node.Get<NotifyOnDestroy>().Destroyed += (_, _) => notices++;
        list.Node.Destroy();
        game.Step();
        Assert.Equal(1, notices);
    }

    /// <summary>
    /// Needs the photo view to be open, and leaves it on the Straw tab because it taps through the
    /// tabs to read them. Single throws when a tab has no selected button or more than one, so
    /// reading also checks that rule.
    /// </summary>
    private static string[] Highlighted(GameDriver game) => [.. ((string[])["Wallpaper", "Table", "Napkin", "Straw"]).Select(tab =>
    {
        game.Tap($"Decorations/Tabs/{tab}", 0.05f);
        return game.Shown<ExportDecorItemButton>().Single(button => button.selectionIndicator.IsShown).exportDecorItem.key;
    })];

    private static string[] Stored(GameDriver game, int slotNumber)
    {
        // Looks the drink up by slot number instead of by index, so the order of the saved list
        // does not matter.
        var drink = game.Saved.drinkMenuSlotDataList.Single(slot => slot.slotNumber == slotNumber);
        return [drink.wallpaperKey, drink.tableKey, drink.napkinKey, drink.strawKey];
    }
}
