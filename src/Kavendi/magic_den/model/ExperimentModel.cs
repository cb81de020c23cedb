/*
 * Holds the magic den's state in static members and changes it for the rest of the game. Awake
 * builds it afresh from the recipe and loot tables, and LoadFromSaveData then fills it. A trinket
 * is counted in trinketsInWorld when it drops, moves to trinketStorage when collected, waits in
 * trinketsOnTable while an experiment is prepared, and is used up when StartExperiment fills the
 * table's slots. ShowResultsForExperiment matches those slots to a recipe and unlocks its
 * ingredient. Putting trinkets on the table or taking them back does not save, nor do the methods
 * that generate trinkets.
 */
using System.Text.Json;

namespace Kavendi;

/// <summary>The magic den: its trinkets, its creature's free feeds, and the experiments that unlock special ingredients.</summary>
public sealed partial class ExperimentModel : Component, ISaveable
{
    public const string EXPERIMENT_FAILED_TEXT = "not a valid combination";

    private const int CostBeforeSetUp = 500;
    private const int FreeFeedsPerDay = 3;
    private const float ExperimentSeconds = 10;

    public static GameController gameController = null!;
    public static Zadade zadadeSpirit = null!;
    public static ExperimentTable experimentTable = null!;
    public static TrinketStorage trinketStorage = null!;
    public static Dictionary<TrinketType, Sprite> trinketTypeToSprite = [];
    public static List<ExperimentResult> validExperimentOutcomes = [];
    public static Dictionary<string, ExperimentResult> ingredientToValidExperimentResult = [];

    /// <summary>How many of each kind the creature has dropped and the player has yet to tap.</summary>
    public static Dictionary<TrinketType, int> trinketsInWorld = [];

    /// <summary>What has left the storage for an experiment that has not started. The save counts it as stored.</summary>
    public static List<TrinketType> trinketsOnTable = [];
    public static List<ExperimentHint> experimentHints = [];
    public static Dictionary<string, ExperimentHint> experimentHintsMap = [];

    // The templates, which the den's layouts provide.
    public static Func<TrinketWorld> pfTrinketWorld = null!;
    public static Func<Node, DraggableTrinketOnTable> pfTrinketDraggable = null!;

    private static int? _cost;

    /// <summary>
    /// Reads the cost cached in Awake, or 500 before that and after Reset; GetMagicDenCost asks the
    /// configuration anew.
    /// </summary>
    public static int costToUnlockMagicDen => _cost ?? CostBeforeSetUp;

    public static int GetMagicDenCost() => DependenciesProvider.MagicDenConfigurations.GetCost();

    public static void AddTrinketToStorageDirectly(Trinket trinket)
    {
        trinketStorage.AddTrinket(trinket);
        SaveMagicDenState();
    }

    /// <summary>Stores trinkets that were bought or won, and saves.</summary>
    public static void GrantTrinkets(TrinketType kind, int amount) =>
        AddTrinketToStorageDirectly(new Trinket { trinketType = kind, amount = amount, symbol = trinketTypeToSprite[kind] });

    public static void AddTrinketToStorageFromWorld(Trinket trinket)
    {
        trinketStorage.AddTrinket(trinket);
        // The kind must already be a key here, as it is once such a trinket has been generated or
        // loaded; a missing key throws.
        trinketsInWorld[trinket.trinketType]--;
        SaveMagicDenState();
    }

    public static void TakeTrinketOntoTable(Trinket stack)
    {
        // No save is needed: OwnedTrinkets adds this list to the storage, so the saved total is
        // the same before and after.
        trinketsOnTable.Add(stack.trinketType);
        trinketStorage.UseTrinket(stack);
    }

    public static void ReturnTrinketFromTable(Trinket stack)
    {
        // Removes one entry of the kind, and gives nothing back if there is none, so repeated
        // returns cannot yield more than was taken.
        if (trinketsOnTable.Remove(stack.trinketType))
        {
            trinketStorage.ReturnTrinket(stack);
        }
    }

    public static Trinket? TrinketFromTrinketType(TrinketType trinketType) =>
        trinketType == TrinketType.None ? null : GenerateSingleTrinketFromType(trinketType);

    /// <summary>Draws a trinket and counts it as lying in the den; the caller saves.</summary>
    public static Trinket GenerateRandomTrinket() => GenerateSpecificTrinket(GetRandomTrinketTypeFromLootTable());

    /// <summary>Makes a trinket and counts it as lying in the den.</summary>
    public static Trinket GenerateSpecificTrinket(TrinketType trinketType)
    {
        var trinket = GenerateSingleTrinketFromType(trinketType);
        // A kind's first trinket starts from 0. The 1L makes the sum a long, so a count at
        // int.MaxValue stays there instead of wrapping below zero.
        trinketsInWorld[trinketType] = int.CreateSaturating(trinketsInWorld.GetValueOrDefault(trinketType) + 1L);
        return trinket;
    }

    /// <summary>Makes a trinket without counting it.</summary>
    public static Trinket GenerateSingleTrinketFromType(TrinketType trinketType) =>
        new() { trinketType = trinketType, amount = 1, symbol = trinketTypeToSprite[trinketType] };

    public static void RefreshZadadeFreeFeeds()
    {
        zadadeSpirit.timestampLastRefresh = PointInTime.Now();
        zadadeSpirit.hasBeenRefreshedToday = true;
        // Fills up to the maximum and carries nothing over: 1 left of 3 becomes 3, not 4.
        zadadeSpirit.freeFeedsAvailable = zadadeSpirit.freeFeedMax;
        zadadeSpirit.freeFeedNextRefreshTime = PointInTime.From(DailyRefresh.Next());
        SaveMagicDenState();
    }

