/*
 * Covers the four employees: hiring, raises, work and rest, and the videos that shorten the wait
 * for a raise. Start gives a save with 10,000 in cash and snacks unlocked, and Open and Hire go
 * through the staff panels as a player would. Where a test depends on exact times or prices,
 * WithRavu replaces the cashier's levels before the game starts. Employees are read from the
 * static CharacterModel through Named.
 */
using System.Text.Json.Nodes;

namespace Kavendi.Tests;

public sealed class StaffTests
{
    private const string Buy = "EmployeeInfoPanel/HireOrRaise";
    private const string SpeedUp = "EmployeeInfoPanel/SpeedUp";
    private const string Countdown = "EmployeeInfoPanel/Countdown";

    [Theory]
    [InlineData("Vezo", "PromotionEmployee")]
    [InlineData("Roza", "DrinkBoostEmployee")]
    [InlineData("Ravu", "CashierEmployee")]
    [InlineData("Rir", "FoodEmployee")]
    public void AnEmployeeIsHiredAndAfterTheWaitRaised(string name, string post)
    {
        using var game = Start();
        // Both prices are read before the hire, while the next stats are still those of the first
        // raise.
        var (hire, raise) = (Named(name).Price!.Value, Named(name).NextStats!.cost);
        Assert.False(game.IsShown(post + "/Body"));

        Open(game, name);
        game.Tap(Buy);
        // The second tap comes before the waiting time is over, so it must not buy the raise: only
        // the hiring price is gone from the cash.
        game.Tap(Buy);
        Assert.Equal(10_000 - hire, game.Saved.playerTotalCafeCash);
        game.Tap("EmployeeInfoPanel/Close");
        Assert.Contains($"Give Raise | {raise}", game.TextOf("EmployeesPanel/" + name));
        Assert.StartsWith("work", game.Find(post).GetInChildren<CharacterFigure>().Pose);

        // Half an hour passes while the game is closed, which has to count towards the wait.
        game.Restart(TimeSpan.FromMinutes(30));
        Open(game, name);
        Assert.Equal("Raise Available!", game.TextOf(Countdown));
        game.Tap(Buy);
        // Restarts straight after the raise, so the level and the cash checked next come from the
        // save.
        game.Restart();
        Assert.Equal((1, 10_000 - hire - raise), (Named(name).currentLevel, PlayerModel.totalCafeCash));
        Assert.Contains($"employee_first_purchase_{name}", game.Analytics);
        Assert.Contains($"employee_upgraded_{name}_1", game.Analytics);

        game.WaitUntil(() => game.Find(post).GetInChildren<CharacterFigure>().Pose == "rest", 70);
        game.Tap("MainScreen/Staff");
        Assert.Contains("Resting", game.TextOf("EmployeesPanel/" + name));
    }

    [Fact]
    public void NobodyIsHiredWithoutTheCashNorTheBakerWithoutSnacks()
    {
        // One short of the price of 10, the closest case that must be refused.
        var save = Saves.PastTutorial().WithCash(9);
        using var game = GameDriver.Start(save, WithRavu("""{"cost":10}"""));
        Open(game, "Ravu");
        game.Tap(Buy);
        Assert.Equal((false, 9), (Named("Ravu").doesOwnEmployee, PlayerModel.totalCafeCash));

        game.Tap("EmployeeInfoPanel/Close");
        Assert.Contains("Food Locked", game.TextOf("EmployeesPanel/Rir"));
        game.Tap("EmployeesPanel/Rir");
        Assert.True(game.Reads("Must Unlock Food"));
        Assert.False(game.IsShown(Buy));
    }

    [Fact]
    public void ThePromoterInvitesASetNumberOfCustomersAndRests()
    {
        using var game = Start();
        game.Wait(10);
        var before = game.Cafe.Game.customers.Count;
        Hire(game, "Vezo");
        // She rests once her invitations are used up, so from here on only the clock brings
        // customers.
        game.WaitUntil(() => Named("Vezo").IsResting);
        game.Wait(11);

        // One more has come by the clock.
        Assert.Equal(before + Named("Vezo").CurrentStats.numPromotions + 1, game.Cafe.Game.customers.Count);
    }

