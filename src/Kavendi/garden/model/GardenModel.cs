/*
 * Runs the garden's economy on static state that Awake builds and the screens reach without an
 * instance. A batch goes from FeedBeehive, perhaps through SpeedUpBeehive, to HarvestHoney, which
 * puts the jars into honeyStorage. A trade goes from StartTrade, which moves jars from the storage
 * to the cart, to ShowResultsForTrade, which compares the cart with validTradeOutcomes and unlocks
 * the lid. Neither HarvestHoney nor ShowResultsForTrade looks at the clock, so the caller decides
 * when the wait is over. Each change ends in Save, which hands gameController to the save routine.
 */
namespace Kavendi;

/// <summary>The garden: four hives, their honey, and the trades that unlock special lids. Callers check funds and jars.</summary>
public sealed partial class GardenModel : Component, ISaveable
{
    public const string TRADE_FAILED_TEXT = "not a valid combo";

    /// <summary>
    /// Doubles as the list of real kinds: IsRealKind looks here, so a kind without a label gets no
    /// sprites, is never picked for a hint and is refused when loading.
    /// </summary>
    public static readonly Dictionary<HoneyType, string> honeyTypeToLabel = new()
    {
        [HoneyType.Regular] = "Regular Honey",
        [HoneyType.Lavender] = "Lavender Honey",
        [HoneyType.Strawberry] = "Strawberry Honey",
        [HoneyType.Blueberry] = "Blueberry Honey",
    };

    private const float TradeSeconds = 30;

    /// <summary>Longer than any batch takes, so that a start moved back by it makes the hive ready.</summary>
    private static readonly TimeSpan HeadStart = TimeSpan.FromDays(1);

    public static GameController gameController = null!;
    public static HoneyStorage honeyStorage = null!;
    public static MerchantTradingCart merchantTradingCart = null!;
    public static Beehive regularBeehive = null!;
    public static Beehive blueberryBeehive = null!;
    public static Beehive strawberryBeehive = null!;
    public static Beehive lavenderBeehive = null!;
    public static Dictionary<HoneyType, Beehive> honeyTypeToBeehive = [];
    public static Dictionary<HoneyType, Sprite> honeyTypeToJarSprite = [];
    public static Dictionary<HoneyType, Sprite> honeyTypeToHalfJarSprite = [];
    public static Dictionary<HoneyType, Sprite> honeyTypeToEmptyJarSprite = [];
    public static Dictionary<HoneyType, Sprite> honeyTypeToHoneyOnFrameSprite = [];
    public static Dictionary<HoneyType, Sprite> honeyTypeToHoneyDropSprite = [];
    public static List<HoneyTradeResult> validTradeOutcomes = [];
    public static Dictionary<string, HoneyTradeResult> lidToValidHoneyTradeResult = [];
    public static List<HoneyTradeHint> honeyTradeHints = [];
    public static Dictionary<string, HoneyTradeHint> honeyTradeHintsMap = [];

    public static int starCostToUnlockGarden => DependenciesProvider.Configurations.GetInteger("cost_to_unlock_garden_stars");

    private static IEnumerable<HoneyType> Kinds => Enum.GetValues<HoneyType>().Where(IsRealKind);

    public static void FeedBeehive(HoneyType honeyType) => StartBatch(honeyTypeToBeehive[honeyType], Clock.UtcNow);

    /// <summary>The garden opens with a batch that is ready at once.</summary>
    public static void StartFirstBeehive() => StartBatch(regularBeehive, Clock.UtcNow - HeadStart);

    public static void SpeedUpBeehive(HoneyType honeyType)
    {
        var hive = honeyTypeToBeehive[honeyType];
        // An idle hive has no start to move, so nothing is changed or saved. For a running one, a
        // day is 86400 seconds against the 960 of the slowest hive, so the wait is over at once.
        if (!PointInTime.IsNever(hive.timestampBeehiveStarted))
        {
            hive.timestampBeehiveStarted = PointInTime.Moved(hive.timestampBeehiveStarted, -HeadStart);
            Save();
        }
    }

