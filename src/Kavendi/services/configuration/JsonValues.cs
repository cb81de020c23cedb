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

    /// <summary>A list needs at least one entry, no gap, and no entry that its use does not allow.</summary>
    public static T Checked<T>(string what, T value)
    {
        if (value is IList list)
        {
            var fault = list.Count == 0 ? "is empty" : list.Cast<object?>().Select(EntryFault).FirstOrDefault(fault => fault != null);
            if (fault != null)
            {
                throw new InvalidDataException($"The list \"{what}\" {fault}.");
            }
        }

        return value;
    }

    private static string? EntryFault(object? entry, int index) =>
        entry switch
        {
            null => $"has a gap at {index}",
            IConfigurationRecord { Fault: { } fault } => $"has an entry at {index} that {fault}",
            _ => null,
        };
}
