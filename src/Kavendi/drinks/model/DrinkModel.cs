/*
 * Holds the catalogue in static lists and maps, and saves whenever one of its methods changes
 * ownership or a slot. Lists and maps share their objects, so a flag set through a map shows in
 * the list too. Awake indexes the data that a field initializer loaded, then maps the slots, which
 * DrinkStatsGateway must have loaded by then. Index replaces the collections instead of refilling
 * them, so a reference kept from before still shows the old catalogue.
 */
namespace Kavendi;

/// <summary>The catalogue of ingredients and lids, what the player owns of it, and the menu's slots.</summary>
public sealed partial class DrinkModel : Component, ISaveable
{
    public static GameController gameController = null!;

    /// <summary>In catalogue order: items for cash before special ones, each group cheapest first.</summary>
    public static List<Ingredient> allIngredients = [];
    public static Dictionary<string, Ingredient> allIngredientsMap = [];
    public static List<DrinkSeal> allDrinkSeals = [];
    public static Dictionary<string, DrinkSeal> allDrinkSealsMap = [];
    public static List<Straw> allStraws = [];
    public static Dictionary<int, CafeDrink> cafeDrinkMap = [];
    public static Dictionary<string, Sprite> topperTeaToSprite = [];
    public static Dictionary<string, Sprite> topperTeaToSymbolSprite = [];
    public static Dictionary<string, string> topperTeaToLabel = [];
    public static Dictionary<string, string> mainTeaToTopperTeaKey = [];
    public static Dictionary<string, string> topperTeaKeyToMainKey = [];
    public static Dictionary<string, Ingredient> topperTeasToIngredientsMap = [];

    private const string BlackStrawKey = "black_straw";

    private static List<CafeDrink>? _cafeDrinks;

    public DrinksData data = DrinksData.Load();
    public Sprite blackStrawSymbol = DrinksData.Icon(BlackStrawKey);
    public Sprite blackStrawSprite = DrinksData.InCup(BlackStrawKey);

    public delegate void DrinksSetUpdateHandler();

    public static event DrinksSetUpdateHandler? OnDrinksSetUpdated;

    /// <summary>
    /// The first successful read caches the gateway's list, and later reads return that same list
    /// until Reset. A read before the gateway has finished loading throws and caches nothing, so a
    /// later one can still succeed.
    /// </summary>
    public static List<CafeDrink> cafeDrinks =>
        _cafeDrinks ??= DependenciesProvider.DrinkStatsGateway.DrinkSlotsStats()
            ?? throw new InvalidOperationException("The menu slots have not been loaded.");

    /// <summary>
    /// The key must be in the catalogue: the indexer throws on an unknown one, before anything is
    /// saved.
    /// </summary>
    public static void ChangeIngredientToOwned(string key)
    {
        allIngredientsMap[key].doesOwnItem = true;
        Save();
    }

    public static void ChangeSpecialIngredientToUnlocked(string key)
    {
        // Set before the call below, whose save then follows both changes.
        allIngredientsMap[key].isUnlockedByExperiment = true;
        ChangeIngredientToOwned(key);
    }

    public static void ChangeDrinkSealToOwned(string key)
    {
        allDrinkSealsMap[key].doesOwnItem = true;
        Save();
    }

    public static void ChangeSpecialDrinkSealToUnlocked(string key)
    {
        allDrinkSealsMap[key].isUnlockedByTrade = true;
        ChangeDrinkSealToOwned(key);
    }

    public static void ChangeDrinkSlotToOwned(int slotNumber)
    {
        cafeDrinkMap[slotNumber].doesOwnDrinkSlot = true;
        Save();
    }

    /// <summary>Pass the slot's own object, edited in place: the list of slots keeps holding that one.</summary>
    public static void SetCafeDrink(CafeDrink cafeDrink, int slotNumber)
    {
        cafeDrinkMap[slotNumber] = cafeDrink;
        Save();
        // Raised after the save, so listeners see the new slot in the map and run once saving has
        // returned.
        OnDrinksSetUpdated?.Invoke();
    }

    /// <summary>The ingredients and lids alone, for a tool that runs without a scene.</summary>
    public static void LoadCatalogue() => Index(DrinksData.Load());

    /// <summary>
    /// Clears the static state, which would otherwise outlive the scene. Indexing an empty
    /// DrinksData empties the lists and maps of ingredients and lids.
    /// </summary>
    internal static void Reset()
    {
        gameController = null!;
        OnDrinksSetUpdated = null;
        _cafeDrinks = null;
        allStraws = [];
        cafeDrinkMap = [];
        Index(new DrinksData());
    }

    protected override void Awake()
    {
        allStraws = [new Straw(BlackStrawKey, 1, true, "Black Straw", blackStrawSprite, blackStrawSymbol)];
        Index(data);
        // Two slots with the same number would make ToDictionary throw here.
        cafeDrinkMap = cafeDrinks.ToDictionary(slot => slot.slotNumber);
        Log.Debug("EVERYYYYYYTHING WAS RESET!!!!");
    }

    /// <summary>
    /// Rebuilds the lookups from one set of data. Keys must be unique within each map, as
    /// ToDictionary throws on a duplicate.
    /// </summary>
    private static void Index(DrinksData data)
    {
        var teas = data._teaIngredients;
        topperTeaToSprite = teas.ToDictionary(tea => tea.topperKey, tea => tea.topperSprite!);
        topperTeaToSymbolSprite = teas.ToDictionary(tea => tea.topperKey, tea => tea.topperSymbol!);
        mainTeaToTopperTeaKey = teas.ToDictionary(tea => tea.ingredientKey, tea => tea.topperKey);
        topperTeaKeyToMainKey = teas.ToDictionary(tea => tea.topperKey, tea => tea.ingredientKey);
        topperTeaToLabel = teas.ToDictionary(tea => tea.topperKey, tea => tea.label);

        // The staging ingredients are left out, so no list or map built here can offer them.
        var authored = teas.Concat(data._addInIngredients).Concat(data._toppingIngredients);
        // False sorts before true, so a special item costing 10 still follows a plain one costing
        // 500. The sort is stable: equal costs keep the order teas, add-ins, toppings.
        allIngredients = [.. authored.OrderBy(item => item.isSpecialIngredient).ThenBy(item => item.cost)];
        allDrinkSeals = [.. data.drinkSeals.OrderBy(lid => lid.isSpecialDrinkSeal).ThenBy(lid => lid.cost)];
        allIngredientsMap = allIngredients.ToDictionary(item => item.ingredientKey);
        allDrinkSealsMap = allDrinkSeals.ToDictionary(lid => lid.drinkSealKey);
        // Add-ins and toppings all have the same topper key, so without the filter they would
        // collide as duplicates.
        topperTeasToIngredientsMap = allIngredients.Where(item => IsPresent(item.topperKey)).ToDictionary(item => item.topperKey);
    }

    private static void Save() => GameController.SaveJsonData(gameController);
}
