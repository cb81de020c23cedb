namespace Kavendi;

public sealed partial class ExperimentModel
{
    public static Dictionary<LootWeight, int> weightTable = [];
    public static Dictionary<TrinketType, LootWeight> trinketTypeToLootWeight = [];

    /// <summary>The kinds of the three most frequent classes, which the daily shop sells cheaply.</summary>
    public static List<TrinketType> commonTrinkets = [];

    /// <summary>The loot classes, from the most frequent to the rarest.</summary>
    public enum LootWeight
    {
        Light,
        MedLight,
        Med,
        MedHeavy,
        Heavy,
        VeryHeavy,
    }

    public static TrinketType GetRandomTrinketTypeFromLootTable()
    {
        var drawn = LootClassOf(Rng.Range(0, weightTable.Values.Sum()));
        var kind = Rng.Pick(KindsWhere(lootClass => lootClass == drawn));
        Log.Debug($"Random trinket chosen: {kind}");
        return kind;
    }

    /// <summary>A roll on a border goes to the lighter class, so the first class gains a point and the last loses one.</summary>
    internal static LootWeight LootClassOf(int roll)
    {
        var lootClass = LootWeight.Light;
        while (roll > weightTable[lootClass])
        {
            roll -= weightTable[lootClass++];
        }

        return lootClass;
    }

    private static void SetUpLoot()
    {
        (weightTable, trinketTypeToLootWeight) = Resources.ReadJson("Models/TrinketLoot.json", MagicDenJson.Default.LootTable);
        trinketTypeToLootWeight[TrinketType.StrawberryMilk] = IsStrawberrySeason(Clock.LocalNow) ? LootWeight.Med : LootWeight.MedHeavy;
        commonTrinkets = KindsWhere(lootClass => lootClass <= LootWeight.Med);
    }

    private static bool IsStrawberrySeason(DateTime today) => today is { Month: 4, Day: >= 22 } or { Month: 5, Day: <= 13 };

    private static List<TrinketType> KindsWhere(Func<LootWeight, bool> isWanted) =>
        [.. trinketTypeToLootWeight.Where(entry => isWanted(entry.Value)).Select(entry => entry.Key)];

    internal sealed record LootTable(Dictionary<LootWeight, int> Weights, Dictionary<TrinketType, LootWeight> Classes);
}
