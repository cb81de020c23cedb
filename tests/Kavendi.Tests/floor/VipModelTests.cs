/*
 * Checks how the VIP customer's daily wish is chosen, saved and scored, and which faults
 * TastePuzzle finds in a table of days. A refresh looks up the entry for the next local day and
 * falls back to a random wish when none is usable. Tests that need a table of their own put it
 * into the Computer with WithBuiltIn before the game starts, then call CharacterModel directly and
 * read the outcome through Today. The last tests run the generator and the puzzle rules over whole
 * tables.
 */
using System.Globalization;

namespace Kavendi.Tests;

public class VipModelTests
{
    private const string TwoDays = """
        { "allPreferencesByDate": [
          { "date": "2027-01-01", "topPreferredIngredientKey": "green_tea" },
          { "date": "2027-01-02", "topPreferredIngredientKey": "taro_tea" }] }
        """;

    /// <summary>
    /// 3 January is missing. The refresh on 12 January asks for the 13th, 11 days after the first
    /// entry, and 11 modulo the two entries is 1, which points at that missing day.
    /// </summary>
    private const string GappedDays = """
        { "allPreferencesByDate": [
          { "date": "2027-01-02", "topPreferredIngredientKey": "green_tea" },
          { "date": "2027-01-04", "topPreferredIngredientKey": "taro_tea" }] }
        """;

    private static VIPCustomer Vip => CharacterModel.wizardCustomer;

    private static DrinkTastingPreference Today => Vip.currentTastingPreference;

    /// <summary>
    /// The cases sit on both sides of the limits: GOOD starts above 120 and PERFECT above 140. A
    /// score of exactly 100 is HORRIBLE although 90 is OK, so the rule is not a plain ladder. The
    /// customer may be null because these results depend on the score alone.
    /// </summary>
    [Theory]
    [InlineData(90, DrinkTasteReaction.OK)]
    [InlineData(100, DrinkTasteReaction.HORRIBLE)]
    [InlineData(120, DrinkTasteReaction.OK)]
    [InlineData(121, DrinkTasteReaction.GOOD)]
    [InlineData(140, DrinkTasteReaction.GOOD)]
    [InlineData(141, DrinkTasteReaction.PERFECT)]
    public void TheScoreDecidesTheReaction(int score, DrinkTasteReaction reaction) =>
        Assert.Equal(reaction, CharacterModel.GetReactionForScore(null!, score));

