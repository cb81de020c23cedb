/*
 * Drives a simulated game through its code screen with three kinds of typed words: coupons read
 * from coupons.json, local codes with a limit, and hidden commands that change preferences or
 * gems. Further tests replace the running game with a cloud copy and look for the debug panel of
 * development builds. The code tests start with Open, put their input into the simulated
 * computer's files, and redeem through the game driver. They mostly compare what was saved and not
 * only the text shown, so an award that is announced but never stored fails.
 */
namespace Kavendi.Tests;

public class CodeScreenTests
{
    private const string Nothing = "This code has nothing to award";

    /// <summary>
    /// The last five values are what the coupon adds to the starting 100 leaves, 20 stars and 10
    /// gems. The huge gem coupon is cut to 2147483637 because 10 + 2147483637 is 2147483647, the
    /// largest int. "All 3" gives three of each kind, so 54 means 18 kinds. A number can also stand
    /// in for a trinket's name, as 2 does for Zelu.
    /// </summary>
    [Theory]
    [InlineData("leaves 7", "7 leaves", 7, 0, 0, 0, 0)]
    [InlineData("stars  8 extra words", "8 stars", 0, 8, 0, 0, 0)]
    [InlineData("gems 9", "9 gems", 0, 0, 9, 0, 0)]
    [InlineData("gems 2147483647", "2147483637 gems", 0, 0, 2147483637, 0, 0)] // No more than the largest balance takes.
    [InlineData("trinkets All 3", "3 of all trinkets", 0, 0, 0, 54, 0)]
    [InlineData("trinkets Frog 3", "3 Frog trinkets", 0, 0, 0, 3, 0)]
    [InlineData("trinkets 2 4", "4 Zelu trinkets", 0, 0, 0, 4, 0)]
    [InlineData("honey Lavender 2", "2 Lavender Honey", 0, 0, 0, 0, 2)]
    public void ACouponAwardsWhatItsItemNamesOnce(string item, string award, int cash, int stars, int gems, int trinkets, int honey)
    {
        using var game = Open();
        Issue(game, item);

        Assert.Equal("Code accepted. Awarded " + award, game.Redeem("GIFT"));
        // The second try uses lower case, so it must be recognised as the same coupon and refused.
        // The holdings compared next would reveal a second award.
        Assert.Equal("Coupon already redeemed", game.Redeem("gift"));
        Assert.Equal((100 + cash, 20 + stars, 10 + gems, trinkets, honey), Holdings(game.Saved));
    }

    /// <summary>
    /// Nothing taps the input field first, so this fails if the screen opens without taking the
    /// keyboard. The expected 200 is the starting 100 leaves plus 100 from the code.
    /// </summary>
    [Fact]
    public void ACodeIsTypedAtOnceAndRedeemedWithEnter()
    {
        using var game = Open();
        game.Type("welcome" + Keyboard.Enter);
        game.Wait(1);
        Assert.Equal(200, game.Saved.playerTotalCafeCash);
    }

    [Fact]
    public void ACouponThatAwardsNothingSaysSoAndUnlocksTheField()
    {
        using var game = Open();
        // null makes an empty item list, while "" makes a list holding one empty item. The rest
        // lack a usable count or name nothing that can be awarded. "Gems" and "frog" show that
        // item words must match in case, although the typed code need not.
        string?[] items =
        [
            null, "", "gems", "gems 0", "gems x", "leaves -5", "Gems 5", "trinkets frog 3", "trinkets None 3",
            "trinkets 99 3", "trinkets All 0", "honey Frog 2",
        ];
        foreach (var item in items)
        {
            // Writing coupons.json anew replaces the coupon of the round before, so one game can
            // try them all with the same code.
            Issue(game, item);
            Assert.Equal(Nothing, game.Redeem("gift"));
            // The field must accept typing again after a refusal, or the player could not try
            // another code.
            Assert.True(game.Get<LostProgressController>().codeInputField.Interactable);
        }

        // A refused coupon need not cause a save. Saving here brings the holdings in memory into
        // Saved, so a silent award would show up.
        GameController.SaveJsonData(game.Cafe.Game);
        Assert.Equal((100, 20, 10, 0, 0), Holdings(game.Saved));
    }

