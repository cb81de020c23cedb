/*
 * Reads the snack table that the use_experimental_food_stats flag selects and turns its rows into
 * FoodItem objects. Initialize has to finish before GetWithoutSymbols is of use, as the list is
 * empty until then. Each row checks its own values through Fault, while Read checks that the keys
 * differ.
 */
using System.Text.Json.Serialization;

namespace Kavendi.Food.Infrastructure;

/// <summary>Loads the snack table during start-up.</summary>
public sealed partial class FoodStatsRepository(IConfigurationService configurations)
{
    private List<FoodItem> _stats = [];

    public Task Initialize()
    {
        try
        {
            _stats = Read(GetPath() + ".json");
            return Task.CompletedTask;
        }
        catch (Exception error)
        {
            // A failed load comes back as a faulted task, so the caller meets the error when
            // awaiting and not at the call.
            return Task.FromException(error);
        }
    }

    public string GetPath() =>
        configurations.GetFlag("use_experimental_food_stats") ? "Models/FoodStatsExperiment" : "Models/FoodStats";

    /// <summary>
    /// Hands out the live list, so stock, level and picture set by FoodModel land in these same
    /// objects.
    /// </summary>
    public List<FoodItem> GetWithoutSymbols() => _stats;

    private static List<FoodItem> Read(string path)
    {
        var rows = JsonValues.ReadBuiltIn(path, FoodJson.Default.ListRow);
        // Five rows with four different keys give 4 < 5 and fail here, before FoodModel builds its
        // dictionary by key.
        if (rows.DistinctBy(row => row.Key).Count() < rows.Count)
        {
            throw new BrokenResourceException(path, "Every snack needs a key of its own.");
        }

        return rows.ConvertAll(row => new FoodItem(row.Key, row.Label, row.Description, row.UnlockCostStars, null, row.FoodStatsPerLevels));
    }

    private sealed record Row(string Key, string Label, string Description, int UnlockCostStars, List<FoodStatsPerLevel> FoodStatsPerLevels)
        : IConfigurationRecord
    {
        /// <summary>
        /// The first fault found is the one reported. The pattern rejects a null key as well as an
        /// empty one.
        /// </summary>
        public string? Fault =>
            (Key is { Length: > 0 } ? null : "has no key")
            ?? AllowedRange.Money.Fault("unlockCostStars", UnlockCostStars)
            ?? (JsonValues.Fault(FoodStatsPerLevels) is { } levels ? $"has levels whose list {levels}" : null);
    }

    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    [JsonSerializable(typeof(List<Row>))]
    private sealed partial class FoodJson : JsonSerializerContext;
}
