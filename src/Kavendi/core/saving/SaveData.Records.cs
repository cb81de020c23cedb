/*
 * Holds the small records a SaveData carries: mutable public fields with no methods, so whoever
 * changes one field must keep related ones in step. An ISaveable fills or reads a SaveData, and
 * SaveDamage.Sealed writes it as JSON. For a text without its check key, SaveDamage.Find walks the
 * type information down through records and lists, so the names and types here decide what counts
 * as damage: a null, a negative or fractional number, or an enum given by name does not fit. A key
 * that is merely absent leaves its field at the initial value, so strings and lists must start out
 * non-null.
 */
namespace Kavendi;

public sealed partial class SaveData
{
    public sealed class DrinkMenuSlotData
    {
        public string drinkId = "";
        public string mainTeaKey = "";
        public string topperTeaKey = "";
        public string toppingKey = "";
        public string addInKey = "";
        public string sealKey = "";
        public string strawKey = "";
        public bool isSet;
        public bool doesOwnDrinkSlot;
        public int slotNumber;
        public string wallpaperKey = "";
        public string napkinKey = "";
        public string tableKey = "";
        public string drinkName = "";
        /// <summary>
        /// One edit away from toppingKey, which matters to SaveDamage.IsNear: if toppingKey were
        /// removed here, a text without a check that held toppingKey but no topping2Key would be
        /// reported as damaged, an unknown key near a missing one.
        /// </summary>
        public string topping2Key = "";
    }

    public sealed class IngredientOwnership
    {
        public string ingredientKey = "";
        public bool doesOwnItem;
    }

    public sealed class DrinkSealOwnership
    {
        public string drinkSealKey = "";
        public bool doesOwnItem;
    }

    public sealed class DecorationOwnership
    {
        public bool isItemSet;
        /// <summary>
        /// SaveDamage asks of an enum only that it be a whole number from 0 up, not that it name a
        /// member, so 999 passes, and renumbering the members changes what stored numbers mean.
        /// </summary>
        public DecorItemPlacement decorItemPlacement;
        public DecorItemType decorItemType;
        public string currentItemKey = "";
        public bool isRequired;
        public List<string> ownedKeysForItem = [];
    }

    public sealed class EmployeeOwnership
    {
        public EmployeeType employeeType;
        public EmployeeState currentEmployeeState;
        public int currentLevel;
        public bool doesOwnEmployee;
        /// <summary>
        /// SaveDamage checks only that this is a string: 12x passes there, and PointInTime.Read
        /// turns it into null.
        /// </summary>
        public string timestampLastUpgrade = "";
    }

    public sealed class FoodOwnership
    {
        public string foodKey = "";
        /// <summary>
        /// Stored apart from doesOwnItem, and nothing compares the two: SaveDamage passes 3 here
        /// beside false there.
        /// </summary>
        public int amountOwned;
        public int currentLevel;
        public bool doesOwnItem;
    }

    public sealed class ZadadeOwnership
    {
        public int freeFeedsAvailable;
        public string timestampLastRefresh = "";
        /// <summary>
        /// Stored rather than computed from timestampLastRefresh, so a new day does not clear it by
        /// itself.
        /// </summary>
        public bool hasBeenRefreshedToday;
    }

    public sealed class ExperimentTableOwnership
    {
        public bool isExperimentInProgress;
        public string timestampExperimentStarted = "";
        public TrinketType experimentSlot1Trinket;
        public TrinketType experimentSlot2Trinket;
        public TrinketType experimentSlot3Trinket;
    }

    public sealed class TrinketOwnership
    {
        public TrinketType trinketType;
        /// <summary>
        /// SaveDamage compares list entries by the keys they carry, not by their values, so two
        /// entries with the same trinketType and amounts 3 and 5 both pass.
        /// </summary>
        public int amount;
    }

    public sealed class TrinketInWorldOwnership
    {
        public TrinketType trinketType;
        public int amountInWorld;
    }

