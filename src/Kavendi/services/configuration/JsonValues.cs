using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kavendi.RemoteConfiguration.Infrastructure;

internal static class JsonValues
{
    public static T Read<T>(string key, string json, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(json, type) ?? throw new JsonException($"The configuration value \"{key}\" is null.");
}