    /// <summary>
    /// The network only changes the answer to an unknown word: without one the game cannot tell
    /// whether such a coupon exists.
    /// </summary>
    [Theory]
    [InlineData(true, "Coupon code not found")]
    [InlineData(false, "No internet connection, try again later")]
    public void ALocalCodeWorksUpToItsLimitWithOrWithoutANetwork(bool hasNetwork, string unknown)
    {
        using var game = Open(new Computer { HasNetwork = hasNetwork });
        Assert.Equal("No code entered", game.Redeem(""));
        Assert.Equal(unknown, game.Redeem("nonsense"));
        Assert.Equal("Code teatime accepted. Awarded 50 leaves", game.Redeem("TeaTime"));

        // The restart between the first and second use proves that the count is kept in the
        // preferences and not just in memory.
        game.Restart();
        game.OpenCodeScreen();
        game.Redeem("teatime");
        Assert.Equal("Code teatime used already. Max amount used", game.Redeem("teatime"));
        // Two uses at 50 leaves take 100 to 200. The third attempt neither pays nor raises the
        // stored count above 2.
        Assert.Equal((200, 2), (game.Saved.playerTotalCafeCash, Outside.Preferences.GetInt("usedteatime")));
    }

    /// <summary>
    /// The stored age starts at 30, which is why the refused commands expect 30. "old" is not a
    /// number but is accepted as 0, whereas a negative or absent age is refused. An expected null
    /// means that the key is gone, which Find tells apart from a stored 0.
    /// </summary>
    [Theory]
    [InlineData("plonir 25", "Age set to 25, please restart the game", "user_age_v2", 25)]
    [InlineData("plonir old", "Age set to 0, please restart the game", "user_age_v2", 0)]
    [InlineData("plonir -3", "Age must be a positive number", "user_age_v2", 30)]
    [InlineData("plonir", "Age must be a positive number", "user_age_v2", 30)]
    [InlineData("vadrunik", "Age reseted, please restart the game", "user_age_v2", null)]
    [InlineData("wuxtenapolirmazeth", "Debugging RFT, please restart the game", "DebugModeRFT", 1)]
    [InlineData("jorfelixumpadon", "Restarting RFT, please restart the game", "ShouldRestartRFTProgress", 1)]
    public void AHiddenCommandSetsItsPreference(string command, string result, string preference, int? value)
    {
        using var game = Open();
        Assert.Equal(result, game.Redeem(command));
        Assert.Equal(value, Outside.Preferences.Find(preference));
    }

    /// <summary>
    /// The daily gift is two gems, so 12 falls to 10. A balance of 1 cannot cover it and stays as
    /// it is, yet the gift is still made available again.
    /// </summary>
    [Theory]
    [InlineData(12, 10)]
    [InlineData(1, 1)]
    public void TheFreeGemsCommandTakesBackWhatItCan(int gems, int left)
    {
        using var game = Open();
        Assert.Equal("Collect gems first", game.Redeem("qimbolatrezuvinkay"));

        PlayerModel.CollectDailyFreeGems(usedVideoReward: false, default);
        // The balance is set after collecting, so the gift just received does not alter the row's
        // starting number.
        PlayerModel.SetCafeGems(gems);
        Assert.Equal("Free Daily Gems refreshed.", game.Redeem("qimbolatrezuvinkay"));
        Assert.Equal((left, false), (game.Saved.playerTotalCafeGems, game.Saved.dailyGemsOwnership.hasCollectedDailyGems));
        Assert.True(game.IsShown("MainScreen/Gems/Badge"));
    }

