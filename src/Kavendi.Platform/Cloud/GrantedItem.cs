/*
 * Carries an item's name, and writes it as {"DisplayName":"gems 10"}.
 */
using System.Text.Json.Nodes;

namespace Kavendi.Platform;

public sealed record GrantedItem(string DisplayName)
{
    public string ToJson() => new JsonObject { [nameof(DisplayName)] = DisplayName }.ToJsonString();
}
