using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kavendi.RemoteConfiguration.Infrastructure;

/// <summary>
/// The built-in configuration: a header line, then "key,type,value" lines. A key that it lacks is an error, and a number or
/// JSON value that cannot be read or is not allowed where it is used makes the file a broken one, as nothing stands behind it.
/// </summary>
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
    public T GetJson<T>(string key, JsonTypeInfo<T> type)
    {
        var text = GetString(key);
        try
        {
            var cell = text.Replace("\"\"", "\"", StringComparison.Ordinal);
            return JsonValues.Read(key, cell.Length >= 2 ? cell[1..^1] : throw new JsonException("It is not a quoted cell."), type);
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            throw Broken(key, text, $"cannot be used ({error.Message})");
        }
    }

    public float GetFloat(string key)
    {
        var text = GetString(key);
        return ConfigurationValues.FloatFault(key, text, out var value) is { } fault ? throw Broken(key, text, fault) : value;
    }

    public int GetInteger(string key)
    {
        var text = GetString(key);
        return ConfigurationValues.IntegerFault(key, text, out var value) is { } fault ? throw Broken(key, text, fault) : value;
    }

    public Task Initialize()
    {
        _configs = Load()._configs;
        return Task.CompletedTask;
    }

    private static BrokenResourceException Broken(string key, string text, string fault) =>
        new(ResourcePath, $"The value \"{ConfigurationValues.Clipped(text)}\" of \"{key}\" {fault}.");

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
