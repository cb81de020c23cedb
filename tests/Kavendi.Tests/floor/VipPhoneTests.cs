/*
 * Plays the VIP tasting through the phone: opening the page, inviting, making and serving a drink,
 * reading the verdict and collecting clouds. Most tests begin with Invite, which leaves the
 * tasting panel open, and go on with ServeTry, which ends at the verdict. Result reads that
 * verdict from the screen, while SavedClouds reads the reward from the save, so a payment that was
 * only displayed would fail. Restarts and jumps of five hours check what lasts through the day and
 * what the 14:00 refresh resets.
 */
namespace Kavendi.Tests;

public class VipPhoneTests
{
    /// <summary>
    /// Must equal the clouds in the prepared saves, because the reward checks add to it.
    /// </summary>
    private const int CloudsAtFirst = 30;

    /// <summary>
    /// The three recipes are graded for the wish that WithPuddingLovingVip sets and build on each
    /// other: the bear lid lifts the first to good, and green tea lifts that to perfect with a
    /// score of 160. Against another wish the names would not hold.
    /// </summary>
    private static readonly Recipe Horrible = new("milk_tea", AddIn: "pudding_addin");
    private static readonly Recipe Good = Horrible with { Lid = "bear_lid" };
    private static readonly Recipe Perfect = Good with { Tea = "green_tea" };

    private static DrinkTastingPreference Today => CharacterModel.wizardCustomer.currentTastingPreference;

    /// <summary>
    /// The story stage decides whether the phone is there at all, and the den decides which panel
    /// it opens. A null means that the button stays hidden.
    /// </summary>
    [Theory]
    [InlineData("magic_3", true, null)]
    [InlineData("tasty_0", false, "VipLockedNotice")]
    [InlineData("tasty_0", true, "VipPhone")]
    public void ThePhoneNeedsTheStoryAndTheDen(string stage, bool hasDen, string? opens)
    {
        var save = Saves.Middle().WithStoryAt(stage);
        save.hasUnlockedMagicDen = hasDen;
        using var game = GameDriver.Start(save);
        Assert.Equal(opens != null, game.IsShown("MainScreen/Phone"));
        if (opens != null)
        {
            string[] panels = ["VipLockedNotice", "VipPhone"];
            game.Tap("MainScreen/Phone");
            Assert.Equal([opens], panels.Where(game.IsShown));
            // A tap near the screen's left edge, outside the panel, closes it.
            game.TapAt(new Vector2(12, 1880));
            Assert.DoesNotContain(panels, game.IsShown);
        }
    }

    /// <summary>
    /// On the first day of the built-in ones that wants an early item, and on that day repeated after the last one: the best
    /// drink of the first hour's items is not perfect, and the cheapest perfect one is, once its items are bought.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheFirstHoursItemsFallShortOfPerfectAndTheWishPleases(int cyclesLater)
    {
        // Items for two drinks may have to be bought, so the cash covers the wish budget twice.
        var save = Saves.Middle().WithCash(2 * TastePuzzle.WishBudget);
        // The search below also tries drinks with a second topping, which could not be made
        // without this.
        save.hasUnlockedSecondToppings = true;
        using var game = GameDriver.Start(save);
        var (puzzle, days) = (new TastePuzzle(), CharacterModel.allTastingPreferences!.allPreferencesByDate);
        // Dates written year first sort correctly as plain text, so an ordinal comparison is
        // enough.
        var day = days.First(day => string.CompareOrdinal(day.date, "2027-01-12") > 0 && puzzle.EarlyItems.Contains(day.topPreferredIngredientKey));
        Assert.True(SerializableDrinkTastingPreference.TryReadDate(day.date, out var date));
        // The clock is set to the day before the wanted one, since a refresh takes the next day's
        // entry. Adding the full number of days moves on by one whole round, which leads to the
        // same entry again.
        game.Clock.Now = new DateTimeOffset(date.AddDays((cyclesLater * days.Count) - 1).AddHours(9), TimeSpan.Zero);

        game.OpenVipPage();
        Assert.Equal(day.topPreferredIngredientKey, Today.topPreferredIngredientKey);
        Assert.Equal(day.drinkSealPrefs.Order(), Today.drinkSealPrefs.Order());
        var early = TasteSearch.Drinks(Today, puzzle.EarlyItems, withSecondTopping: true).MaxBy(drink => DrinkModel.ScoreDrinkTasting(Today, drink))!;
        var wish = puzzle.CheapestWish(Today)!.Value.Drink;
        game.Tap("Handset/Close");
        // The two drinks can share items, and some may be owned already. Both are filtered out, so
        // that each key is bought once.
        foreach (var key in Recipe.Of(early).Keys.Concat(Recipe.Of(wish).Keys).Distinct().Where(key => !Recipe.IsOwned(key)))
        {
            game.BuyInShop(key);
        }

        game.OpenVipPage();
        game.Tap("VipPage/Invite");
        game.ServeTry(Recipe.Of(early));
        // Only the perfect verdict says "loves", so a merely good early drink passes as well.
        Assert.DoesNotContain("loves", Result(game).Title);
        game.Tap("TastingResult/Try Again");
        game.ServeTry(Recipe.Of(wish));
        Assert.Equal("Vodazor loves a drink you made!", Result(game).Title);
    }

