using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kavendi.Platform;

/// <summary>The preferences as one JSON object. A float is told from an integer by its decimal point or exponent.</summary>
public sealed class PreferenceFile : IPreferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Dictionary<string, object> values = [];

    /// <summary>Kept between writes: the file holds a copy of the saved game, and changes with every customer.</summary>
    private readonly ArrayBufferWriter<byte> buffer = new();
    private readonly IFileStore store;
    private readonly Action<string> tell;
    private bool changed;
    private bool lastWriteFailed;

    public PreferenceFile(IFileStore store, Action<string> tell)
    {
        (this.store, this.tell) = (store, tell);
        try
        {
            values = JsonObjects.ReadIfPresent(store, FileName).ToDictionary(entry => entry.Key, entry => ToValue(entry.Value));
        }
        catch (Exception error) when (FileStores.IsFileOrJsonError(error))
        {
            tell($"The preference file {store.PathOf(FileName)} is damaged; starting with fresh preferences.");
            KeptAs = SetAside();
        }
    }

    /// <summary>
    /// Where the file that was found damaged at the start is kept, as the preferences began afresh: its new name, or empty
    /// when it could not be moved. Null when the preferences were read whole.
    /// </summary>
    public string? KeptAs { get; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Find(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public object? Find(string key) => values.GetValueOrDefault(key) switch
    {
        Utf8Text text => text.ToString(),
        var value => value,
    };

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value)));

    public void SetString(string key, string value) => Set(key, value);

    public void SetString(string key, ReadOnlySpan<byte> utf8)
    {
        if (values.GetValueOrDefault(key) is Utf8Text text)
        {
            changed |= text.Replace(utf8);
        }
        else
        {
            values[key] = new Utf8Text(utf8);
            changed = true;
        }
    }

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void Save()
    {
        if (!changed && !lastWriteFailed)
        {
            return;
        }

        changed = false;
        try
        {
            store.WriteBytes(FileName, Serialize());
            lastWriteFailed = false;
        }
        catch (Exception error) when (FileStores.IsFileError(error))
        {
            if (!lastWriteFailed)
            {
                tell($"Cannot write the preferences. {FileStores.InASentence(error)}");
            }

            lastWriteFailed = true;
        }
    }

    /// <summary>A failed write is tried again with the next change, not in every frame.</summary>
    internal void SaveIfChanged()
    {
        if (changed)
        {
            Save();
        }
    }

    private static object ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out var number) && float.IsFinite(number) => number,
        _ => throw new JsonException("A preference is a text or a number."),
    };

    private static string FloatText(float value)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }

    private void Set(string key, object value)
    {
        changed |= !value.Equals(Find(key));
        values[key] = value;
    }

    private ReadOnlySpan<byte> Serialize()
    {
        buffer.ResetWrittenCount();
        using var writer = new Utf8JsonWriter(buffer, Readable);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            if (value is string text)
            {
                writer.WriteStringValue(text);
            }
            else if (value is Utf8Text utf8)
            {
                utf8.WriteTo(writer);
            }
            else
            {
                writer.WriteRawValue(value is float number ? FloatText(number) : ((int)value).ToString(CultureInfo.InvariantCulture));
            }
        }

        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }

    // The file holds a copy of the saved game, which someone may want to rescue.
    private string SetAside()
    {
        try
        {
            return store.SetAside(FileName);
        }
        catch (Exception error) when (FileStores.IsFileError(error))
        {
            // The next write replaces it instead.
            return "";
        }
    }
}
