/*
 * Loads the labels of the decorate-mode items from JSON and finds a picture for each. Awake fills
 * two static dictionaries that share the same keys, so it must run before a menu asks for items.
 * The getters then pick out one group by its key prefix, through Group.
 */
using System.Text.Json.Serialization;

namespace Kavendi;

/// <summary>The free items of decorate mode, in menu order. A key begins with the name of its group.</summary>
public sealed partial class CafeDecorationItemModel : Component
{
    /// <summary>
    /// These prefixes must match the keys in the JSON file, and none may begin another group's
    /// keys, or items would appear in both menus.
    /// </summary>
    public const string cashierCounterKeyPrefix = "cashiercounter";
    public const string indoorTableKeyPrefix = "table";
    public const string indoorChairKeyPrefix = "chair";
    public const string wallArtKeyPrefix = "wallart";

    public static OrderedDictionary<string, string> itemTypeToLabel = [];
    public static OrderedDictionary<string, Sprite> itemTypeToSprite = [];

    public static OrderedDictionary<string, string> GetCashierCounterLabels() => Group(itemTypeToLabel, cashierCounterKeyPrefix);

    public static OrderedDictionary<string, Sprite> GetCashierCounterSprites() => Group(itemTypeToSprite, cashierCounterKeyPrefix);

    public static OrderedDictionary<string, string> Get2x2FloorItemLabels() => Group(itemTypeToLabel, indoorTableKeyPrefix);

    public static OrderedDictionary<string, Sprite> Get2x2FloorItemSprites() => Group(itemTypeToSprite, indoorTableKeyPrefix);

    public static OrderedDictionary<string, string> Get1x1FloorItemLabels() => Group(itemTypeToLabel, indoorChairKeyPrefix);

    public static OrderedDictionary<string, Sprite> Get1x1FloorItemSprites() => Group(itemTypeToSprite, indoorChairKeyPrefix);

    public static OrderedDictionary<string, string> Get2x2WallItemLabels() => Group(itemTypeToLabel, wallArtKeyPrefix);

    public static OrderedDictionary<string, Sprite> Get2x2WallItemSprites() => Group(itemTypeToSprite, wallArtKeyPrefix);

    internal static void Reset() => (itemTypeToLabel, itemTypeToSprite) = ([], []);

    protected override void Awake()
    {
        itemTypeToLabel = Resources.ReadJson("Models/DecorateModeItems.json", ItemsJson.Default.OrderedDictionaryStringString);

        // The pictures are in menu order, except that the basic counter leads.
        var keys = itemTypeToLabel.Keys.OrderBy(key => key != "cashiercounter_basic");
        // False sorts before true and the sort is stable, so "cashiercounter_basic" moves to the
        // front and the rest keep their order. Its picture is
        // "decorate_mode/cashiercounter_basic".
        itemTypeToSprite = new(keys.Select(key => KeyValuePair.Create(key, Art.Get("decorate_mode/" + key))));
    }

    /// <summary>
    /// Builds a new dictionary on each call, so changing the result leaves the shared one alone.
    /// The order is kept, and a prefix without matches gives an empty result.
    /// </summary>
    private static OrderedDictionary<string, T> Group<T>(OrderedDictionary<string, T> items, string prefix) =>
        new(items.Where(item => item.Key.StartsWith(prefix, StringComparison.Ordinal)));

    [JsonSerializable(typeof(OrderedDictionary<string, string>))]
    private sealed partial class ItemsJson : JsonSerializerContext;
}
