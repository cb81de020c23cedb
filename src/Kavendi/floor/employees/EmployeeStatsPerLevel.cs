namespace Kavendi;

/// <summary>An employee at one level. Lists of these are indexed by level.</summary>
public sealed class EmployeeStatsPerLevel
{
    public int level;

    /// <summary>Seconds of game time between two work phases.</summary>
    public int restTime;

    /// <summary>Customers that the promoter invites in one work phase.</summary>
    public int numPromotions;

    /// <summary>The cash price of reaching this level; at level 0, of the hire.</summary>
    public int cost;

    /// <summary>Seconds of game time between two of the promoter's invitations.</summary>
    public int activationInterval;

    /// <summary>Wall-clock minutes from reaching this level until the next raise.</summary>
    public int upgradeEligibilityTimeMinutes;

    /// <summary>Minutes that one video takes off that wait.</summary>
    public int adSpeedUpIntervalMinutes;

    /// <summary>Seconds of game time in one work phase of everybody but the promoter.</summary>
    public int boostTimeSeconds;
}
