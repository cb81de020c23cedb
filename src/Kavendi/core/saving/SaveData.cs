using System.Text.Json;

namespace Kavendi;

/// <summary>
/// Everything that survives a restart. The names and the order of the fields, odd spellings included, are the file format.
/// Nothing in a record that was read is null; times are written as <see cref="PointInTime"/> describes.
/// </summary>
public sealed partial class SaveData
{
    public bool hasPlayedBefore;
    public bool isTutorialFinished;
    public int currentTutorialStep;
    public int numCustomersServed;
    public int playerTotalCafeCash;
    public List<DrinkMenuSlotData> drinkMenuSlotDataList = [];
    public List<IngredientOwnership> ingredientOwnershipList = [];
    public List<DrinkSealOwnership> drinkSealOwnershipList = [];
    public List<DecorationOwnership> decorationOwnershipList = [];
    public List<EmployeeOwnership> employeeOwnershipList = [];
    public List<FoodOwnership> foodOwnershipList = [];
    public int playerTotalCafeStars;
    public bool hasUnlockedFood;
    public bool hasFoodTutorialFinished;
    public ZadadeOwnership zadadeOwnership = new();
    public ExperimentTableOwnership experimentTableOwnership = new();
    public bool hasUnlockedMagicDen;
    public List<TrinketOwnership> trinketOwnershipList = [];
    public List<TrinketInWorldOwnership> trinketInWorldOwnershipList = [];
    public List<ExperimentHintOwnership> experimentHintOwnershipList = [];
    public List<CoinsInCafeOwnership> coinsInCafeOwnershipList = [];
    public ZeluDashOwnership zeluDashOwnership = new();
    public List<ToGoOrderOwnership> toGoOrderOwnershipList = [];
    public List<HoneyOwnership> honeyOwnershipList = [];
    public BeehiveOwnership regularBeehiveOwnership = new();
    public BeehiveOwnership lavenderBeehiveOwnership = new();
    public BeehiveOwnership strawberryBeehiveOwnership = new();
    public BeehiveOwnership blueberryBeehiveOwnership = new();
    public MerchantTradingCartOwnership merchantTradingCartOwnership = new();
    public bool hasUnlockedGarden;
    public List<HoneyTradeHintOwnership> honeyTradeHintOwnershipList = [];
    public int starsInCafeOwnership;
    public VIPCustomerTastingOwnership vipCustomerTastingOwnership = new();
    public DrinkTastePreferenceOwnership drinkTastePreferenceOwnership = new();
    public bool hasCollectedNationalZeluDayAward;
    public int playerTotalCafeGems;
    public List<DrinkDecorationOwnership> drinkDecorationOwnershipList = [];
    public int playerTotalCafeSkipAdTickets;
    public DailyGemsOwnership dailyGemsOwnership = new();
    public List<DailyPurchasableTrinketOwnership> dailyPurchasableTrinketOwnershipList = [];
    public RotatingTrinketsByDayOwnership rotatingTrinketsByDayOwnership = new();
    public List<BadgeStageProgressOwnership> BadgeStageProgressOwnershipList = [];
    public bool hasUnlockedSecondToppings;

    /// <summary>Beside the preference of that name, so that preferences begun afresh do not give the gift again.</summary>
    public bool hasReceivedGemsGift;

    /// <summary>A missing key or a null leaves the fresh value, and so does an empty text.</summary>
    /// <exception cref="JsonException">The text is not JSON, or a value has the wrong type.</exception>
    public static SaveData FromJson(string json) => SaveJson.Read(json);

    public string ToJson() => SaveJson.Write(this);

    /// <summary>Replaces all of this record by what the text holds.</summary>
    public void LoadFromJson(string json) => SaveJson.Overwrite(this, json);
}
