/*
 * Holds the to-go orders in static state shared by the panels, and fills, renews, saves and loads
 * them. Awake reads the customers and reviews and creates the daily state, which has to happen
 * before orders are generated or loaded. A refresh drops the open orders and adds new ones through
 * GenerateMoreToGoOrders, which calls GenerateToGoOrder, while DeliverToGoOrder stamps the start
 * of a delivery. PopulateSaveData and LoadFromSaveData carry the list and the daily state to and
 * from the save.
 */
namespace Kavendi;

/// <summary>The day's to-go orders. Their panel asks for the daily refresh while it is shown.</summary>
public sealed class ToGoOrderModel : Component, ISaveable
{
    /// <summary>Wall-clock time from the hand-over until the reward can be collected.</summary>
    public const float deliveryTimeMaxSeconds = 45;

    private const int DailyOrders = 5;

    public static GameController gameController = null!;
    public static List<ToGoOrder> activeToGoOrders = [];
    public static ZeluDash zeluDashSystem = null!;
    public static OrderedDictionary<string, Sprite> toGoCustomers = [];
    public static List<string> customerReviews = [];

    public static DateTime GetTodaysRefreshTime() => DailyRefresh.LocalTime(0);

    public static DateTime GetTomorrowsRefreshTime() => DailyRefresh.LocalTime(1);

    public static DateTime GetYesterdaysRefreshTime() => DailyRefresh.LocalTime(-1);

    /// <summary>A new order that is not yet listed. With an empty key the drink model picks the item.</summary>
    public static ToGoOrder GenerateToGoOrder(ToGoOrderType toGoOrderType, string requestKey)
    {
        // Needs at least one customer, since an empty table leaves no index to pick.
        var (name, icon) = toGoCustomers.GetAt(Rng.Range(0, toGoCustomers.Count));
        // A key given by the caller counts with an item value of 1, whatever the item's own base
        // value.
        var (key, itemValue) = string.IsNullOrEmpty(requestKey) ? PickItem(toGoOrderType) : (requestKey, 1);
        var reward = DrinkModel.CalculateRewardAmountForToGoOrder(itemValue);
        var id = Rng.NewGuid().ToString();
        return new ToGoOrder(name, icon, key, toGoOrderType, reward, Rng.Pick(customerReviews), id);
    }

    /// <summary>Appends new orders, one in ten of them for a lid. Does not save.</summary>
    public static void GenerateMoreToGoOrders(int numOrders)
    {
        for (var i = 0; i < numOrders; i++)
        {
            // Of the 20 numbers from 0 to 19, the two from 18 up choose a lid.
            var type = Rng.Range(0, 20) >= 18 ? ToGoOrderType.Lid : ToGoOrderType.DrinkIngredient;
            activeToGoOrders.Add(GenerateToGoOrder(type, ""));
        }
    }

    /// <summary>Replaces the open orders; those whose drink was made stay until their reward is collected.</summary>
    public static void RefreshActiveToGoOrders()
    {
        zeluDashSystem.timestampLastRefresh = PointInTime.Now();
        zeluDashSystem.hasBeenRefreshedToday = true;
        // Orders already made are kept on top of the new ones: 2 uncollected and a daily maximum
        // of 5 give a list of 7.
        activeToGoOrders.RemoveAll(order => !order.isOrderFulfilled);
        GenerateMoreToGoOrders(zeluDashSystem.dailyOrderMax);
        zeluDashSystem.freeDailyOrdersNextRefreshTime = PointInTime.From(DailyRefresh.Next());
        Save();
    }

    /// <summary>Starts the delivery of an order to which the crafting station has given its drink.</summary>
    public static void DeliverToGoOrder(ToGoOrder toGoOrder)
    {
        // The stamp is set along with the flag before saving, because loading drops the flag of a
        // delivery that has no start.
        toGoOrder.timestampOrderFulfilled = PointInTime.Now();
        toGoOrder.isDeliveryInProgress = true;
        Save();
    }

    public void PopulateSaveData(SaveData saveData)
    {
        saveData.zeluDashOwnership = zeluDashSystem.ToZeluDashOwnership();
        foreach (var order in activeToGoOrders)
        {
            saveData.toGoOrderOwnershipList.Add(order.ToToGoOrderOwnership());
        }
    }

    public void LoadFromSaveData(SaveData saveData)
    {
        zeluDashSystem.FromZeluDashOwnership(saveData.zeluDashOwnership);
        activeToGoOrders.Clear();
        var ids = new HashSet<string>();
        foreach (var record in saveData.toGoOrderOwnershipList)
        {
            // The review is not saved, so a loaded order may show another one than before.
            var review = Rng.Pick(customerReviews);
            // The id is tested last, so a record refused for its customer or item does not use up
            // its id. Records with an empty id are not compared with one another. A fulfilled
            // order needs no known item, as its drink is already made.
            if (toGoCustomers.TryGetValue(record.customerName, out var icon)
                && (record.isOrderFulfilled || CanBeMade(record))
                && (record.customerOrderId == "" || ids.Add(record.customerOrderId)))
            {
                var order = new ToGoOrder();
                order.FromToGoOrderOwnership(record, review, icon);
                activeToGoOrders.Add(order);
            }
            else
            {
                Log.Warning($"Skipped the unknown or repeated saved to-go order of {record.customerName} for {record.requestedItemKey}.");
            }
        }
    }

    internal static void Reset()
    {
        gameController = null!;
        activeToGoOrders = [];
        zeluDashSystem = null!;
        toGoCustomers = [];
        customerReviews = [];
    }

    protected override void Awake()
    {
        var table = ToGoCustomerTable.Read();
        // Names are the keys by which saved orders find their icon, so they must be unique, and
        // the saved orders of a renamed customer are skipped on loading.
        toGoCustomers = new(table.Customers.Select(customer => KeyValuePair.Create(customer.Name, Art.Get(customer.Picture))));
        customerReviews = table.Reviews;
        zeluDashSystem = new ZeluDash(DailyOrders, PointInTime.From(Clock.ToUtc(GetTodaysRefreshTime())));
        activeToGoOrders = [];
    }

    private static (string Key, int Value) PickItem(ToGoOrderType type)
    {
        switch (type)
        {
            case ToGoOrderType.Lid:
                var lid = DrinkModel.RequestToGoOrderDrinkSeal();
                return (lid.drinkSealKey, lid.baseValue);
            case ToGoOrderType.DrinkIngredient:
                var ingredient = DrinkModel.RequestToGoOrderIngredient();
                return (ingredient.ingredientKey, ingredient.baseValue);
            // Another type gives an empty key, and CanBeMade refuses such an order on loading
            // while it is open.
            default:
                return ("", 1);
        }
    }

    private static bool CanBeMade(SaveData.ToGoOrderOwnership record) => record.toGoOrderType switch
    {
        ToGoOrderType.Lid => DrinkModel.allDrinkSealsMap.ContainsKey(record.requestedItemKey),
        ToGoOrderType.DrinkIngredient => DrinkModel.allIngredientsMap.ContainsKey(record.requestedItemKey),
        _ => false,
    };

    private static void Save() => GameController.SaveJsonData(gameController);
}