    /// <summary>
    /// The two moments lie an hour apart on either side of local midnight, but both fall on 31
    /// December in UTC. Choosing by the UTC date would give green_tea twice.
    /// </summary>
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
        // The refresh is due at 14:00 local time, which is 05:00 UTC in a zone nine hours ahead.
        Assert.Equal(new DateTime(2027, 1, 1, 5, 0, 0), PointInTime.Read(Vip.freeTryNextRefreshTime));
    }

    /// <summary>
    /// A date maps to its distance from the first day modulo the number of days. 3 January is 2
    /// days on, which gives 0 and green_tea, while 31 December is -1, which must wrap to 1 and
    /// taro_tea.
    /// </summary>
    [Theory]
    [InlineData("2027-01-03", "green_tea")]
    [InlineData("2031-05-19", "taro_tea")]
    [InlineData("2026-12-31", "taro_tea")]
    public void TheBuiltInDaysRepeatBeforeAndAfterThemselves(string date, string top)
    {
        using var game = GameDriver.Start(Saves.Middle(), WithBuiltIn(TwoDays));
        Assert.Equal(top, CharacterModel.GetTastingPreferenceByDate(date)?.topPreferredIngredientKey);
    }

    /// <summary>In the first case the days would repeat, but the day after the refresh falls where they have a gap.</summary>
    [Theory]
    [InlineData(GappedDays)]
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
        // The last case names a known tea, so only its null toppings make it unusable. This check
        // is the one that shows the entry was refused rather than half used.
        Assert.NotEmpty(Today.toppingPrefs);
        Assert.Equal(3, Today.numDrinkTriesAvailable);
    }

    [Fact]
    public void TriesSurviveARestartNewestFirstAndEndWithTheDay()
    {
        using var game = GameDriver.Start(Saves.Middle());
        CharacterModel.GenerateTastingPreferenceForCustomer(Vip);
        // The wish is remembered here because the restart must bring back this same one, not draw
        // another.
        var (top, lids) = (Today.topPreferredIngredientKey, Today.drinkSealPrefs);
        (Today.numDrinkTriesAvailable, Today.hasCollectedReward) = (1, true);
        // Completing a drink records it without using up a try: the count set to 1 above is still
        // 1 after both drinks and the restart.
        CharacterModel.CompleteDrinkForVIPCustomerTasting(Vip, new() { mainTeaKey = "milk_tea" });
        CharacterModel.CompleteDrinkForVIPCustomerTasting(Vip, new() { mainTeaKey = "green_tea" });

        game.Restart();
        Assert.Equal(["green_tea", "milk_tea"], Today.drinkTries.Select(drink => drink.mainTeaKey));
        Assert.Equal((top, 1, true), (Today.topPreferredIngredientKey, Today.numDrinkTriesAvailable, Today.hasCollectedReward));
        Assert.Equal(lids, Today.drinkSealPrefs);
        Assert.False(DailyRefresh.IsDue(Vip.timestampLastRefresh, DailyRefresh.VipHour));

        // This call replaces the wish although none is due, and with it clears the drinks, the
        // tries and the reward flag.
        CharacterModel.GenerateTastingPreferenceForCustomer(Vip);
        Assert.Equal((0, 3, false), (Today.drinkTries.Count, Today.numDrinkTriesAvailable, Today.hasCollectedReward));
    }

    [Fact]
    public void ASavedPreferenceThatCannotBeMetIsDueForARefreshAndItsTriesCanBeScored()
    {
        var computer = new Computer();
        var save = Saves.Middle();
        // The last refresh is dated now, so only the unknown wish can make a new one due.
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
        // Neither the unknown wish nor the drink's unknown topper may make scoring fail. The drink
        // simply gets 0.
        Assert.Equal(0, CharacterModel.ScoreDrinkForTastingPreference(Today.drinkTries[0], Today));
    }

    /// <summary>Downloaded days do not repeat: the day after them is random.</summary>
    [Theory]
    [InlineData("true", "server", true)]
    [InlineData("false", "server", false)]
    [InlineData("true", "file:///etc/hostname", false)]
    [InlineData("true", "http://127.0.0.1:1/", false)]
    public void TheBuiltInDaysServeUnlessADownloadIsWantedAndArrives(string flag, string address, bool isDownloaded)
    {
        // The word "server" in an address stands for this server's URL, so only the first two
        // cases point at it. With the flag off it must not be asked at all, and the other two
        // addresses must fall back to the built-in days.
        using var server = new LoopbackServer(TwoDays);
        using var game = GameDriver.Launch(new Computer()
            .Configure("override_vodazor_preferences", flag)
            .Configure("override_vodazor_preferences_json_url", address.Replace("server", server.Url)));

        // The download is a real request that the game's own clock does not drive, so the wait
        // uses real time.
        game.WaitForCafeInRealTime();

        var builtIn = AllTastingPreferences.Parse(game.Computer.Resources.ReadText(CharacterModel.vodazorPreferenceJson))!;
        Assert.Equal((isDownloaded ? 2 : builtIn.allPreferencesByDate.Count, isDownloaded ? 1 : 0), (CharacterModel.allTastingPreferences!.allPreferencesByDate.Count, server.Requests));
        // 2035 is beyond the two downloaded days, which end, while the built-in days repeat and
        // have an entry for it.
        Assert.Equal(!isDownloaded, CharacterModel.GetTastingPreferenceByDate("2035-01-05") != null);
    }

    [Fact]
    public void TheDevelopersToolWritesThreeYearsOfPuzzlesFromToday()
    {
        using var game = GameDriver.Start();
        VipPreferenceGenerator.WriteDrinkKeysToFile();
        var generated = AllTastingPreferences.Parse(game.Computer.Files.ReadText(FileManager.VODAZOR_PREFERENCES))!;

        // Both ends count: the table runs from the game's today to the same date three years on.
        Assert.Equal(("2027-01-12", "2030-01-12"), (generated.allPreferencesByDate[0].date, generated.allPreferencesByDate[^1].date));
        Assert.Empty(new TastePuzzle().Measure(generated).Faults);
    }

    [Theory]
    [InlineData(GappedDays, "The days skip or repeat a date after 2027-01-02.")]
    [InlineData(TwoDays, "The days end before 2030-01-01.")]
    public void TheRulesFindAGapAndAnEnd(string days, string fault)
    {
        using var game = GameDriver.Start();
        // Other faults may be reported for such short tables, so the expected one only has to be
        // among them.
        Assert.Contains(fault, new TastePuzzle().Measure(AllTastingPreferences.Parse(days)!).Faults);
    }

    [Fact]
    public void ASingleDayThatTheFirstHoursItemsMakePerfectIsAFault()
    {
        using var game = GameDriver.Start();
        var puzzle = new TastePuzzle();
        var table = AllTastingPreferences.Parse(game.Computer.Resources.ReadText(CharacterModel.vodazorPreferenceJson))!;
        // Takes up to two items of a kind that a player can have early. The chosen day is then
        // rewritten to want only such items, so that an early drink can meet it completely.
        List<string> Early(List<Ingredient> kind) => [.. kind.Select(item => item.ingredientKey).Where(puzzle.EarlyItems.Contains).Take(2)];
        var (teas, day) = (Early(DrinkModel.GetAllTeas()), table.allPreferencesByDate[table.allPreferencesByDate.Count / 2]);
        (day.topPreferredIngredientKey, day.drinkBasePrefs, day.prefersTwoDrinkBases) = (teas[0], [teas[1]], true);
        (day.toppingPrefs, day.addInPrefs) = (Early(DrinkModel.GetAllToppings()), Early(DrinkModel.GetAllAddIns()));
        day.drinkSealPrefs = [.. DrinkModel.allDrinkSeals.Select(lid => lid.drinkSealKey).Where(puzzle.EarlyItems.Contains)];

        // Comparing the whole list also proves that the remaining days of the built-in table cause
        // no fault.
        Assert.Equal([$"An early drink is perfect on 1 of {table.allPreferencesByDate.Count} days."], puzzle.Measure(table).Faults);
    }

    private static Computer WithBuiltIn(string preferences)
    {
        var computer = new Computer();
        computer.Resources.Replace(CharacterModel.vodazorPreferenceJson, preferences);
        return computer;
    }
}
