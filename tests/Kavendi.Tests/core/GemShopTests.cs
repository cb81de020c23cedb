/*
 * Plays the gem shop through taps on a simulated clock: skip-ad tickets, daily trinket offers,
 * free daily gems with their video bonus, the countdown and the one-time gift. OpenShop starts a
 * game from a save and opens the shop, and Buy and ReopenAfter carry out the repeated taps. The
 * daily limits are tested by moving the clock and reopening the shop or restarting. Balances are
 * read from memory, from the last save or from both, depending on whether storage is part of the
 * claim.
 */
namespace Kavendi.Tests;

public class GemShopTests
{
    /// <summary>
    /// The badge on the gem button is shown while free gems wait to be collected.
    /// </summary>
    private const string Badge = "MainScreen/Gems/Badge";

    [Theory]
    [InlineData("small_skip_ad_tickets", 5, 20)]
    [InlineData("med_skip_ad_tickets", 25, 70)]
    [InlineData("large_skip_ad_tickets", 75, 160)]
    public void TicketsAreSoldWhileTheGemsSuffice(string offer, int tickets, int price)
    {
        var save = Saves.PastTutorial();
        // One gem short of two purchases: at a price of 20, 39 gems fall to 19 and the second tap
        // must change nothing.
        save.playerTotalCafeGems = 2 * price - 1;
        using var game = OpenShop(save);
        // The save just past the tutorial gets no trinket offers; the tests of those use a later
        // one.
        Assert.False(game.Reads("Today's Trinkets"));

        game.Tap("GemShop/" + offer);
        game.Tap("GemShop/" + offer);

        Assert.Equal((price - 1, price - 1, tickets), (PlayerModel.totalCafeGems, game.Saved.playerTotalCafeGems, game.Saved.playerTotalCafeSkipAdTickets));
        Assert.Equal($"{tickets}", game.TextOf("GemShop/Tickets/Frame"));
        Assert.Contains($"\"skip_ad_tickets_purchased_{tickets}\"", game.Analytics);
        // A refused purchase must not leave the button locked.
        Assert.True(game.Find("GemShop/" + offer).Get<Button>().Interactable);
    }

    [Fact]
    public void EachTrinketOfferSellsOnceADay()
    {
        var save = Saves.Middle();
        // Exactly enough for all three offers: the third costs 20 and brings 5 trinkets, and the
        // first two together cost the other 20 and bring 6.
        save.playerTotalCafeGems = 40;
        using var game = OpenShop(save);
        var before = TrinketsStored(game);

        // An offer that was only looked at must not be bought along with the next.
        game.Tap(Offers(game)[0]);
        game.Tap("BuyTrinkets/Close");
        Buy(game, 2);
        Assert.Equal((20, before + 5), (game.Saved.playerTotalCafeGems, TrinketsStored(game)));
        Assert.Contains($"trinket_purchased_{Offers(game)[2].dailyPurchasableTrinket.trinketType}", game.Analytics);

        Buy(game, 0);
        Buy(game, 1);
        Assert.Equal((0, before + 11), (game.Saved.playerTotalCafeGems, TrinketsStored(game)));

        game.Restart();
        game.Tap("MainScreen/Gems");
        // Sold offers must stay sold across the restart, so tapping them opens no purchase pop-up.
        Offers(game).ForEach(offer => game.Tap(offer));
        Assert.False(game.IsShown("BuyTrinkets"));

        ReopenAfter(game, TimeSpan.FromHours(4));
        // The offers are new after four hours, but the balance is zero. The attempt must take
        // nothing and leave all three offers for sale.
        Buy(game, 0);
        Assert.Equal([true, true, true], Offers(game).Select(offer => offer.cellButton.Interactable));
        Assert.Equal((0, before + 11), (PlayerModel.totalCafeGems, TrinketsStored(game)));
    }

    [Fact]
    public void FreeGemsComeOnceADayAndAWatchedVideoDoublesThem()
    {
        using var game = OpenShop(Saves.PastTutorial());
        Assert.True(game.IsShown(Badge));
        game.Tap("GemShop/FreeGems");
        game.Tap("FreeGemsOffer/Collect");
        Assert.Equal((12, false), (game.Saved.playerTotalCafeGems, game.IsShown(Badge)));

        // Three hours later it is still the same shop day; the further hour below crosses into the
        // next one.
        game.Restart(TimeSpan.FromHours(3));
        game.Tap("MainScreen/Gems");
        game.Tap("GemShop/FreeGems");
        Assert.Equal("Collected Today", game.TextOf("GemShop/FreeGems"));
        Assert.False(game.IsShown("FreeGemsOffer") || game.IsShown(Badge));

        ReopenAfter(game, TimeSpan.FromHours(1));
        game.Tap("GemShop/FreeGems");
        game.Tap("FreeGemsOffer/Watch");
        // Closing the video early earns nothing, so the gems stay at 12 and the badge stays on.
        game.Tap("Video/Close");
        Assert.Equal((12, true), (PlayerModel.totalCafeGems, game.IsShown(Badge)));

        // The longer pause lets the video run to its end. The reward is then 4 instead of 2, which
        // takes 12 to 16.
        game.Tap("FreeGemsOffer/Watch", pause: 5.5f);
        Assert.Equal((16, false), (game.Saved.playerTotalCafeGems, game.IsShown(Badge)));
        Assert.Contains("free_gems_collected_with_ad", game.Analytics);
    }

