/*
 * Turns the authored JSON into the catalogue's objects, finding each picture by a path made from
 * the item's key. Load reads the file and sends each entry through ToLid, ToTea or ToIngredient,
 * with the type taken from the list it stands in. Each call builds new objects, so ownership
 * changed on an earlier result does not carry over.
 */
namespace Kavendi.Drinks.Infrastructure;

/// <summary>The ingredients and lids as authored, with the ownership of a new game. Their pictures are named after their keys.</summary>
public sealed class DrinksData
{
    public const string Resource = "Models/Drinks.json";

    public List<DrinkSeal> drinkSeals = [];
    public List<Ingredient> _teaIngredients = [];
    public List<Ingredient> _addInIngredients = [];
    public List<Ingredient> _toppingIngredients = [];

    /// <summary>Ingredients that are not in the game yet.</summary>
    public List<Ingredient> _stagingIngredients = [];

    /// <summary>
    /// Leaves _stagingIngredients empty, as the file's record has no list for it.
    /// </summary>
    public static DrinksData Load()
    {
        var file = Resources.ReadJson(Resource, DrinksJson.Default.Catalogue);
        return new DrinksData
        {
            drinkSeals = [.. file.Lids.Select(ToLid)],
            _teaIngredients = [.. file.Teas.Select(ToTea)],
            _addInIngredients = [.. file.AddIns.Select(entry => ToIngredient(entry, IngredientType.ADDIN))],
            _toppingIngredients = [.. file.Toppings.Select(entry => ToIngredient(entry, IngredientType.TOPPING))],
        };
    }

    internal static Sprite InCup(string key) => Art.Get("drinks/in_cup/" + key);

    internal static Sprite Icon(string key) => Art.Get("drinks/icons/" + key);

    /// <summary>An add-in or a topping as it falls, without the bowl or bottle that its icon may have.</summary>
    public static Sprite Piece(string key) => Art.Get("drinks/poured/" + key);

    /// <summary>
    /// The false is isUnlockedByTrade: even a special lid starts locked.
    /// </summary>
    private static DrinkSeal ToLid(Entry entry) =>
        new(entry.Special, false, entry.Key, entry.Cost, entry.BaseValue, entry.Owned, entry.Label, InCup(entry.Key), Icon(entry.Key));

    private static Ingredient ToTea(Entry entry)
    {
        var tea = ToIngredient(entry, IngredientType.TEA);
        // Replaces the topper key that ToIngredient gave. The key "milk_tea" becomes
        // "milk_tea_topper", with its picture at "drinks/in_cup/milk_tea_topper".
        tea.topperKey = entry.Key + "_topper";
        tea.topperSprite = InCup(tea.topperKey);
        tea.topperSymbol = Icon(tea.topperKey);
        return tea;
    }

    private static Ingredient ToIngredient(Entry entry, IngredientType type)
    {
        // An entry without a container gets null here, which also turns off
        // usesSymbolOnTopOfContainer below.
        var container = entry.Container == null ? null : Art.Get("drinks/containers/" + entry.Container);
        return new Ingredient(
            entry.Special, false, type, entry.Key, entry.BaseValue, InCup(entry.Key), Icon(entry.Key),
            entry.Cost, entry.Label, entry.Owned, "", container != null, container);
    }

    /// <summary>
    /// JSON may omit the last three values: the item is then not owned, not special and has no
    /// container.
    /// </summary>
    internal sealed record Entry(string Key, string Label, int Cost, int BaseValue, bool Owned = false, bool Special = false, string? Container = null);

    internal sealed record Catalogue(List<Entry> Teas, List<Entry> AddIns, List<Entry> Toppings, List<Entry> Lids);
}
