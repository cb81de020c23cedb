namespace Kavendi.Tests;

public class EmployeeModelTests
{
    [Fact]
    public void EverybodyHasThirteenLevelsThatGiveWorkAndRest()
    {
        using var game = GameDriver.Start();

        Assert.Equal(["Vezo", "Roza", "Ravu", "Rir"], CharacterModel.allEmployees.Select(employee => employee.name));
        Assert.All(CharacterModel.allEmployees, employee =>
        {
            Assert.Equal(Enumerable.Range(0, 13), employee.employeeStatsPerLevels.Select(stats => stats.level));
            Assert.All(employee.employeeStatsPerLevels, stats =>
            {
                var work = employee == CharacterModel.promotionEmployee ? stats.numPromotions * stats.activationInterval : stats.boostTimeSeconds;
                Assert.True(work > 0 && stats is { restTime: > 0, cost: > 0, upgradeEligibilityTimeMinutes: > 0, adSpeedUpIntervalMinutes: > 0 });
            });
        });
        Assert.Equal(13, CharacterModel.GetZivStats().Count);
    }

    [Fact]
    public void HiresAndRaisesAreSavedAndRestartTheWait()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        Assert.Equal((1238, "-1"), (CharacterModel.foodEmployee.Price, CharacterModel.foodEmployee.timestampLastUpgrade));

        CharacterModel.ChangeFoodEmployeeToOwned();
        game.Restart(TimeSpan.FromHours(1));
        Assert.Equal(946, CharacterModel.foodEmployee.Price);
        Assert.Equal(60, (int)PointInTime.Since(CharacterModel.foodEmployee.timestampLastUpgrade).TotalMinutes);

        CharacterModel.GiveFoodEmployeeRaise();
        var saved = game.Saved.employeeOwnershipList;
        Assert.Equal([false, false, false, true], saved.Select(record => record.doesOwnEmployee));
        Assert.Equal((1, EmployeeState.ownedResting, PointInTime.Now()), (saved[3].currentLevel, saved[3].currentEmployeeState, saved[3].timestampLastUpgrade));
    }

    [Theory]
    [InlineData(-3, 0, "", 0)]
    [InlineData(99, 9, "soon", 99)]
    [InlineData(4, 1, "9223372036854775807", 4)]
    public void AnOddRecordIsMadeUsable(int level, int state, string stamp, int loadedLevel)
    {
        var save = Saves.PastTutorial();
        save.employeeOwnershipList =
        [
            new() { employeeType = (EmployeeType)7, doesOwnEmployee = true },
            new() { employeeType = EmployeeType.cashier, currentLevel = level, currentEmployeeState = (EmployeeState)state, timestampLastUpgrade = stamp },
        ];
        using var game = GameDriver.Start(save);

        var ravu = CharacterModel.cashierEmployee;
        Assert.Equal((loadedLevel, EmployeeState.unowned, "-1"), (ravu.currentLevel, ravu.currentEmployeeState, ravu.timestampLastUpgrade));
        Assert.DoesNotContain(CharacterModel.allEmployees, employee => employee.doesOwnEmployee);
    }

    [Theory]
    [InlineData("""[{"cost":7,"restTime":60,"numPromotions":3,"activationInterval":4,"adSpeedUpIntervalMinutes":5}]""", 1)]
    [InlineData("""[{"cost":-7,"restTime":60,"numPromotions":3,"activationInterval":4,"adSpeedUpIntervalMinutes":5}]""", 13)]
    [InlineData("""[{"cost":7,"restTime":60,"activationInterval":4,"adSpeedUpIntervalMinutes":5,"boostTimeSeconds":30}]""", 13)]
    [InlineData("""[{"cost":7,"restTime":60,"numPromotions":3,"activationInterval":4,"adSpeedUpIntervalMinutes":5,"upgradeEligibilityTimeMinutes":600000}]""", 13)]
    [InlineData("[]", 13)]
    [InlineData("[null]", 13)]
    [InlineData("", 13)]
    public void ConfiguredLevelsServeUnlessTheyAreUnusable(string remoteValue, int levels)
    {
        var computer = new Computer().WithFetchedConfiguration(
            new Dictionary<string, string> { ["fetch_verification"] = "fetch_verification", ["vezo_stats_per_level"] = remoteValue });
        using var game = GameDriver.Start(computer: computer);

        Assert.Equal(levels, CharacterModel.GetVezoStats().Count);
    }
}