    /// <summary>
    /// Frees the hive before the jars are added, because AddHoneyToStorage saves and that one save
    /// must hold both changes.
    /// </summary>
    public static void HarvestHoney(HoneyType honeyType, int amount)
    {
        var hive = honeyTypeToBeehive[honeyType];
        hive.isBeehiveMakingHoney = false;
        hive.timestampBeehiveStarted = PointInTime.Never;
        AddHoneyToStorage(honeyType, amount);
    }

    public static void AddHoneyToStorage(HoneyType honeyType, int amount)
    {
        honeyStorage.AddHoney(new Honey(honeyType, amount));
        Save();
    }

    /// <summary>
    /// The four counts are all ints in the order regular, blueberry, strawberry, lavender, so
    /// swapped arguments would still compile.
    /// </summary>
    public static void StartTrade(int regularHoney, int blueberryHoney, int strawberryHoney, int lavenderHoney)
    {
        var cart = merchantTradingCart;
        cart.isTradeInProgress = true;
        cart.timestampTradeStarted = PointInTime.Now();
        cart.regularHoneyToTrade = regularHoney;
        cart.blueberryHoneyToTrade = blueberryHoney;
        cart.strawberryHoneyToTrade = strawberryHoney;
        cart.lavenderHoneyToTrade = lavenderHoney;
        // UseHoney stops at zero, while the cart has already noted the full count; hence the jars
        // must be checked before the call.
        honeyStorage.UseHoney(HoneyType.Regular, regularHoney);
        honeyStorage.UseHoney(HoneyType.Blueberry, blueberryHoney);
        honeyStorage.UseHoney(HoneyType.Strawberry, strawberryHoney);
        honeyStorage.UseHoney(HoneyType.Lavender, lavenderHoney);
        // Saved once, after both sides have changed, so that no save has the jars in both the
        // storage and the cart, or in neither.
        Save();
        Report.Event("garden_trade_started", "garden_trade_started");
    }

    /// <summary>The lid key that the cart's jars buy, or <see cref="TRADE_FAILED_TEXT"/>.</summary>
    public static string GetTradeResultForCart()
    {
        var cart = merchantTradingCart;
        // All four counts must be equal, so a jar too many fails like a jar too few. Should two
        // trades ask for the same jars, the later one in the list wins.
        var match = validTradeOutcomes.FindLast(trade => trade.DoesHoneyComboMatchResult(
            cart.regularHoneyToTrade, cart.blueberryHoneyToTrade, cart.strawberryHoneyToTrade, cart.lavenderHoneyToTrade));
        return match?.resultKey ?? TRADE_FAILED_TEXT;
    }

    /// <summary>Ends the trade: unlocks what it bought, empties the cart and returns the result.</summary>
    public static string ShowResultsForTrade()
    {
        // Must be read before the cart is cleared, since the match is worked out from the cart's
        // counts.
        var result = GetTradeResultForCart();
        // Also filters out a failed trade, whose text is not the key of a lid.
        if (DrinkModel.allDrinkSealsMap.ContainsKey(result))
        {
            DrinkModel.ChangeSpecialDrinkSealToUnlocked(result);
        }

        merchantTradingCart.Clear();
        Save();
        return result;
    }

    public static bool DoAnyHintsExist() => honeyTradeHints.Exists(CanBeGranted);

    /// <summary>Reveals one more kind of a random trade; that the trade needs none of it is worth knowing too.</summary>
    public static HoneyTradeHint? GrantRandomHoneyTradeHint()
    {
        if (!DoAnyHintsExist())
        {
            return null;
        }

        var hint = Rng.Pick(honeyTradeHints.FindAll(CanBeGranted));
        // On a fresh hint honeyHint1 is None, so all four kinds can be drawn. If Lavender was
        // revealed first, the second draw is among Regular, Strawberry and Blueberry, so a hint
        // never shows one kind twice.
        hint.Reveal(Rng.Pick(Kinds.Where(kind => kind != hint.honeyHint1).ToList()));
        Save();
        return hint;
    }

