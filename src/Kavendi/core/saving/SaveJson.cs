using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kavendi;

/// <summary>The text form of <see cref="SaveData"/>.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SaveData))]
internal sealed partial class SaveJson : JsonSerializerContext
{
    public static string Write(SaveData data) => JsonSerializer.Serialize(data, Default.SaveData);

    public static SaveData Read(string json) => Read(json, out _);

    /// <summary>The game never writes a null, so one tells that something was lost from the text.</summary>
    public static SaveData Read(string json, out bool hadNulls)
    {
        hadNulls = false;
        if (string.IsNullOrEmpty(json))
        {
            return new SaveData();
        }

        using var document = JsonDocument.Parse(json);
        var cleaned = new ArrayBufferWriter<byte>(json.Length);
        using (var writer = new Utf8JsonWriter(cleaned))
        {
            CopyWithoutNulls(document.RootElement, writer, ref hadNulls);
        }

        return JsonSerializer.Deserialize(cleaned.WrittenSpan, Default.SaveData) ?? throw new JsonException("The text holds no record.");
    }

    public static void Overwrite(SaveData target, string json)
    {
        var source = Read(json);
        foreach (var field in Default.SaveData.Properties)
        {
            field.Set!(target, field.Get!(source));
        }
    }

    private static void CopyWithoutNulls(JsonElement element, Utf8JsonWriter writer, ref bool hadNulls)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                foreach (var member in element.EnumerateObject())
                {
                    if (Keep(member.Value, ref hadNulls))
                    {
                        writer.WritePropertyName(member.Name);
                        CopyWithoutNulls(member.Value, writer, ref hadNulls);
                    }
                }

                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (var item in element.EnumerateArray())
                {
                    if (Keep(item, ref hadNulls))
                    {
                        CopyWithoutNulls(item, writer, ref hadNulls);
                    }
                }

                writer.WriteEndArray();
                break;
            default:
                element.WriteTo(writer);
                break;
        }
    }

    private static bool Keep(JsonElement value, ref bool hadNulls)
    {
        var isNull = value.ValueKind == JsonValueKind.Null;
        hadNulls |= isNull;
        return !isNull;
    }
}
