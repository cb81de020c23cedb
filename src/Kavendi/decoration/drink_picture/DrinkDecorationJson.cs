/*
 * Sets how the decoration catalogue is read: public fields count, enums are written as names, and
 * an unknown property makes reading fail, so that a misspelt one is noticed. Two converters turn
 * strings into sprites and colours.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kavendi;

[JsonSourceGenerationOptions(
    IncludeFields = true,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    Converters = [typeof(SpriteByKey), typeof(ColorByHex)])]
[JsonSerializable(typeof(DrinkDecorationData))]
internal sealed partial class DrinkDecorationJson : JsonSerializerContext
{
    /// <summary>
    /// A sprite is represented by its key alone, and Read looks the picture up again by that key.
    /// </summary>
    internal sealed class SpriteByKey : JsonConverter<Sprite>
    {
        public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => Art.Get(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) => writer.WriteStringValue(value.Key);
    }

    internal sealed class ColorByHex : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => Engine.Color.Hex(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException("The catalogue is only ever read.");
    }
}
