/*
 * Turns two JSON files into the DecorItem and DecorGridItem lists that DecorationModel keeps. Each
 * file is read into private row records through the generated serializer context, then converted
 * row by row, which preserves the order. Property names are camel case in the files, and enum
 * values are written by name.
 */
using System.Text.Json.Serialization;

namespace Kavendi;

/// <summary>Reads the catalogue and the placements. Their order in the files is that of the menus and the save.</summary>
internal static partial class FurnitureTables
{
    public static List<DecorItem> ReadItems() =>
        Resources.ReadJson("Models/Furniture.json", FurnitureJson.Default.ListItemRow)
            .ConvertAll(row => new DecorItem(row.Key, row.Type, Picture(row.Key), row.Cost, row.Label));

    /// <summary>
    /// A row without a start item begins unfurnished and shows the placeholder.
    /// </summary>
    public static List<DecorGridItem> ReadPlacements(Sprite placeholder) =>
        Resources.ReadJson("Models/FurniturePlacements.json", FurnitureJson.Default.ListPlacementRow)
            .ConvertAll(row => new DecorGridItem(
                isItemSet: row.StartItem != null,
                row.Label,
                row.StartItem == null ? placeholder : Picture(row.StartItem),
                row.Placement,
                row.Type,
                row.StartItem,
                row.Cost,
                row.IsRequired,
                row.IsInMagicDen,
                row.OwnedFromStart));

    /// <summary>
    /// The item key doubles as the picture's name, so renaming a key means renaming its art too.
    /// </summary>
    private static Sprite Picture(string itemKey) => Art.Get("furniture/" + itemKey);

    private sealed record ItemRow(string Key, DecorItemType Type, int Cost, string Label);

    /// <summary>
    /// StartItem alone does not make an item owned; its key has to be in OwnedFromStart as well. A
    /// missing OwnedFromStart counts as empty.
    /// </summary>
    private sealed record PlacementRow(
        string Label,
        DecorItemPlacement Placement,
        DecorItemType Type,
        int Cost,
        bool IsRequired,
        bool IsInMagicDen,
        string? StartItem,
        string[]? OwnedFromStart);

    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, UseStringEnumConverter = true)]
    [JsonSerializable(typeof(List<ItemRow>))]
    [JsonSerializable(typeof(List<PlacementRow>))]
    private sealed partial class FurnitureJson : JsonSerializerContext;
}
