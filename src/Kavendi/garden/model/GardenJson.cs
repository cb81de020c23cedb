using System.Text.Json.Serialization;

namespace Kavendi;

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(List<HoneyTradeResult>))]
internal sealed partial class GardenJson : JsonSerializerContext;
