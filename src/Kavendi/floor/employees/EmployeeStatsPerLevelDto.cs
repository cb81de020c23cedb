namespace Kavendi.Employees;

/// <summary>One level of an employee as the configuration writes it; a missing member reads as 0.</summary>
public sealed class EmployeeStatsPerLevelDto : IConfigurationRecord
{
    public int level;
    public int restTime;
    public int numPromotions;
    public int cost;
    public int activationInterval;
    public int upgradeEligibilityTimeMinutes;
    public int adSpeedUpIntervalMinutes;
    public int boostTimeSeconds;

    /// <summary>Each member is a price, a count or a time, and a negative price would pay the player.</summary>
    public string? Fault =>
        ((int[])[level, restTime, numPromotions, cost, activationInterval, upgradeEligibilityTimeMinutes, adSpeedUpIntervalMinutes, boostTimeSeconds]).Min() < 0
            ? "holds a negative number"
            : null;

    public EmployeeStatsPerLevel ToStats() => new()
    {
        level = level,
        restTime = restTime,
        numPromotions = numPromotions,
        cost = cost,
        activationInterval = activationInterval,
        upgradeEligibilityTimeMinutes = upgradeEligibilityTimeMinutes,
        adSpeedUpIntervalMinutes = adSpeedUpIntervalMinutes,
        boostTimeSeconds = boostTimeSeconds,
    };
}
