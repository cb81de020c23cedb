/*
 * Drives a whole game, started from a save past the tutorial that holds 100 cash, and checks the
 * HUD counters, the cash picture, the camera and presses in the cafe. The tests change PlayerModel
 * or send drags and taps through GameDriver, let game time pass and then read what is on screen. A
 * counter runs behind the model while it animates, so a test has to wait before it reads a final
 * text. xUnit creates a new instance for each test case, so no game state carries over.
 */
namespace Kavendi.Tests;

public sealed class HudTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Saves.PastTutorial());

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAddIsCountedUpInStepsOnceTheFirstIconLands()
    {
        PlayerModel.AddCafeCash(75, 5, Vector2.Zero);
        var shown = new List<string>();
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            shown.Add(game.TextOf("Hud/Cash"));
        }

        // Index 15 is the text after sixteen frames, when the icons are still in flight and the
        // old balance must stand.
        Assert.Equal("100", shown[15]);
        // Counting 75 up in steps of 3 gives 26 texts: 100, 103 and so on to 175. Distinct drops
        // the frames in which the text stands still.
        Assert.Equal(Enumerable.Range(0, 26).Select(step => $"{100 + 3 * step}"), shown.Distinct());
    }

    [Fact]
    public void ACounterBlushesAtAPurchaseThatItCannotCover()
    {
        var text = game.Cafe.Game.statsUIController.cash.Text;
        var usual = text.Color;
        // One more than the 100 held, so the purchase is refused and the balance stays as it was.
        Assert.False(PlayerModel.TrySpendCash(101));
        game.Wait(0.2);
        Assert.NotEqual(usual, text.Color);
        game.Wait(1);
        Assert.Equal((usual, "100"), (text.Color, text.Text));
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(20, 0, false)]
    [InlineData(5, 60, false)]
    [InlineData(5, 0, true)]
    public void ACounterSettlesOnTheTrueBalance(int icons, int spentInFlight, bool hiddenWhileCounting)
    {
        PlayerModel.AddCafeCash(500, icons, Vector2.Zero);
        PlayerModel.AddCafeCash(7, icons, Vector2.Zero);
        game.Step();
        if (spentInFlight > 0)
        {
            PlayerModel.SpendCafeCash(spentInFlight);
        }

        game.Wait(1);
        // With true this hides the counter, which may still be counting, and shows it again at
        // once; with false it stays active throughout.
        game.Cafe.Game.playerStatsUI.SetActive(!hiddenWhileCounting).Show();
        game.Wait(2);
        // 100 + 500 + 7 is 607, and the case that spends 60 while icons fly must end on 547.
        Assert.Equal($"{607 - spentInFlight}", game.TextOf("Hud/Cash"));
    }

    [Fact]
    public void TheStarsAppearWithTheirBalanceWhenSnacksAreUnlocked()
    {
        Assert.False(game.IsShown("Hud/Stars"));
        PlayerModel.SetCafeCash(FoodModel.costToUnlockFood);
        game.Cafe.Game.PurchaseUnlockFood();
        game.Wait(0.1);
        Assert.Equal("20", game.TextOf("Hud/Stars"));
    }

    [Fact]
    public void CashIsOnePictureOnTheCreamHudTheWoodenFloorAndGreen()
    {
        var heap = game.Shown<CoinDropSpotController>().First(spot => spot.Node.Name == "Coins");
        heap.AddCoinsWithoutAnimation(1, 5);
        var onGreen = game.Find("UnlockFood/PriceGround").GetInChildren<PriceTag>().Icon;

        Sprite?[] pictures = [game.Find("Hud/Cash").Get<CurrencyUIAnimation>().icon, heap.coinsInCafe[0].Get<Image>().Sprite, onGreen.Sprite];
        // A picture that differs, or is null, would leave a second entry after Distinct and fail
        // the comparison.
        Assert.Equal([Currency.Cash.IconKey()], pictures.Select(picture => picture?.Key).Distinct());
    }

    [Fact]
    public void TheCameraFollowsADragOnTheCafeOnlyAndStopsAtTheStripsEnd()
    {
        game.Drag(game.Find("MainScreen/Settings").ScreenBounds.Center, new Vector2(200, 900));
        game.Tap("MainScreen/Settings");
        game.Drag(new Vector2(900, 1700), new Vector2(100, 960));
        game.Tap("SettingsPanel/Close");
        // Neither the drag that began on a button nor the one made while the settings panel was
        // open may have moved the camera.
        Assert.Equal(Vector2.Zero, Camera.Main.Position);

        // The finger goes 480 to the right and 100 down; the camera answers to the left and
        // ignores the vertical part.
        game.Drag(new Vector2(20, 1000), new Vector2(500, 1100));
        game.Wait(2);
        Assert.Equal(new Vector2(-3.5f, 0), Camera.Main.Position);

        game.Drag(new Vector2(20, 300), new Vector2(1060, 300));
        game.Wait(2);
        Assert.Equal(game.Cafe.Rooms.Garden.Bounds.Min.X, Camera.Main.View.Min.X, 3);
    }

    public static TheoryData<bool, float, bool> Presses => new()
    {
        { true, 0, true },
        { true, 10, true },
        { true, -300, false },
        { false, 40, false },
        { false, 0, true },
    };

    /// <summary>A press on the menu board or a customer that goes further than a shaky tap pans the cafe instead.</summary>
    [Theory]
    [MemberData(nameof(Presses))]
    public void OnlyATapOpensAThingInTheCafeAndOnlyADragPans(bool onBoard, float travel, bool opens)
    {
        var customer = onBoard ? null : game.NextToOrder();
        var from = game.Reach(customer?.Node ?? game.Find("MenuBoard"));
        game.Drag(from, from + new Vector2(travel, 0));
        game.Wait(2);

        var opened = customer == null ? game.IsShown("MenuPanel") : customer.currentState != CustomerState.ordering;
        // Exactly one of the two must happen: a travel of 10 still opens the board, while 40 on a
        // customer already pans.
        Assert.Equal((opens, !opens), (opened, Camera.Main.Position.X != 0));
    }
}
