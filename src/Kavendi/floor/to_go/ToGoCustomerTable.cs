using System.Text.Json.Serialization;

namespace Kavendi;

/// <summary>Who orders to go, and what they may say about the drink. Saved orders know their customer by name.</summary>
internal sealed partial record ToGoCustomerTable(List<ToGoCustomerTable.Customer> Customers, List<string> Reviews)
{
    public static ToGoCustomerTable Read() => Resources.ReadJson("Models/ToGoCustomers.json", ToGoJson.Default.ToGoCustomerTable);

    public sealed record Customer(string Name, string Picture);

    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    [JsonSerializable(typeof(ToGoCustomerTable))]
    private sealed partial class ToGoJson : JsonSerializerContext;
}
