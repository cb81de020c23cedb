using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kavendi.RemoteConfiguration.Infrastructure;

internal static class JsonValues
{
    /// <exception cref="JsonException">The text is not JSON of that type.</exception>
    /// <exception cref="InvalidDataException">It is, but the game cannot use it: see <see cref="Checked"/>.</exception>
    public static T Read<T>(string key, string json, JsonTypeInfo<T> type) =>
        Checked(key, JsonSerializer.Deserialize(json, type) ?? throw new JsonException($"The configuration value \"{key}\" is null."));

    /// <summary>A table of the game's own files, with nothing behind it: one that cannot be used is a broken file.</summary>
    /// <exception cref="BrokenResourceException">The file cannot be read, or the game cannot use what it holds.</exception>
    public static T ReadBuiltIn<T>(string path, JsonTypeInfo<T> type)
    {
        var value = Resources.ReadJson(path, type);
        try
        {
            return Checked(path, value);
        }
        catch (InvalidDataException error)
        {
            throw new BrokenResourceException(path, error.Message, error);
        }
    }

    /// <summary>A list needs at least one entry, no gap, and no entry that its use does not allow.</summary>
    public static T Checked<T>(string what, T value)
    {
        if (value is IList list && Fault(list) is { } fault)
        {
            throw new InvalidDataException($"The list \"{what}\" {fault}.");
        }

        return value;
    }

    /// <summary>Null when the list is one that <see cref="Checked"/> lets through; otherwise why not.</summary>
    public static string? Fault(IList? list) =>
        list is not { Count: > 0 } ? "is empty" : list.Cast<object?>().Select(EntryFault).FirstOrDefault(fault => fault != null);

    private static string? EntryFault(object? entry, int index) =>
        entry switch
        {
            null => $"has a gap at {index}",
            IConfigurationRecord { Fault: { } fault } => $"has an entry at {index} that {fault}",
            _ => null,
        };
}
