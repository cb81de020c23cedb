using System.Text.Json.Serialization;

namespace Kavendi.Drinks;

[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true)]
[JsonSerializable(typeof(DrinksData.Catalogue))]
[JsonSerializable(typeof(List<DrinkSlotDto>))]
internal sealed partial class DrinksJson : JsonSerializerContext;