    [Fact]
    public void TheCashierTakesOrdersWhichTheBaristaDoubles()
    {
        // Ravu works for 900 seconds, long enough to go on taking orders after Roza has gone to
        // rest.
        using var game = Start(WithRavu("""{"boostTimeSeconds":900}"""), customersServed: 0);
        var counter = game.Cafe.Game.kitchenCounters[0];
        game.Wait(30);
        // Half a minute without staff shows that no order is taken by itself, so the later ones
        // are Ravu's.
        Assert.False(counter.isDrinkBeingCreated);

        // Roza has to come first, so that the first order Ravu takes is already doubled.
        Hire(game, "Roza");
        Hire(game, "Ravu");
        game.WaitUntil(() => counter.isDrinkBeingCreated, 5);
        Assert.Equal(2, counter.currentDrinkOrder.drinkBoostMultiplier);

        game.WaitUntil(() => Named("Roza").IsResting);
        game.WaitUntil(() => counter.isDrinkBeingCreated && !counter.currentDrinkOrder.hasDrinkBoost);
    }

    /// <summary>
    /// A raise after 4 seconds falls into the first 10 of work and adds no event of its own. After
    /// 13 seconds Ravu is resting, so the raise starts work again and adds one more begin and,
    /// later, an end.
    /// </summary>
    [Theory]
    [InlineData(4, "begin end begin")]
    [InlineData(13, "begin end begin end begin")]
    public void ARaiseDuringWorkOrRestStartsAWholeNewPhase(int raiseAfter, string expected)
    {
        using var game = Start(WithRavu("""{"boostTimeSeconds":10,"restTime":10}""", """{"boostTimeSeconds":20,"restTime":15}"""));
        List<string> events = [];
        game.Cafe.Game.cashierEmployeeGO.OnBeginTakingOrderTime += () => events.Add("begin");
        game.Cafe.Game.cashierEmployeeGO.OnEndTakingOrderTime += () => events.Add("end");
        Open(game, "Ravu");
        game.Tap(Buy, raiseAfter);

        // The levels given here name no waiting time, so the raise can be bought at once. The tap
        // has no pause, so the time noted next is the moment of the raise.
        game.Tap(Buy, pause: 0);
        var raised = game.SecondsPlayed;
        game.WaitUntil(() => Named("Ravu").IsResting);
        // The new level's times count in full from the raise: 20 seconds of work, then 15 of rest,
        // so work begins again at 35.
        Assert.Equal(20, game.SecondsPlayed - raised, 0.2);
        game.WaitUntil(() => events[^1] == "begin");
        Assert.Equal(35, game.SecondsPlayed - raised, 0.2);

        Assert.Equal(expected, string.Join(' ', events));
        Assert.False(game.IsShown(Buy));
        Assert.Contains("employee_maxedout_Ravu_1", game.Analytics);
    }

    [Fact]
    public void TheCountdownShowsAllItsHoursAndOnlyAWholeVideoShortensIt()
    {
        // 1590 minutes are 26h 30m and 1500 are 25h, so the hours must run past 24 without turning
        // into days. The empty second level takes the ordinary values and is there so that a raise
        // exists to wait for.
        using var game = Start(WithRavu("""{"upgradeEligibilityTimeMinutes":1590,"adSpeedUpIntervalMinutes":1500}""", "{}"));
        Open(game, "Ravu");
        game.Tap(Buy);
        Assert.Equal("26h 29m 59s", game.TextOf(Countdown));
        Assert.Equal("Watch Ad to Speed Up by 25h 0m", game.TextOf(SpeedUp));

        game.Tap(SpeedUp);
        // Closes the video before its end, so nothing may be taken off the countdown.
        game.Tap("Video/Close", pause: 2);
        Assert.StartsWith("26h 29m", game.TextOf(Countdown));

        // Six seconds let the video play to its end. 26h 29m less 25h leaves the 1h 29m expected
        // after the restart.
        game.Tap(SpeedUp, pause: 6);
        game.Restart();
        Open(game, "Ravu");
        Assert.StartsWith("1h 29m", game.TextOf(Countdown));
    }