    /// <summary>
    /// False for None and for a number read from a save that matches no kind.
    /// </summary>
    internal static bool IsRealKind(HoneyType kind) => honeyTypeToLabel.ContainsKey(kind);

    /// <summary>Everything else is built afresh when the component wakes.</summary>
    internal static void Reset() => gameController = null!;

    /// <summary>
    /// Replaces every object, so handlers attached to an earlier honeyStorage do not hear the new
    /// one. The order matters: the hive table needs the hives, and the hints and lid table need the
    /// trades.
    /// </summary>
    protected override void Awake()
    {
        honeyStorage = new HoneyStorage();
        merchantTradingCart = new MerchantTradingCart(TradeSeconds);

        regularBeehive = new Beehive(HoneyType.Regular, costToFeedBees: 60, harvestTimeMaxSeconds: 60);
        blueberryBeehive = new Beehive(HoneyType.Blueberry, costToFeedBees: 180, harvestTimeMaxSeconds: 120);
        strawberryBeehive = new Beehive(HoneyType.Strawberry, costToFeedBees: 360, harvestTimeMaxSeconds: 480);
        lavenderBeehive = new Beehive(HoneyType.Lavender, costToFeedBees: 600, harvestTimeMaxSeconds: 960);
        honeyTypeToBeehive = new[] { regularBeehive, blueberryBeehive, strawberryBeehive, lavenderBeehive }.ToDictionary(hive => hive.hiveType);

        honeyTypeToJarSprite = SpritesOf("jar");
        honeyTypeToHalfJarSprite = SpritesOf("half_jar");
        honeyTypeToEmptyJarSprite = SpritesOf("empty_jar");
        honeyTypeToHoneyOnFrameSprite = SpritesOf("on_frame");
        honeyTypeToHoneyDropSprite = SpritesOf("drop");

        validTradeOutcomes = Resources.ReadJson("Models/HoneyTrades.json", GardenJson.Default.ListHoneyTradeResult);
        // ToDictionary throws on a repeated key, so each trade in the JSON needs a resultKey of
        // its own.
        lidToValidHoneyTradeResult = validTradeOutcomes.ToDictionary(trade => trade.resultKey);
        honeyTradeHints = validTradeOutcomes.ConvertAll(trade => new HoneyTradeHint(trade.resultKey));
        honeyTradeHintsMap = honeyTradeHints.ToDictionary(hint => hint.lidKey);
    }

    /// <summary>
    /// Builds the art path from the enum's name: Regular with "half_jar" gives
    /// "garden/honey/regular_half_jar". Renaming a kind therefore means renaming its pictures.
    /// </summary>
    private static Dictionary<HoneyType, Sprite> SpritesOf(string picture) =>
        Kinds.ToDictionary(kind => kind, kind => Art.Get($"garden/honey/{kind.ToString().ToLowerInvariant()}_{picture}"));

    private static void StartBatch(Beehive hive, DateTime start)
    {
        hive.isBeehiveMakingHoney = true;
        hive.timestampBeehiveStarted = PointInTime.From(start);
        Save();
    }

    /// <summary>
    /// A hint is worth granting while it has a kind left to reveal and its lid is still locked. The
    /// lookup expects each trade's lid key to be among the drink seals.
    /// </summary>
    private static bool CanBeGranted(HoneyTradeHint hint) => !hint.HasUnlockedAllHints() && !DrinkModel.allDrinkSealsMap[hint.lidKey].isUnlockedByTrade;

    private static void Save() => GameController.SaveJsonData(gameController);
}