    [Fact]
    public void CommandWordsComeFromTheSettingsAndTheTestCrashIsReported()
    {
        var computer = new Computer();
        // The settings file has to exist before the game starts. The word in it replaces the
        // built-in one, which is then treated as an unknown coupon, and it matches in any letter
        // case.
        computer.Files.WriteText(Settings.FileName, """{"showAdsDebuggerCommand": "Peek"}""");
        using var game = Open(computer);
        Assert.Equal("Coupon code not found", game.Redeem("hozkwimertaly"));
        Assert.Equal("showing mediation debugger", game.Redeem("peek"));
        Assert.Single(computer.Told);

        Assert.Throws<InvalidOperationException>(() => game.Redeem("wibnorket"));
        // The exception leaves Redeem first; the crash file is read only after the game has run
        // one more step.
        game.Step();
        Assert.Contains("(ignore) this is a test crash", computer.Files.ReadText(PlatformServices.CrashesFile));
    }

    /// <summary>
    /// At step 33 the copy is not even uploaded. At 34 it is uploaded but not applied, and a
    /// finished tutorial still needs a furnished first decoration. Only the last row passes both
    /// conditions.
    /// </summary>
    [Theory]
    [InlineData(33, true, false)]
    [InlineData(34, true, false)]
    [InlineData(Saves.TutorialDone, false, false)]
    [InlineData(Saves.TutorialDone, true, true)]
    public void ACloudCopyReplacesTheGameWholeOrNotAtAll(int tutorialStep, bool isFurnished, bool isApplied)
    {
        // The running game and the copy hold the same things apart from the values set on the
        // copy, so a load that adds instead of replacing gives doubled sums below.
        using var game = GameDriver.Start(WithThingsLying(Saves.Middle()), new Computer { IsDevelopmentBuild = true });
        var copy = WithThingsLying(Saves.Middle());
        (copy.currentTutorialStep, copy.playerTotalCafeCash, copy.decorationOwnershipList[0].isItemSet) = (tutorialStep, 777, isFurnished);
        // The login comes before the upload, which is made for the logged-in player.
        PlayFabManager.Login();
        PlayFabManager.SavePlayerData(copy);

        game.Tap("MainScreen/Developer");
        game.Tap("DebugPanel/Download cloud copy");

        Assert.Equal(tutorialStep > 33, game.Computer.Files.ReadText("cloud-data.json").Contains("SaveData"));
        Assert.Equal((isApplied ? 777 : 20_000, 600, 200), (PlayerModel.totalCafeCash, PlayerModel.totalCafeStars, PlayerModel.totalCafeGems));
        // Coins and stars lying about are 12 and 23 whether or not the copy is applied. Leftovers
        // kept beside loaded ones would give 24 and 46.
        Assert.Equal(
            (12, 23),
            (game.Cafe.Game.waitingAreas[1].coinDrop!.totalCurrencyValue, game.Cafe.Game.foodDropSpots.Sum(spot => spot.totalCurrencyValue)));
        Assert.Equal(90, ExperimentModel.trinketStorage.GetTrinkets().Sum(stack => stack.amount));
    }

    [Fact]
    public void ACloudCopyEndsTheTutorialThatWasRunning()
    {
        using var game = GameDriver.Start();
        var tutorial = game.Cafe.Game.tutorialManager;
        new TutorialPlayer(game).PlayUntil(() => tutorial.IsCurrentStepEqual("ActionClickFurnitureForWait1"));
        // The step is held before the load, because afterwards the manager may no longer refer to
        // it and its disappearance could not be checked.
        var step = tutorial.CurrentStep!;

        game.Cafe.Game.LoadJsonDataFromServerFile(Saves.Middle().WithStoryAt("tasty_0"));
        game.Wait(1);
        Assert.Equal((false, "tasty_0"), (step.IsShown, game.Cafe.Game.badgeProgressController.PLAYER_CURRENT_BADGE_KEY));
        // Opening a panel shows that the ended tutorial no longer blocks the player's taps.
        game.OpenToGoOrders();
        Assert.True(game.IsShown("ToGoPanel"));
    }

