namespace Kavendi.Employees;

/// <summary>One level of the promoter, whose work phase is a number of invitations rather than a time.</summary>
public sealed class PromoterStatsPerLevelDto : EmployeeStatsPerLevelDto
{
    /// <summary>With no invitation the promoter would never rest; with no interval, invite on every frame.</summary>
    protected override string? WorkFault =>
        new AllowedRange(1, 1_000).Fault(nameof(numPromotions), numPromotions)
        ?? new AllowedRange(1, AllowedRange.Hour).Fault(nameof(activationInterval), activationInterval);
}
