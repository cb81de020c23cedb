using System.Text.Json.Serialization;

namespace Kavendi;

[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(List<BadgeStage>))]
internal sealed partial class StoryJson : JsonSerializerContext;