    [Fact]
    public void APerfectDrinkPaysTwoCloudsOnceADay()
    {
        using var game = Invite();
        game.ServeTry(Perfect);
        Assert.Equal(("Vodazor loves a drink you made!", "Collect | 2"), Result(game));
        game.Tap("TastingResult/Collect");
        Assert.Equal("Success!", game.TextOf("VipPage/Invite"));
        Assert.All(
            ["VIPCustomerOpensDetailedView", "VIPCustomerOpenTastingPanel", "VIPCustomerCreateDrinkStarted", "vip_drink_delivered_to_taste",
                "VIPDrinkServedToCharacter", "\"Character\":\"Wizard\",\"Score\":160,\"DrinkTryNum\":1", "VIPDrinkTastingCollectedPerfectReward"],
            (string reported) => Assert.Contains(reported, game.Analytics));

        game.Restart();
        // The reward has been taken, so no further drink can be served until the refresh. Five
        // hours later a new wish pays two more clouds.
        Assert.False(game.ServeVip());
        Assert.Equal(CloudsAtFirst + 2, SavedClouds(game));

        game.Restart(TimeSpan.FromHours(5));
        Assert.True(game.ServeVip());
        Assert.Equal(CloudsAtFirst + 4, SavedClouds(game));
    }

    [Fact]
    public void AGoodDrinkPaysOneCloudAfterTheLastTry()
    {
        using var game = Invite();
        game.ServeTry(Good);
        // A good drink pays nothing yet, because a perfect one is still possible with the two
        // tries left.
        Assert.Equal(("Vodazor likes a drink you made", "Exit | Try Again"), Result(game));
        game.Tap("TastingResult/Try Again");
        game.ServeTry(Horrible with { Topping = "cherry_topping" });

        game.Restart();
        game.OpenVipPage();
        Assert.Equal("Invite (1/3)", game.TextOf("VipPage/Invite"));
        game.Tap("VipPage/Invite");
        game.TapWhenShown("Tasting/Previous Tries");
        // The list gathers what was liked over all tries: the lid from the first drink and the
        // cherry from the second.
        Assert.Equal("Liked: Cherry,Bear Lid", game.TextOf("PreviousTries/Liked"));
        Assert.Equal(2, game.Find("PreviousTries").All<DrinkUIObject>().Count(drink => drink.Node.IsShown));
        game.Tap("PreviousTries/Close");

        game.ServeTry(Horrible);
        // The best drink of the day counts, not the last. This third one is horrible, yet the
        // verdict stays at "likes" and pays one cloud.
        Assert.Equal(("Vodazor likes a drink you made", "Collect | 1"), Result(game));
        game.Tap("TastingResult/Collect");
        Assert.Equal(CloudsAtFirst + 1, SavedClouds(game));
        Assert.Contains("VIPDrinkTastingCollectedGoodReward", game.Analytics);
    }

    [Fact]
    public void HeSipsTheDrinkThatWasServed()
    {
        using var game = Invite();
        game.HandOverTry(Perfect);
        game.Tap("Tasting/Serve");
        game.WaitUntil(() => game.IsShown("Tasting/DrinkInHands"), 5);
        // Single also proves that no other cup is visible in the panel, so the sprite is that of
        // the served drink.
        Assert.Equal(
            DrinkModel.GetSpriteFromIngredientKey("green_tea"),
            Assert.Single(game.Find("Tasting").All<DrinkUIObject>(), cup => cup.Node.IsShown).Layers.mainTeaImage.Sprite);

        game.WaitUntil(() => game.IsShown("Tasting/Show Result"), 15);
        Assert.Equal((false, true), (game.IsShown("Tasting/DrinkInHands"), game.IsShown("Judging/Drink")));
    }

    [Fact]
    public void ARewardWonWithTheLastTryWaitsWhenTheGameIsClosed()
    {
        var save = Saves.Late().WithPuddingLovingVip();
        // With one try left, this good drink settles the day's result.
        save.drinkTastePreferenceOwnership.numDrinkTriesAvailable = 1;
        using var game = Invite(save);
        game.HandOverTry(Good);

        // The game closes after the drink is handed over but before it is served, so the result
        // must already be in the save.
        game.Restart();
        game.OpenVipPage();
        // The refresh hour passes while the verdict is open. The reward must still be paid first,
        // and only then do three fresh tries appear.
        game.Clock.Advance(TimeSpan.FromHours(5));
        game.Step();
        game.Tap("TastingResult/Collect");
        Assert.Equal((CloudsAtFirst + 1, "Invite (3/3)"), (SavedClouds(game), game.TextOf("VipPage/Invite")));
    }