    [Fact]
    public void AVideoSpeedsUpTheEmployeeForWhomItWasAsked()
    {
        using var game = Start();
        Hire(game, "Roza");
        Open(game, "Vezo");
        game.Tap(Buy);
        var rozasStamp = Named("Roza").timestampLastUpgrade;

        // The video covers the screen, so the second request cannot be a tap.
        game.Tap(SpeedUp);
        // Asks on Roza's behalf while Vezo's video is running. The reward must still go to Vezo,
        // and Roza's timestamp must stay as it was.
        game.Cafe.Game.ActivateEmployeeExperienceAd(Named("Roza"));
        game.Wait(6);

        Assert.Equal("Raise Available!", game.TextOf(Countdown));
        Assert.Equal(rozasStamp, Named("Roza").timestampLastUpgrade);
    }

    [Fact]
    public void ATicketDoesNotEnableTheSpeedUpWithoutALoadedVideo()
    {
        var (save, computer) = (Saves.PastTutorial(), new Computer());
        (save.playerTotalCafeCash, save.playerTotalCafeSkipAdTickets) = (10_000, 1);
        // The settings have to be on the disk before the game starts, as they are read from there.
        computer.Files.WriteText(Settings.FileName, """{"rewardedAdUnitId": ""}""");
        using var game = GameDriver.Start(save, computer);
        Open(game, "Vezo");
        game.Tap(Buy);

        game.Tap(SpeedUp);

        // The 1 at the end is the ticket, still unspent after the tap.
        Assert.Matches(@"^Speed Up by \d+h \d+m \| 1$", game.TextOf(SpeedUp));
    }

    /// <summary>
    /// Looks the employee up anew at each call, so it can be used before and after a restart.
    /// Single throws if the name is missing or occurs twice.
    /// </summary>
    private static Employee Named(string name) => CharacterModel.allEmployees.Single(employee => employee.name == name);

    /// <summary>Ravu's levels with the members that a test names; a member it leaves out has an ordinary value.</summary>
    private static Computer WithRavu(params string[] levels)
    {
        var table = new JsonArray([.. levels.Select(Level)]).ToJsonString();
        // The configuration takes the table as a quoted text with each inner quote doubled:
        // {"cost":10} is passed on as "{""cost"":10}".
        return new Computer().Configure("ravu_stats_per_level", $"\"{table.Replace("\"", "\"\"", StringComparison.Ordinal)}\"");

        static JsonNode Level(string members)
        {
            var level = new JsonObject { ["restTime"] = 60, ["adSpeedUpIntervalMinutes"] = 5, ["boostTimeSeconds"] = 30 };
            foreach (var (name, value) in JsonNode.Parse(members)!.AsObject())
            {
                // A JsonNode can have only one parent, so the value is cloned; assigning it while
                // it still belongs to the parsed object would throw. A member named by the test
                // replaces the ordinary value.
                level[name] = value!.DeepClone();
            }

            return level;
        }
    }

    private static GameDriver Start(Computer? computer = null, int customersServed = 13)
    {
        var save = Saves.PastTutorial();
        (save.playerTotalCafeCash, save.hasUnlockedFood, save.numCustomersServed) = (10_000, true, customersServed);
        return GameDriver.Start(save, computer);
    }

    /// <summary>
    /// Starts from the main screen, so a panel left open by an earlier step has to be closed first.
    /// </summary>
    private static void Open(GameDriver game, string name)
    {
        game.Tap("MainScreen/Staff");
        game.Tap("EmployeesPanel/" + name);
    }

    /// <summary>
    /// Closes both panels again, the inner one first, so that the next Open finds the main screen.
    /// </summary>
    private static void Hire(GameDriver game, string name)
    {
        Open(game, name);
        game.Tap(Buy);
        game.Tap("EmployeeInfoPanel/Close");
        game.Tap("EmployeesPanel/Close");
    }
}