    public static bool UseFreeFeedZadade()
    {
        var hadFeed = zadadeSpirit.freeFeedsAvailable > 0;
        if (hadFeed)
        {
            zadadeSpirit.freeFeedsAvailable--;
        }

        SaveMagicDenState();
        return hadFeed;
    }

    /// <summary>The three trinkets have already left the storage.</summary>
    public static void StartExperiment(Trinket experimentTrinket1, Trinket experimentTrinket2, Trinket experimentTrinket3)
    {
        experimentTable.isExperimentInProgress = true;
        experimentTable.timestampExperimentStarted = PointInTime.Now();
        experimentTable.experimentSlot1Trinket = experimentTrinket1.trinketType;
        experimentTable.experimentSlot2Trinket = experimentTrinket2.trinketType;
        experimentTable.experimentSlot3Trinket = experimentTrinket3.trinketType;
        // Remove takes out one match per slot, so Heart, Heart, Zelu clears two Hearts and one
        // Zelu. Left in the list, they would be saved as stored as well as in the experiment.
        experimentTable.Slots().ForEach(kind => trinketsOnTable.Remove(kind));
        SaveMagicDenState();
    }

    /// <summary>The ingredient key that the table's trinkets make, or <see cref="EXPERIMENT_FAILED_TEXT"/>.</summary>
    public static string GetExperimentResultForTable()
    {
        var kinds = experimentTable.Slots();
        // If several recipes match, the later one in the list wins.
        return validExperimentOutcomes.FindLast(recipe => recipe.DoTrinketsMatchResult(kinds))?.resultKey ?? EXPERIMENT_FAILED_TEXT;
    }

    /// <summary>Ends the experiment: unlocks what it made, clears the table and returns the result.</summary>
    public static string ShowResultsForExperiment()
    {
        var result = GetExperimentResultForTable();
        // Keeps the failure text, which names no ingredient, away from the unlock.
        if (DrinkModel.allIngredientsMap.ContainsKey(result))
        {
            DrinkModel.ChangeSpecialIngredientToUnlocked(result);
        }

        experimentTable.Clear();
        SaveMagicDenState();
        return result;
    }

    /// <summary>
    /// Uses the same test as GrantRandomHint, so true means that a grant would return a hint.
    /// </summary>
    public static bool DoAnyHintsExist() => experimentHints.Exists(CanBeGranted);

    public static ExperimentHint? GrantRandomHint()
    {
        var candidates = experimentHints.FindAll(CanBeGranted);
        if (candidates.Count == 0)
        {
            return null;
        }

        var hint = Rng.Pick(candidates);
        hint.hasUnlockedHint = true;
        hint.trinketHint = Rng.Pick(ingredientToValidExperimentResult[hint.ingredientKey].trinketTypesForCombo);
        SaveMagicDenState();
        return hint;
    }

    /// <summary>
    /// Goes through gameController, so that field must be set before a method here that saves is
    /// called.
    /// </summary>
    public static void SaveMagicDenState() => GameController.SaveJsonData(gameController);

    /// <summary>
    /// Passes the defined kinds 1 to 18; None fails, and so does a number such as 19 from a save.
    /// </summary>
    internal static bool IsRealKind(TrinketType kind) => kind != TrinketType.None && Enum.IsDefined(kind);

    /// <summary>Everything else is built afresh when the component wakes.</summary>
    internal static void Reset()
    {
        gameController = null!;
        (pfTrinketWorld, pfTrinketDraggable) = (null!, null!);
        _cost = null;
    }

    protected override void Awake()
    {
        _cost = GetMagicDenCost();
        zadadeSpirit = new Zadade(FreeFeedsPerDay, PointInTime.From(Clock.ToUtc(DailyRefresh.LocalTime(0))));
        experimentTable = new ExperimentTable(ExperimentSeconds);
        trinketTypeToSprite = Enum.GetValues<TrinketType>().Where(IsRealKind).ToDictionary(kind => kind, SpriteOf);
        trinketStorage = new TrinketStorage();
        trinketsInWorld = [];
        trinketsOnTable = [];
        validExperimentOutcomes = Resources.ReadJson("Models/ExperimentRecipes.json", MagicDenJson.Default.ListExperimentResult);
        // ToDictionary throws on a repeated resultKey, so recipe keys must be unique. The hints
        // below are built from the same recipes, and their list and map share the hint objects.
        ingredientToValidExperimentResult = validExperimentOutcomes.ToDictionary(recipe => recipe.resultKey);
        experimentHints = validExperimentOutcomes.ConvertAll(recipe => new ExperimentHint(recipe.resultKey));
        experimentHintsMap = experimentHints.ToDictionary(hint => hint.ingredientKey);
        SetUpLoot();
    }

    /// <summary>
    /// Snake case turns StrawberryMilk into den/trinkets/strawberry_milk, so renaming a kind means
    /// renaming its picture too.
    /// </summary>
    private static Sprite SpriteOf(TrinketType kind) => Art.Get("den/trinkets/" + JsonNamingPolicy.SnakeCaseLower.ConvertName(kind.ToString()));

    /// <summary>
    /// A hint is worth granting while both it and its ingredient are locked. The ingredient is
    /// looked up by key, so DrinkModel must hold an entry for it.
    /// </summary>
    private static bool CanBeGranted(ExperimentHint hint) =>
        !hint.hasUnlockedHint && !DrinkModel.allIngredientsMap[hint.ingredientKey].isUnlockedByExperiment;
}