    [Fact]
    public void ACloudCopyKeepsNeitherTheBoostNorTheHoneyOfTheGameBefore()
    {
        var now = new ManualClock().Now.UtcDateTime;
        using var game = GameDriver.Start(WithHiveFedAt(Saves.Late(), now.AddDays(-1)));
        var (cafe, hive) = (game.Cafe.Game, game.Cafe.Game.gardenInCafeController.regularBeehiveController);
        // Both states must really be on before the load; otherwise the final check would pass
        // without testing anything.
        game.WaitUntil(() => cafe.is2xDrinkBoostActive && hive.isHarvestable, 1);

        var copy = WithHiveFedAt(Saves.Late(), now);
        // With no employees owned and the hive fed only now, a boost or harvest seen after the
        // load can only be left over from the game before.
        copy.employeeOwnershipList.ForEach(employee => employee.doesOwnEmployee = false);
        cafe.LoadJsonDataFromServerFile(copy);
        game.Step();
        Assert.Equal((false, false), (cafe.is2xDrinkBoostActive, hive.isHarvestable));
    }

    /// <summary>
    /// Shaking the device is one way to the panel and the main screen's button the other; an
    /// ordinary build must offer neither.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyADevelopmentBuildHasTheDebugPanel(bool isDevelopmentBuild)
    {
        using var game = GameDriver.Start(Saves.PastTutorial(), new Computer { IsDevelopmentBuild = isDevelopmentBuild });
        Outside.Device.Shake();
        game.Wait(1);
        Assert.Equal((isDevelopmentBuild, isDevelopmentBuild), (game.IsShown("DebugPanel"), game.IsShown("MainScreen/Developer")));
    }

    private static GameDriver Open(Computer? computer = null)
    {
        var game = GameDriver.Start(Saves.PastTutorial(), computer);
        game.OpenCodeScreen();
        return game;
    }

    /// <summary>
    /// Replaces the whole coupon file with one coupon. The item goes between quotes unescaped, so
    /// it must not contain a quote or backslash.
    /// </summary>
    private static void Issue(GameDriver game, string? item) => game.Computer.Files.WriteText(
        "coupons.json", $$"""[{"code": "gift", "catalog": "Kavendi Catalog", "items": [{{(item == null ? "" : $"\"{item}\"")}}]}]""");

    /// <summary>
    /// Adds up the stacks of trinkets and honey regardless of kind, so these totals alone do not
    /// show that the right kind was given.
    /// </summary>
    private static (int Cash, int Stars, int Gems, int Trinkets, int Honey) Holdings(SaveData save) => (
        save.playerTotalCafeCash,
        save.playerTotalCafeStars,
        save.playerTotalCafeGems,
        save.trinketOwnershipList.Sum(stack => stack.amount),
        save.honeyOwnershipList.Sum(stack => stack.amount));

    /// <summary>
    /// Changes the given save and returns the same object, so pass a fresh one.
    /// </summary>
    private static SaveData WithHiveFedAt(SaveData save, DateTime time)
    {
        (save.regularBeehiveOwnership.isBeehiveMakingHoney, save.regularBeehiveOwnership.timestampBeehiveStarted) = (true, PointInTime.From(time));
        return save;
    }

    /// <summary>
    /// Coins go to the second waiting area, which the tests read as waitingAreas[1]. The save is
    /// changed in place.
    /// </summary>
    private static SaveData WithThingsLying(SaveData save)
    {
        save.coinsInCafeOwnershipList.Add(new() { placement = DecorItemPlacement.wait2, value = 12 });
        save.starsInCafeOwnership = 23;
        return save;
    }
}
