/*
 * Supplies generated JSON handling for AllTastingPreferences, public fields included; Indented
 * adds line breaks to the default options.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kavendi;

[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(AllTastingPreferences))]
internal sealed partial class VipJson : JsonSerializerContext
{
    public static VipJson Indented => new(new JsonSerializerOptions(Default.Options) { WriteIndented = true });
}