    public sealed class ExperimentHintOwnership
    {
        public string ingredientKey = "";
        public TrinketType trinketHint;
        public bool hasUnlockedHint;
    }

    public sealed class CoinsInCafeOwnership
    {
        public DecorItemPlacement placement;
        public int value;
    }

    public sealed class ZeluDashOwnership
    {
        public string timestampLastRefresh = "";
        public bool hasBeenRefreshedToday;
    }

    public sealed class ToGoOrderOwnership
    {
        public string customerName = "";
        public string requestedItemKey = "";
        public ToGoOrderType toGoOrderType;
        public int rewardAmount;
        public string customerOrderId = "";
        public bool isOrderFulfilled;
        public bool isRewardRedeemed;
        public bool isDeliveryInProgress;
        public string timestampOrderFulfilled = "";
        public string id = "";
        public string mainTeaKey = "";
        public string topperTeaKey = "";
        public string toppingKey = "";
        public string addInKey = "";
        public string drinkSealKey = "";
    }

    public sealed class CustomerDrinkOrderOwnership
    {
        public string id = "";
        public string mainTeaKey = "";
        public string topperTeaKey = "";
        public string toppingKey = "";
        public string addInKey = "";
        public string drinkSealKey = "";
    }

    public sealed class DrinkTastePreferenceOwnership
    {
        public VIPCustomerType customerType;
        public int numDrinkTriesAvailable;
        /// <summary>
        /// In a text without a check, one try that lacks drinkSealKey while another carries it is
        /// damage; if no try carries it, the key is merely absent and passes.
        /// </summary>
        public List<CustomerDrinkOrderOwnership> drinkTries = [];
        public bool hasCollectedReward;
        public string topPreferredIngredientKey = "";
        public List<string> drinkBasePrefs = [];
        public List<string> toppingPrefs = [];
        public List<string> addInPrefs = [];
        public List<string> drinkSealPrefs = [];
        public bool prefersTwoDrinkBases;
    }

    public sealed class VIPCustomerTastingOwnership
    {
        public VIPCustomerType customerType;
        public string timestampLastRefresh = "";
        public bool hasBeenRefreshedToday;
    }

    public sealed class HoneyOwnership
    {
        public HoneyType honeyType;
        public int amount;
    }

    public sealed class BeehiveOwnership
    {
        public HoneyType hiveType;
        public bool isBeehiveMakingHoney;
        /// <summary>
        /// A start that PointInTime cannot read counts as long ago: Since then measures from
        /// DateTime.MinValue, so Remaining gives zero, not a full wait.
        /// </summary>
        public string timestampBeehiveStarted = "";
    }

    public sealed class MerchantTradingCartOwnership
    {
        public bool isTradeInProgress;
        public string timestampTradeStarted = "";
        public int regularHoneyToTrade;
        public int blueberryrHoneyToTrade;
        public int strawberryHoneyToTrade;
        public int lavenderHoneyToTrade;
    }

    public sealed class HoneyTradeHintOwnership
    {
        public string lidKey = "";
        public HoneyType honeyTypeHint;
        public HoneyType honeyTypeHint2;
        public bool hasUnlockedHint;
        public int hintsUnlocked;
    }

    public sealed class DrinkDecorationOwnership
    {
        public string decorationKey = "";
        public bool doesOwnItem;
    }

    public sealed class DailyGemsOwnership
    {
        public string timestampLastRefresh = "";
        public bool hasBeenRefreshedToday;
        public bool hasCollectedDailyGems;
    }

    public sealed class DailyPurchasableTrinketOwnership
    {
        public TrinketType trinketType;
        public int trinketAmount;
        /// <summary>
        /// Loads as 0 when the key is absent, just like a stored 0.
        /// </summary>
        public int gemCost;
        public bool purchased;
    }

    public sealed class RotatingTrinketsByDayOwnership
    {
        public string timestampLastRefresh = "";
    }

    public sealed class BadgeStageProgressOwnership
    {
        public string badgeKey = "";
        public bool hasCollectedAward;
    }
}