    [Fact]
    public void DailyGemsTakesTheShopsPlaceUntilItCloses()
    {
        // Only one pop-up at a time may show a way back, so Escape returns from the free gems to
        // the shop and then closes the shop.
        using var game = OpenShop(Saves.PastTutorial());
        game.Tap("GemShop/FreeGems");
        Assert.Equal(["FreeGemsOffer"], WaysBack(game));
        Assert.False(game.Reads("Gem Shop"));

        game.PressEscape();
        Assert.Equal(["GemShop"], WaysBack(game));
        Assert.True(game.Reads("Gem Shop") && game.IsShown("GemShop/FreeGems"));
        game.PressEscape();
        Assert.Empty(WaysBack(game));
    }

    [Fact]
    public void TheCountdownRunsToOneOClockLocalTime()
    {
        var computer = new Computer().Configure("free_gems_enabled", "false");
        // At two hours ahead of UTC, 11:00 UTC is 13:00 local time, when the offers change.
        computer.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "East", "East");
        using var game = OpenShop(Saves.PastTutorial(), computer);
        Assert.False(game.IsShown(Badge));

        foreach (var (hour, minute, left) in ((int, int, string)[])[(10, 59, "0h 0m 30s"), (11, 0, "23h 59m 30s")])
        {
            // At 10:59:29.5 UTC there are 30.5 seconds left, shown as 30s because the fraction is
            // dropped. One minute later the count has started again from 24 hours.
            game.Clock.Now = new DateTimeOffset(2027, 1, 12, hour, minute, 29, 500, TimeSpan.Zero);
            game.Step();
            Assert.Equal("New Items In: " + left, game.TextOf("GemShop/Countdown"));
        }
    }

    [Fact]
    public void TheGiftWaitsForAReturningPlayerToAcceptItOnce()
    {
        // A stored 0 marks a player who has not had the gift. A new game stores 1 at once, as the
        // next test shows, and so never offers it.
        var computer = new Computer { Preferences = { ["received_gems_gift"] = 0 } }.Configure("amount_of_gifted_gems", "33");
        using var game = GameDriver.Start(Saves.PastTutorial(), computer);
        game.Restart();
        game.Wait(GameDriver.Pause);
        Assert.Contains("33 gems", game.TextOf("GemsGift"));
        game.Tap("GemsGift/OK");

        game.Restart();
        game.Wait(1);
        // 10 gems plus the configured 33 make 43, and the second restart must not offer the gift
        // again.
        Assert.Equal((43, false), (PlayerModel.totalCafeGems, game.IsShown("GemsGift")));
    }

    [Fact]
    public void ANewPlayerGetsNoGiftAndNoShopYet()
    {
        using var game = GameDriver.Start();
        Assert.Equal(1, Outside.Preferences.GetInt("received_gems_gift"));
        Assert.False(game.Cafe.Game.iapShopButton.ActiveSelf);
    }

    private static GameDriver OpenShop(SaveData save, Computer? computer = null)
    {
        var game = GameDriver.Start(save, computer);
        game.Tap("MainScreen/Gems");
        return game;
    }

    /// <summary>
    /// The shop is closed before the clock moves, so that the new day is met on opening it.
    /// </summary>
    private static void ReopenAfter(GameDriver game, TimeSpan time)
    {
        game.Tap("GemShop/Close");
        game.Clock.Advance(time);
        game.Tap("MainScreen/Gems");
    }

    private static void Buy(GameDriver game, int offer)
    {
        game.Tap(Offers(game)[offer]);
        game.Tap("BuyTrinkets/Buy");
    }

    /// <summary>
    /// Looks the cells up afresh on each call, since a restart replaces them. It finds only shown
    /// cells, so the shop must be open.
    /// </summary>
    private static List<SpecificPurchaseTrinketCell> Offers(GameDriver game) => game.Shown<SpecificPurchaseTrinketCell>();

    /// <summary>
    /// Counts from the last save, so a purchase that was not stored does not count.
    /// </summary>
    private static int TrinketsStored(GameDriver game) => game.Saved.trinketOwnershipList.Sum(stack => stack.amount);

    /// <summary>The pop-ups of the close buttons in sight.</summary>
    private static List<string?> WaysBack(GameDriver game) =>
        [.. game.Shown<Button>().Where(button => button.IsBack).Select(button => button.Node.FindInParents<Popup>()?.Node.Name)];
}