    [Fact]
    public void CancellingIsFreeAndThreeBadDrinksEndTheDay()
    {
        using var game = Invite();
        // A cancelled drink uses no try, which is why three drinks can still be served after it.
        game.TapWhenShown("Tasting/Make Drink");
        game.Tap("OrderCraftScreen/Cancel");
        for (var i = 0; i < 2; i++)
        {
            game.ServeTry(Horrible);
            game.Tap("TastingResult/Try Again");
        }

        game.ServeTry(Horrible);
        Assert.Equal("YO! Did you accidentally put dirt in my cup?", game.TextOf("Judging/Speech"));
        Assert.Equal(("Vodazor hasn't liked any drink", "Exit"), Result(game));
        Assert.Equal("Liked: no ingredients liked yet", game.TextOf("TastingResult/Liked"));
        Assert.True(game.IsShown("NoTriesLeft"));
        Assert.All(["VIPDrinkBuildingCancelled", "VIPDrinkTastingTryAgain"], (string reported) => Assert.Contains(reported, game.Analytics));

        game.Tap("TastingResult/Exit");
        // With no tries left the button opens nothing. After the refresh hour the same tap works
        // again.
        game.Tap("VipPage/Invite");
        Assert.False(game.IsShown("Tasting"));

        game.Clock.Advance(TimeSpan.FromHours(5));
        game.Step();
        game.Tap("VipPage/Invite");
        Assert.True(game.IsShown("Tasting"));
    }

    /// <summary>Escape takes the verdict's one way out: the exit, or the collect button with the reward.</summary>
    [Theory]
    [InlineData(false, 0, "Invite (2/3)")]
    [InlineData(true, 2, "Success!")]
    public void EscapeLeavesTheVerdictAsItsButtonDoes(bool perfect, int clouds, string invite)
    {
        using var game = Invite();
        game.ServeTry(perfect ? Perfect : Horrible);
        game.PressEscape();
        Assert.False(game.IsShown("TastingResult") || game.IsShown("Tasting"));
        // A horrible first drink leaves two of three tries and no reward, while leaving a perfect
        // verdict by Escape must collect its two clouds.
        Assert.Equal((CloudsAtFirst + clouds, invite), (SavedClouds(game), game.TextOf("VipPage/Invite")));
    }

    [Theory]
    [InlineData("Tasting/Make Drink")]
    [InlineData("OrderCraftScreen")]
    [InlineData("Tasting/Serve")]
    [InlineData("TastingResult")]
    public void TwoOClockLetsATastingFinishAndThenBringsFreshTries(string passesAt)
    {
        using var game = Invite();
        // Moves the clock on five hours when the named screen is first shown. The hour check keeps
        // this to a single jump, because 9:00 becomes 14:00, which is no longer before VipHour.
        game.Stepped += () =>
        {
            if (game.Clock.Now.Hour < DailyRefresh.VipHour && game.IsShown(passesAt))
            {
                game.Clock.Advance(TimeSpan.FromHours(5));
            }
        };

        game.ServeTry(Perfect);
        game.Tap("TastingResult/Collect");
        // The drink was made for the old wish and is still paid by it. The new day starts only
        // after the collect.
        Assert.Equal(CloudsAtFirst + 2, SavedClouds(game));
        Assert.Equal("Invite (3/3)", game.TextOf("VipPage/Invite"));
        Assert.StartsWith("Next Invites: 23h 59m ", game.TextOf("VipPage/Countdown"));
    }

    [Fact]
    public void ResettingAWonTastingBringsFreshTriesForGood()
    {
        using var game = Invite();
        game.ServeTry(Perfect);
        game.Tap("TastingResult/Collect");
        game.Get<VIPPhoneUIController>().ResetDrinkTriesAndTasting();
        game.Step();
        Assert.Equal("Invite (3/3)", game.TextOf("VipPage/Invite"));

        // The restart shows that the reset was saved and did not just change the screen.
        game.Restart();
        game.OpenVipPage();
        Assert.Equal("Invite (3/3)", game.TextOf("VipPage/Invite"));
    }

    /// <summary>
    /// A save passed in must already hold the pudding-loving wish, or the three recipes would not
    /// get their verdicts.
    /// </summary>
    private static GameDriver Invite(SaveData? save = null)
    {
        var game = GameDriver.Start(save ?? Saves.Late().WithPuddingLovingVip());
        game.OpenVipPage();
        game.Tap("VipPage/Invite");
        return game;
    }

    /// <summary>
    /// Choices holds the labels of the offered buttons joined by " | ", so a comparison also
    /// catches a button too many.
    /// </summary>
    private static (string Title, string Choices) Result(GameDriver game) => (game.TextOf("TastingResult/Verdict"), game.TextOf("TastingResult/Choices"));

    /// <summary>
    /// Single fails if the save has no cloud entry or has two, so neither can pass as a wrong
    /// amount.
    /// </summary>
    private static int SavedClouds(GameDriver game) => game.Saved.trinketOwnershipList.Single(trinket => trinket.trinketType == TrinketType.Cloud).amount;
}
