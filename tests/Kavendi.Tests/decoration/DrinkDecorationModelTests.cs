/*
 * Checks the static catalogue of drink decorations: its defaults, order, ownership, tinted straws
 * and the wallpapers that are loaded on demand. The static using brings in the members of
 * DrinkDecorationModel, which is why they appear without a class name. The catalogue is filled by
 * a running game, so the fixture holds one.
 */
using static Kavendi.DrinkDecorationModel;

namespace Kavendi.Tests;

public sealed class DrinkDecorationModelTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each begins with a newly started game from the
    /// same save.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(Saves.PastTutorial());

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_defaults_are_free_and_every_item_can_be_drawn()
    {
        string[] defaults = [defaultWallpaperKey, defaultTableKey, defaultNapkinKey, defaultStrawKey];
        Assert.All(defaults, key => Assert.True(allExportDecorItemsMap[key].IsUsable));
        // The two sides must agree both ways: a sprite is missing exactly when the item is an
        // empty one or a straw of a kind other than SingleSprite.
        Assert.All(allExportDecorItems, item => Assert.Equal(item.isEmptyItem || item.strawType != StrawType.SingleSprite, item.sprite == null));
        Assert.Equal(Enum.GetValues<StrawType>(), GetAllStraws().Select(straw => straw.strawType).Distinct());
    }

    [Fact]
    public void Items_of_one_price_keep_the_order_of_their_kinds()
    {
        // TakeWhile relies on the list being sorted by price with the free items in front.
        // Distinct keeps the order of first appearance, so the sort must be stable; List.Sort
        // gives no such promise.
        var free = GetAllExportDecorItems().TakeWhile(item => item.gemCost == 0).Select(item => item.exportDecorType).Distinct();
        Assert.Equal([ExportDecorType.WALLPAPER, ExportDecorType.NAPKIN, ExportDecorType.TABLE, ExportDecorType.STRAW], free);
    }

    [Fact]
    public void A_purchase_survives_a_restart_and_a_save_with_other_keys()
    {
        ChangeDrinkDecorationItemToOwned("frog_straw");
        Assert.Throws<KeyNotFoundException>(() => ChangeDrinkDecorationItemToOwned("gone_straw"));
        game.Restart();

        // Loads through a second instance into the same static items. The unknown key must neither
        // fail nor be added, and an owned item that the save does not mention must stay owned.
        new DrinkDecorationModel().LoadFromSaveData(new() { drinkDecorationOwnershipList = [new() { decorationKey = "gone_straw", doesOwnItem = true }] });

        Assert.Equal("frog_straw", Assert.Single(allExportDecorItems, item => item.doesOwnItem).key);
    }

    [Fact]
    public void Tinted_straws_are_named_after_the_template_label()
    {
        var data = DrinkDecorationData.Load();
        data.AddTintedStraws();

        // The colour filter picks out the tinted straws. They must come in the order solid, clear,
        // striped, with keys such as solid_berry_straw that start with the kind.
        Assert.Equal(
            [("solid_berry_straw", StrawType.Solid), ("clear_berry_straw", StrawType.Clear), ("striped_berry_straw", StrawType.Stripes)],
            data._straws.Where(straw => straw.imageColor == data.TintedColor).Select(straw => (straw.key, straw.strawType)));
    }

    [Fact]
    public void On_demand_wallpapers_arrive_once_and_leave_when_unloaded()
    {
        var list = Scene.Spawn(() => Scene.Current.World.Child("Decorations").Add(new ExportDecorationModel()));
        var changes = 0;
        list.LoadAssets();
        // The second call comes while the first load is still under way and must not start
        // another: the handler counts 9 changes, not 18.
        list.LoadAssets();
        list.OnExportDecorationListChanged += (_, _) => changes++;

        game.Step();
        // The 9 wallpapers join 6 items that were there before, which makes 15. Unloading takes
        // the 9 away and leaves the 6.
        Assert.Equal((9, 15), (changes, list.GetAllExportDecorItemsMap().Count));

        list.UnloadAssets();
        Assert.Equal(6, list.allExportDecorItems.Count);
    }
}
