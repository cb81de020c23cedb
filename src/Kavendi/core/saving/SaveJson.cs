using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Kavendi;

/// <summary>The text form of <see cref="SaveData"/>.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SaveData))]
internal sealed partial class SaveJson : JsonSerializerContext
{
    public static string Write(SaveData data) => JsonSerializer.Serialize(data, Default.SaveData);

    public static SaveData Read(string json) => Read(json, out _);

    /// <summary>
    /// Reads what can be read. A null or a value that does not fit its field, such as a number beyond its range, costs that
    /// field alone: it keeps its fresh value.
    /// </summary>
    /// <param name="damage">Why the text is not a whole save, as <see cref="SaveDamage"/> tells; null for a whole one.</param>
    /// <exception cref="JsonException">The text is not JSON, or not a record.</exception>
    public static SaveData Read(string json, out string? damage) => Read(json, out damage, out _);

    /// <inheritdoc cref="Read(string, out string?)"/>
    /// <param name="savedAt">When the save was written, where it tells.</param>
    public static SaveData Read(string json, out string? damage, out DateTime? savedAt)
    {
        savedAt = null;
        if (string.IsNullOrEmpty(json))
        {
            damage = "it is empty";
            return new SaveData();
        }

        if (JsonNode.Parse(json) is not JsonObject root)
        {
            throw new JsonException("The text holds no record.");
        }

        damage = SaveDamage.Find(json, root);
        savedAt = SaveDamage.SavedAt(root);
        RemoveNulls(root);
        while (true)
        {
            try
            {
                return root.Deserialize(Default.SaveData) ?? throw new JsonException("The text holds no record.");
            }
            catch (JsonException error) when (error.Path is { Length: > 1 } path && Remove(root, path))
            {
                Log.Warning($"The save's {path[2..]} could not be read, so it starts afresh. {error.Message}");
            }
        }
    }

    public static void Overwrite(SaveData target, string json)
    {
        var source = Read(json);
        foreach (var field in Default.SaveData.Properties)
        {
            field.Set!(target, field.Get!(source));
        }
    }

    private static void RemoveNulls(JsonNode node)
    {
        switch (node)
        {
            case JsonObject record:
                foreach (var (name, value) in record.ToList())
                {
                    if (value == null)
                    {
                        record.Remove(name);
                    }
                    else
                    {
                        RemoveNulls(value);
                    }
                }

                break;
            case JsonArray list:
                for (var i = list.Count - 1; i >= 0; i--)
                {
                    if (list[i] is { } item)
                    {
                        RemoveNulls(item);
                    }
                    else
                    {
                        list.RemoveAt(i);
                    }
                }

                break;
        }
    }

    private static bool Removed(JsonArray list, int index)
    {
        list.RemoveAt(index);
        return true;
    }

    /// <summary>Takes out the value at a path of the reader's form, such as $.list[2].name; false when there is none.</summary>
    private static bool Remove(JsonNode root, string path)
    {
        var steps = PathStep().Matches(path);
        var node = root;
        for (var i = 0; i < steps.Count; i++)
        {
            var (name, index) = (steps[i].Groups["name"], steps[i].Groups["index"]);
            var isLast = i == steps.Count - 1;
            switch (node)
            {
                case JsonObject record when name.Success && record.ContainsKey(name.Value):
                    if (isLast)
                    {
                        return record.Remove(name.Value);
                    }

                    node = record[name.Value]!;
                    break;
                case JsonArray list when index.Success && int.TryParse(index.Value, CultureInfo.InvariantCulture, out var at) && at < list.Count:
                    if (isLast)
                    {
                        return Removed(list, at);
                    }

                    node = list[at]!;
                    break;
                default:
                    return false;
            }
        }

        return false;
    }

    [GeneratedRegex(@"\.(?<name>[^.\[]+)|\['(?<name>[^']*)'\]|\[(?<index>\d+)\]")]
    private static partial Regex PathStep();
}
