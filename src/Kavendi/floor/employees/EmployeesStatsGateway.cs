namespace Kavendi.Employees;

/// <summary>The employees' levels. The configuration knows Roza as "lily" and Rir as "ziv".</summary>
public sealed class EmployeesStatsGateway(IConfigurationService configurations)
{
    private const string BakerStatsPath = "Models/BakerStats.json";

    /// <summary>Rir works by this built-in table, whatever the configuration says.</summary>
    public static List<EmployeeStatsPerLevel> ReadBakerStats() =>
        ToStats(JsonValues.ReadBuiltIn(BakerStatsPath, EmployeesJson.Default.ListEmployeeStatsPerLevelDto));

    public List<EmployeeStatsPerLevel> GetRavuStats() => Get("ravu_stats_per_level");

    public List<EmployeeStatsPerLevel> GetLilyStats() => Get("lily_stats_per_level");

    public List<EmployeeStatsPerLevel> GetVezoStats() => ToStats(configurations.GetJson("vezo_stats_per_level", EmployeesJson.Default.ListPromoterStatsPerLevelDto));

    public List<EmployeeStatsPerLevel> GetZivStats() => Get("ziv_stats_per_level");

    private static List<EmployeeStatsPerLevel> ToStats(IEnumerable<EmployeeStatsPerLevelDto> levels) => [.. levels.Select(level => level.ToStats())];

    private List<EmployeeStatsPerLevel> Get(string key) => ToStats(configurations.GetJson(key, EmployeesJson.Default.ListEmployeeStatsPerLevelDto));
}
