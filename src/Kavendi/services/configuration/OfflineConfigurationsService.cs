using System.Globalization;
using System.Text.Json.Serialization.Metadata;

namespace Kavendi.RemoteConfiguration.Infrastructure;

/// <summary>The built-in configuration: a header line, then "key,type,value" lines. A key that it lacks is an error.</summary>
public sealed class OfflineConfigurationsService : IConfigurationService
{
    public const string ResourcePath = "default-config.csv";

    private List<CsvRecord> _configs = [];

    /// <summary>An initialised service, for a reader that falls back in the middle of the game.</summary>
    public static OfflineConfigurationsService Load() => new() { _configs = ParseCsvString(Resources.ReadText(ResourcePath)) };

    public bool GetFlag(string key) => GetString(key) == "true";

    public string GetString(string key)
    {
        foreach (var record in _configs)
        {
            if (record.Key == key)
            {
                return record.Value;
            }
        }

        throw new KeyNotFoundException($"{ResourcePath} has no value for \"{key}\".");
    }

    /// <summary>The value is a quoted cell, with the quotes inside it doubled.</summary>
    public T GetJson<T>(string key, JsonTypeInfo<T> type) =>
        JsonValues.Read(key, GetString(key).Replace("\"\"", "\"", StringComparison.Ordinal)[1..^1], type);

    public float GetFloat(string key) => float.Parse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture);

    public int GetInteger(string key) => int.Parse(GetString(key), CultureInfo.InvariantCulture);

    public Task Initialize()
    {
        _configs = Load()._configs;
        return Task.CompletedTask;
    }

    private static List<CsvRecord> ParseCsvString(string text)
    {
        var records = new List<CsvRecord>();
        using var reader = new StringReader(text);
        reader.ReadLine();
        while (reader.ReadLine()?.Split(',', 3) is { } pieces)
        {
            records.Add(new CsvRecord(pieces[0], pieces.Length == 3 ? pieces[2] : ""));
        }

        return records;
    }

    public readonly record struct CsvRecord(string Key, string Value);
}
