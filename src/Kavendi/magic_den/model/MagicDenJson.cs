using System.Text.Json.Serialization;

namespace Kavendi;

[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(List<ExperimentResult>))]
[JsonSerializable(typeof(ExperimentModel.LootTable))]
internal sealed partial class MagicDenJson : JsonSerializerContext;
