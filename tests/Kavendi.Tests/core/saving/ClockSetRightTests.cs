/*
 * Checks that a clock which once stood far ahead does no lasting harm after it is set right. One
 * test stamps a future time on the timed things of a save and asks whether each is due. The other
 * saves under a clock a year ahead, sets it back, and expects the later save to win.
 */
namespace Kavendi.Tests;

public class ClockSetRightTests
{
    /// <summary>A clock that stood a year ahead must not lock anything for a year once it is set right; a clock a little ahead keeps its waits.</summary>
    [Theory]
    [InlineData(365 * 24, true)]
    [InlineData(12, false)]
    public void TimesSavedMoreThanADayAheadAreDueAtOnce(int hoursAhead, bool isDue)
    {
        // 365 days ahead is past the one-day limit and makes everything due; 12 hours is within it
        // and keeps the waits.
        using var game = GameDriver.Start(EverythingBegunAt(PointInTime.Moved(Saves.JustNow, TimeSpan.FromHours(hoursAhead))));
        game.OpenExperimentTable();
        // The answer is taken while the experiment screen is open, since the gem shop is visited
        // next.
        var experimentDone = game.Get<ExperimentTableUIController>().showResultsButton.Interactable;
        game.Tap("ExperimentScreen/Close");
        game.Tap("MainScreen/Gems");
        var freeGems = game.TextOf("GemShop/FreeGems") != "Collected Today";
        game.Tap("GemShop/Close");

        // Comparing all six at once makes a failure show which of the timers disagree.
        Assert.Equal(
            [isDue, isDue, isDue, isDue, isDue, isDue],
            [
                freeGems,
                ExperimentModel.zadadeSpirit.freeFeedsAvailable > 0,
                experimentDone,
                game.Hive(HoneyType.Regular).Batch!.Value.IsOver,
                GardenModel.merchantTradingCart.Trade!.Value.IsOver,
                CharacterModel.allEmployees.TrueForAll(employee => employee.TimeUntilRaise == TimeSpan.Zero),
            ]);
    }

    /// <summary>A save made once the clock was set right comes after those made while it stood a year ahead, and a restart loads it.</summary>
    [Fact]
    public void TheSavesAfterTheClockWasSetBackAreTheNewest()
    {
        var computer = new Computer();
        computer.Clock.Advance(TimeSpan.FromDays(365));
        using var game = GameDriver.Start(Saves.PastTutorial(), computer);
        GameController.SaveJsonData(game.Cafe.Game);

        // The negative time sets the clock back by the year, so the next save carries an earlier
        // time than the one already on disk.
        game.Restart(closedFor: TimeSpan.FromDays(-365));
        PlayerModel.SetCafeCash(777);
        GameController.SaveJsonData(game.Cafe.Game);
        game.Restart();

        Assert.Equal(777, PlayerModel.totalCafeCash);
    }

    /// <summary>
    /// Puts one start time on six timers. Gems are marked as collected and the free feeds set to
    /// zero, so either is available only if the game judges its time to be due.
    /// </summary>
    private static SaveData EverythingBegunAt(string time)
    {
        var save = Saves.Middle();
        save.dailyGemsOwnership = new() { timestampLastRefresh = time, hasCollectedDailyGems = true };
        save.zadadeOwnership = new() { freeFeedsAvailable = 0, timestampLastRefresh = time };
        save.experimentTableOwnership = new()
        {
            isExperimentInProgress = true,
            timestampExperimentStarted = time,
            experimentSlot1Trinket = TrinketType.Frog,
            experimentSlot2Trinket = TrinketType.Frog,
            experimentSlot3Trinket = TrinketType.Frog,
        };
        save.regularBeehiveOwnership = new() { hiveType = HoneyType.Regular, isBeehiveMakingHoney = true, timestampBeehiveStarted = time };
        save.merchantTradingCartOwnership = new() { isTradeInProgress = true, timestampTradeStarted = time, regularHoneyToTrade = 1 };
        save.employeeOwnershipList.ForEach(employee => employee.timestampLastUpgrade = time);
        return save;
    }
}
