using System.Buffers;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Kavendi;

/// <summary>
/// Tells a save that lost something from one that merely lacks keys, as a save from an older version or one typed by hand
/// does. The files that the game writes end in a check of their text, which any changed byte breaks. A text without it is
/// damaged when it holds a null, a value that does not fit its field (numbers are whole and from 0 up), an unknown key
/// beside a missing one whose name is near it (a flipped bit or a typo), or a list entry that lacks a key its siblings carry.
/// </summary>
internal static class SaveDamage
{
    public const string CheckKey = "saveCheck";

    /// <summary>When the save was written, as a <see cref="PointInTime"/>; it ranks the copies of one save against each other.</summary>
    public const string TimeKey = "saveTime";

    private const int NearEdits = 2;

    /// <summary>The latest time that a save tells, which leaves the saves after it room enough to be stamped later still.</summary>
    private static readonly DateTime LatestTold = new(9000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Kept between saves: the text of a late game is too long for the small-object heap, and a busy cafe saves about once a
    /// second, so a new buffer for each save would cost a full collection every few saves.
    /// </summary>
    private static readonly ArrayBufferWriter<byte> text = new();

    /// <summary>
    /// The UTF-8 text of the record with the time of the save and the check of both as its last keys, which readers that do not
    /// know them pass over. It lies in a buffer that only the next call overwrites.
    /// </summary>
    public static ReadOnlyMemory<byte> Sealed(SaveData save, DateTime savedAt)
    {
        text.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(text))
        {
            JsonSerializer.Serialize(writer, save, SaveJson.Default.SaveData);
        }

        Append($"\"{TimeKey}\":\"{PointInTime.From(savedAt)}\"}}");
        Append($"\"{CheckKey}\":\"{CheckOf(text.WrittenSpan)}\"}}");
        return text.WrittenMemory;
    }

    /// <summary>
    /// The time that the text carries, or null for a text from before saves carried one. One later than <see cref="LatestTold"/>
    /// tells none either: no clock stood there, and every save after it would be stamped at the last instant there is, alike.
    /// </summary>
    public static DateTime? SavedAt(JsonObject root) =>
        root[TimeKey] is JsonValue value && value.TryGetValue(out string? time) && PointInTime.Read(time) is { } at && at <= LatestTold ? at : null;

    /// <summary>What shows that the save is not the one written; null for a whole one.</summary>
    public static string? Find(string json, JsonObject root)
    {
        if (root.ContainsKey(CheckKey))
        {
            // A text of its own: the sealing buffer may hold a save that is yet to be written.
            var at = json.LastIndexOf($",\"{CheckKey}\":", StringComparison.Ordinal);
            return at > 0 && json == $"{json[..at]},\"{CheckKey}\":\"{CheckOf(Encoding.UTF8.GetBytes(json[..at] + "}"))}\"}}" ? null : "its text does not match its check";
        }

        return root.Any(entry => IsKeyOf(SaveJson.Default.SaveData, entry.Key))
            ? InRecord(root, SaveJson.Default.SaveData, "$")
            : "it holds no key of a save";
    }

    /// <summary>The check of a text that ends in its closing brace, as it stands before the check takes that brace's place.</summary>
    private static string CheckOf(ReadOnlySpan<byte> json)
    {
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(json, hash);
        return Convert.ToHexStringLower(hash[..8]);
    }

    /// <summary>Adds a last key, with its closing brace, in place of the closing brace of the text in the buffer.</summary>
    private static void Append(string lastKey)
    {
        MemoryMarshal.AsMemory(text.WrittenMemory).Span[^1] = (byte)',';
        Encoding.UTF8.GetBytes(lastKey, text);
    }

    private static string? In(JsonNode? node, JsonTypeInfo info, string path) => node switch
    {
        null => $"{path} is null",
        _ when info.Kind == JsonTypeInfoKind.Object => node is JsonObject record ? InRecord(record, info, path) : $"{path} is not a record",
        _ when info.Kind == JsonTypeInfoKind.Enumerable => node is JsonArray list ? InList(list, info, path) : $"{path} is not a list",
        _ => Fits(node, info.Type) ? null : $"{path} does not fit its field",
    };

    private static string? InRecord(JsonObject record, JsonTypeInfo info, string path)
    {
        var missing = info.Properties.Select(field => field.Name).Where(name => !record.ContainsKey(name)).ToList();
        if (info.Type == typeof(SaveData) && !record.ContainsKey(CheckKey))
        {
            missing.Add(CheckKey);
        }

        foreach (var (name, value) in record)
        {
            var field = info.Properties.FirstOrDefault(field => field.Name == name);
            var damage = field != null
                ? In(value, SaveJson.Default.GetTypeInfo(field.PropertyType)!, $"{path}.{name}")
                : missing.Find(known => IsNear(name, known)) is { } known ? $"{path}.{name} looks like a damaged {known}" : null;
            if (damage != null)
            {
                return damage;
            }
        }

        return null;
    }

    private static string? InList(JsonArray list, JsonTypeInfo info, string path)
    {
        var element = SaveJson.Default.GetTypeInfo(info.ElementType!)!;
        var carried = list.OfType<JsonObject>().SelectMany(record => record.Select(entry => entry.Key)).Where(key => IsKeyOf(element, key)).ToHashSet();
        for (var i = 0; i < list.Count; i++)
        {
            var damage = In(list[i], element, $"{path}[{i}]")
                ?? (list[i] is JsonObject record && carried.FirstOrDefault(key => !record.ContainsKey(key)) is { } lacking
                    ? $"{path}[{i}] lacks {lacking}, which the others carry"
                    : null);
            if (damage != null)
            {
                return damage;
            }
        }

        return null;
    }

    private static bool IsKeyOf(JsonTypeInfo info, string key) =>
        info.Kind == JsonTypeInfoKind.Object && info.Properties.Any(field => field.Name == key);

    private static bool Fits(JsonNode node, Type type) => node.GetValueKind() switch
    {
        JsonValueKind.Number => (type == typeof(int) || type.IsEnum) && node.AsValue().TryGetValue(out int number) && number >= 0,
        JsonValueKind.True or JsonValueKind.False => type == typeof(bool),
        JsonValueKind.String => type == typeof(string),
        _ => false,
    };

    /// <summary>Whether a few letters changed, put in or taken out turn one name into the other.</summary>
    private static bool IsNear(string name, string known)
    {
        if (Math.Abs(name.Length - known.Length) > NearEdits)
        {
            return false;
        }

        var previous = Enumerable.Range(0, known.Length + 1).ToArray();
        for (var i = 1; i <= name.Length; i++)
        {
            var current = new int[known.Length + 1];
            current[0] = i;
            for (var j = 1; j <= known.Length; j++)
            {
                current[j] = Math.Min(Math.Min(previous[j] + 1, current[j - 1] + 1), previous[j - 1] + (name[i - 1] == known[j - 1] ? 0 : 1));
            }

            previous = current;
        }

        return previous[known.Length] <= NearEdits;
    }
}
