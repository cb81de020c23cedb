using System.Text.Json.Serialization;

namespace Kavendi;

[JsonSerializable(typeof(List<LostProgressController.RedemptionCode>))]
internal sealed partial class CodesJson : JsonSerializerContext;
