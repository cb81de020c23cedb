namespace Kavendi.Employees;

/// <summary>The employees' levels. The configuration knows Roza as "lily" and Rir as "ziv".</summary>
public sealed class EmployeesStatsGateway(IConfigurationService configurations)
{
    private const string BakerStatsPath = "Models/BakerStats.json";

    /// <summary>Rir works by this built-in table, whatever the configuration says.</summary>
    public static List<EmployeeStatsPerLevel> ReadBakerStats() =>
        ToStats(JsonValues.ReadBuiltIn(BakerStatsPath, EmployeesJson.Default.ListEmployeeStatsPerLevelDto));

    /// <summary>Where the levels by which the employee works come from.</summary>
    public static string KeyOf(EmployeeType type) => type switch
    {
        EmployeeType.promotion => "vezo_stats_per_level",
        EmployeeType.drinkBoost => "lily_stats_per_level",
        EmployeeType.cashier => "ravu_stats_per_level",
        _ => BakerStatsPath,
    };

    public List<EmployeeStatsPerLevel> GetRavuStats() => Get(KeyOf(EmployeeType.cashier));

    public List<EmployeeStatsPerLevel> GetLilyStats() => Get(KeyOf(EmployeeType.drinkBoost));

    public List<EmployeeStatsPerLevel> GetVezoStats() =>
        ToStats(configurations.GetJson(KeyOf(EmployeeType.promotion), EmployeesJson.Default.ListPromoterStatsPerLevelDto));

    public List<EmployeeStatsPerLevel> GetZivStats() => Get("ziv_stats_per_level");

    private static List<EmployeeStatsPerLevel> ToStats(IEnumerable<EmployeeStatsPerLevelDto> levels) => [.. levels.Select(level => level.ToStats())];

    private List<EmployeeStatsPerLevel> Get(string key) => ToStats(configurations.GetJson(key, EmployeesJson.Default.ListEmployeeStatsPerLevelDto));
}
