using System.Text.Json;

namespace Kavendi.Employees;

/// <summary>The employees' levels. The configuration knows Roza as "lily" and Rir as "ziv".</summary>
public sealed class EmployeesStatsGateway(IConfigurationService configurations)
{
    /// <summary>Rir works by this built-in table, whatever the configuration says.</summary>
    public static List<EmployeeStatsPerLevel> ReadBakerStats() =>
        ToStats(Resources.ReadJson("Models/BakerStats.json", EmployeesJson.Default.ListEmployeeStatsPerLevelDto));

    public List<EmployeeStatsPerLevel> GetRavuStats() => Get("ravu_stats_per_level");

    public List<EmployeeStatsPerLevel> GetLilyStats() => Get("lily_stats_per_level");

    public List<EmployeeStatsPerLevel> GetVezoStats() => Get("vezo_stats_per_level");

    public List<EmployeeStatsPerLevel> GetZivStats() => Get("ziv_stats_per_level");

    private static List<EmployeeStatsPerLevel> Read(IConfigurationService source, string key) =>
        ToStats(source.GetJson(key, EmployeesJson.Default.ListEmployeeStatsPerLevelDto));

    private static List<EmployeeStatsPerLevel> ToStats(List<EmployeeStatsPerLevelDto> levels) =>
        levels.Count > 0 && levels.TrueForAll(level => level != null)
            ? levels.ConvertAll(level => level.ToStats())
            : throw new InvalidDataException("An employee's list of levels is empty or has a gap.");

    private List<EmployeeStatsPerLevel> Get(string key)
    {
        try
        {
            return Read(configurations, key);
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            // A slip in the remote configuration must not close the cafe.
            Log.Warning($"Using the built-in \"{key}\". {error.Message}");
            return Read(OfflineConfigurationsService.Load(), key);
        }
    }
}
