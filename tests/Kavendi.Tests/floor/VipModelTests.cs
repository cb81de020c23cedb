using System.Globalization;

namespace Kavendi.Tests;

public class VipModelTests
{
    private const string TwoDays = """
        { "allPreferencesByDate": [
          { "date": "2027-01-01", "topPreferredIngredientKey": "green_tea" },
          { "date": "2027-01-02", "topPreferredIngredientKey": "taro_tea" }] }
        """;

    private static VIPCustomer Vip => CharacterModel.wizardCustomer;

    private static DrinkTastingPreference Today => Vip.currentTastingPreference;

    [Theory]
    [InlineData(90, DrinkTasteReaction.OK)]
    [InlineData(100, DrinkTasteReaction.HORRIBLE)]
    [InlineData(120, DrinkTasteReaction.OK)]
    [InlineData(121, DrinkTasteReaction.GOOD)]
    [InlineData(140, DrinkTasteReaction.GOOD)]
    [InlineData(141, DrinkTasteReaction.PERFECT)]
    public void TheScoreDecidesTheReaction(int score, DrinkTasteReaction reaction) =>
        Assert.Equal(reaction, CharacterModel.GetReactionForScore(null!, score));

    [Theory]
    [InlineData("2026-12-31T23:30+09:00", "green_tea")]
    [InlineData("2027-01-01T00:30+09:00", "taro_tea")]
    public void ARefreshTakesTheEntryOfTheNextLocalDay(string now, string top)
    {
        var computer = WithBuiltIn(TwoDays);
        computer.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);
        computer.Clock.Now = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture);
        using var game = GameDriver.Start(Saves.Middle(), computer);
        CharacterModel.GenerateTastingPreferenceForCustomer(Vip);

        Assert.Equal((top, 3, VIPCustomerType.WIZARD), (Today.topPreferredIngredientKey, Today.numDrinkTriesAvailable, Today.vipCustomerType));
        Assert.Equal(new DateTime(2027, 1, 1, 5, 0, 0), PointInTime.Read(Vip.freeTryNextRefreshTime));
    }

    [Theory]
    [InlineData(TwoDays)]
    [InlineData("<html>")]
    [InlineData("null")]
    [InlineData("""{ "allPreferencesByDate": null }""")]
    [InlineData("""{ "allPreferencesByDate": [null, { "date": "2027-01-13", "topPreferredIngredientKey": "gone" }] }""")]
    [InlineData("""{ "allPreferencesByDate": [{ "date": "2027-01-13", "topPreferredIngredientKey": "milk_tea", "toppingPrefs": null }] }""")]
    public void WithoutAUsableEntryThePreferenceIsRandom(string text)
    {
        using var game = GameDriver.Start(Saves.Middle(), WithBuiltIn(text));
        CharacterModel.GenerateTastingPreferenceForCustomer(Vip);

        Assert.Contains(Today.topPreferredIngredientKey, DrinkModel.allIngredientsMap.Keys);
        Assert.NotEmpty(Today.toppingPrefs);
        Assert.Equal(3, Today.numDrinkTriesAvailable);
    }

    [Fact]
    public void TriesSurviveARestartNewestFirstAndEndWithTheDay()
    {
        using var game = GameDriver.Start(Saves.Middle());
        CharacterModel.GenerateTastingPreferenceForCustomer(Vip);
        var (top, lids) = (Today.topPreferredIngredientKey, Today.drinkSealPrefs);
        (Today.numDrinkTriesAvailable, Today.hasCollectedReward) = (1, true);
        CharacterModel.CompleteDrinkForVIPCustomerTasting(Vip, new() { mainTeaKey = "milk_tea" });
        CharacterModel.CompleteDrinkForVIPCustomerTasting(Vip, new() { mainTeaKey = "green_tea" });

        game.Restart();
        Assert.Equal(["green_tea", "milk_tea"], Today.drinkTries.Select(drink => drink.mainTeaKey));
        Assert.Equal((top, 1, true), (Today.topPreferredIngredientKey, Today.numDrinkTriesAvailable, Today.hasCollectedReward));
        Assert.Equal(lids, Today.drinkSealPrefs);
        Assert.False(DailyRefresh.IsDue(Vip.timestampLastRefresh, DailyRefresh.VipHour));

        CharacterModel.GenerateTastingPreferenceForCustomer(Vip);
        Assert.Equal((0, 3, false), (Today.drinkTries.Count, Today.numDrinkTriesAvailable, Today.hasCollectedReward));
    }

    [Fact]
    public void ASavedPreferenceThatCannotBeMetIsDueForARefreshAndItsTriesCanBeScored()
    {
        var computer = new Computer();
        var save = Saves.Middle();
        save.vipCustomerTastingOwnership.timestampLastRefresh = PointInTime.From(computer.Clock.Now.UtcDateTime);
        save.drinkTastePreferenceOwnership = new()
        {
            topPreferredIngredientKey = "gone",
            numDrinkTriesAvailable = 99,
            drinkTries = [new() { mainTeaKey = "milk_tea", topperTeaKey = "gone" }],
        };
        using var game = GameDriver.Start(save, computer);

        Assert.True(DailyRefresh.IsDue(Vip.timestampLastRefresh, DailyRefresh.VipHour));
        Assert.Equal(3, Today.numDrinkTriesAvailable);
        Assert.Equal(0, CharacterModel.ScoreDrinkForTastingPreference(Today.drinkTries[0], Today));
    }

    [Theory]
    [InlineData("true", "server", 2)]
    [InlineData("false", "server", VipPreferenceGenerator.Days)]
    [InlineData("true", "file:///etc/hostname", VipPreferenceGenerator.Days)]
    [InlineData("true", "http://127.0.0.1:1/", VipPreferenceGenerator.Days)]
    public void TheBuiltInYearServesUnlessADownloadIsWantedAndArrives(string flag, string address, int days)
    {
        using var server = new LoopbackServer(TwoDays);
        using var game = GameDriver.Launch(new Computer()
            .Configure("override_vodazor_preferences", flag)
            .Configure("override_vodazor_preferences_json_url", address.Replace("server", server.Url)));

        game.WaitForCafeInRealTime();

        Assert.Equal(days, CharacterModel.allTastingPreferences!.allPreferencesByDate.Count);
        Assert.Equal(days == 2 ? 1 : 0, server.Requests);
    }

    [Fact]
    public void TheBuiltInYearAndAGeneratedOneFitTheCatalogue()
    {
        using var game = GameDriver.Start();
        VipPreferenceGenerator.WriteDrinkKeysToFile();
        var generated = AllTastingPreferences.Parse(game.Computer.Files.ReadText(FileManager.VODAZOR_PREFERENCES))!.allPreferencesByDate;
        var teas = DrinkModel.GetAllTeas().Select(tea => tea.ingredientKey).ToHashSet();

        Assert.Equal(("2027-01-12", "2028-01-11"), (generated[0].date, generated[^1].date));
        Assert.All(generated.Concat(CharacterModel.allTastingPreferences!.allPreferencesByDate), day =>
        {
            Assert.False(DrinkModel.allIngredientsMap[day.topPreferredIngredientKey].isSpecialIngredient);
            Assert.Equal(teas.Count * 9 / 10, day.drinkBasePrefs.Intersect(teas).Count());
            Assert.True(day.toppingPrefs.Concat(day.addInPrefs).All(key => DrinkModel.allIngredientsMap[key].isSpecialIngredient));
            Assert.Equal(DrinkModel.allDrinkSeals.Count * 7 / 10, day.drinkSealPrefs.Intersect(DrinkModel.allDrinkSealsMap.Keys).Count());
        });
    }

    private static Computer WithBuiltIn(string preferences)
    {
        var computer = new Computer();
        computer.Resources.Replace(CharacterModel.vodazorPreferenceJson, preferences);
        return computer;
    }
}
