namespace Kavendi.Employees;

/// <summary>One level of an employee as the configuration writes it; a missing member reads as 0.</summary>
public sealed class EmployeeStatsPerLevelDto
{
    public int level;
    public int restTime;
    public int numPromotions;
    public int cost;
    public int activationInterval;
    public int upgradeEligibilityTimeMinutes;
    public int adSpeedUpIntervalMinutes;
    public int boostTimeSeconds;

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
