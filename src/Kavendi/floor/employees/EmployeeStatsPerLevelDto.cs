namespace Kavendi.Employees;

/// <summary>One level of an employee whose work lasts for a time, as the configuration writes it; a missing member reads as 0.</summary>
public class EmployeeStatsPerLevelDto : IConfigurationRecord
{
    public int level;
    public int restTime;
    public int numPromotions;
    public int cost;
    public int activationInterval;
    public int upgradeEligibilityTimeMinutes;
    public int adSpeedUpIntervalMinutes;
    public int boostTimeSeconds;

    /// <summary>
    /// Each member is a price, a count or a time. A negative price would pay the player; a rest or a work phase of no time would
    /// repeat on every frame, and one of more than a day never end; a video must take some time off the wait for a raise, and
    /// that wait may not outlast a year.
    /// </summary>
    public string? Fault =>
        AllowedRange.Other.Fault(nameof(level), level)
        ?? AllowedRange.Money.Fault(nameof(cost), cost)
        ?? AllowedRange.Seconds.Fault(nameof(restTime), restTime)
        ?? new AllowedRange(0, AllowedRange.YearInMinutes).Fault(nameof(upgradeEligibilityTimeMinutes), upgradeEligibilityTimeMinutes)
        ?? new AllowedRange(1, AllowedRange.YearInMinutes).Fault(nameof(adSpeedUpIntervalMinutes), adSpeedUpIntervalMinutes)
        ?? WorkFault;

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

    /// <summary>What the work phase's members allow.</summary>
    protected virtual string? WorkFault => AllowedRange.Seconds.Fault(nameof(boostTimeSeconds), boostTimeSeconds);
}
