namespace Kavendi;

public sealed class Employee(
    string name,
    EmployeeType employeeType,
    string cuteDescription,
    string functionalDescription,
    List<EmployeeStatsPerLevel> employeeStatsPerLevels,
    Sprite symbolImage)
{
    private const string NeverUpgraded = "-1";

    public int currentLevel;
    public bool doesOwnEmployee;
    public EmployeeState currentEmployeeState = EmployeeState.unowned;

    /// <summary>The point in time of the hire or the last raise, from which the wait for the next raise counts.</summary>
    public string timestampLastUpgrade = NeverUpgraded;
    public readonly List<EmployeeStatsPerLevel> employeeStatsPerLevels = employeeStatsPerLevels;
    public readonly string name = name;
    public readonly string cuteDescription = cuteDescription;
    public readonly string functionalDescription = functionalDescription;
    public readonly EmployeeType employeeType = employeeType;
    public readonly Sprite symbolImage = symbolImage;

    public EmployeeStatsPerLevel CurrentStats => employeeStatsPerLevels.AtLevel(currentLevel);

    /// <summary>The level that the next raise gives; null at the last one.</summary>
    public EmployeeStatsPerLevel? NextStats => currentLevel < LastLevel ? employeeStatsPerLevels[currentLevel + 1] : null;

    /// <summary>The price of the hire or, after that, of the next raise; null when there is none left.</summary>
    public int? Price => doesOwnEmployee ? NextStats?.cost : CurrentStats.cost;

    public bool IsResting => doesOwnEmployee && currentEmployeeState == EmployeeState.ownedResting;

    /// <summary>The baker is not for hire before there are snacks to sell.</summary>
    public bool IsLocked => employeeType == EmployeeType.foodServer && !doesOwnEmployee && !PlayerModel.hasUnlockedFood;

    /// <summary>The whole wait between reaching this level and the next raise.</summary>
    public TimeSpan RaiseWait => TimeSpan.FromMinutes(CurrentStats.upgradeEligibilityTimeMinutes);

    public TimeSpan TimeUntilRaise => PointInTime.Remaining(timestampLastUpgrade, RaiseWait);

    internal int LastLevel => employeeStatsPerLevels.Count - 1;

    public SaveData.EmployeeOwnership ToEmployeeOwnership() => new()
    {
        employeeType = employeeType,
        currentEmployeeState = currentEmployeeState,
        currentLevel = currentLevel,
        doesOwnEmployee = doesOwnEmployee,
        timestampLastUpgrade = timestampLastUpgrade,
    };

    public void FromEmployeeOwnership(SaveData.EmployeeOwnership record)
    {
        doesOwnEmployee = record.doesOwnEmployee;
        currentLevel = Math.Max(record.currentLevel, 0);
        currentEmployeeState = record.currentEmployeeState is EmployeeState.ownedResting or EmployeeState.ownedActivated
            ? record.currentEmployeeState
            : EmployeeState.unowned;
        timestampLastUpgrade = PointInTime.IsNever(record.timestampLastUpgrade) ? NeverUpgraded : record.timestampLastUpgrade;
    }
}
