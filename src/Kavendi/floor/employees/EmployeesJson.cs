using System.Text.Json.Serialization;

namespace Kavendi.Employees;

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(List<EmployeeStatsPerLevelDto>))]
[JsonSerializable(typeof(List<PromoterStatsPerLevelDto>))]
internal sealed partial class EmployeesJson : JsonSerializerContext;
