/*
 * Holds one to-go order from the moment it is generated until its reward is collected, as public
 * fields that other types change in place. The flags and the stamp mark its stage: open while
 * isOrderFulfilled is false, then on its way, then ready to collect. Saving goes through
 * ToToGoOrderOwnership, which flattens the order and its drink into one record, and loading
 * through FromToGoOrderOwnership, which refills an empty order from such a record. The record
 * carries neither the icon nor the review, so the caller supplies both on loading.
 */
namespace Kavendi;

/// <summary>A to-go customer's wish for a drink with one ingredient or lid, and the drink made for it.</summary>
public sealed class ToGoOrder
{
    public string customerName = "";
    public Sprite customerIcon = null!;
    public string requestedItemKey = "";
    public ToGoOrderType toGoOrderType;
    public int rewardAmount;
    public string fulfillmentReview = "";
    public string customerOrderId = "";
    public bool isOrderFulfilled;
    public bool isRewardRedeemed;

    /// <summary>The delivery has begun; it stays set after the drink has arrived.</summary>
    public bool isDeliveryInProgress;
    public string timestampOrderFulfilled = PointInTime.Never;
    public CustomerDrinkOrder drinkMadeForCustomer = new();

    public ToGoOrder()
    {
    }

    public ToGoOrder(
        string customerName,
        Sprite customerIcon,
        string requestedItemKey,
        ToGoOrderType toGoOrderType,
        int rewardAmount,
        string fulfillmentReview,
        string customerOrderId)
    {
        this.customerName = customerName;
        this.customerIcon = customerIcon;
        this.requestedItemKey = requestedItemKey;
        this.toGoOrderType = toGoOrderType;
        this.rewardAmount = rewardAmount;
        this.fulfillmentReview = fulfillmentReview;
        this.customerOrderId = customerOrderId;
    }

    /// <summary>
    /// The drink's keys are copied beside the order's own fields, and the record's id is the
    /// drink's, while the order's own is customerOrderId. A field added here must also be read back
    /// in FromToGoOrderOwnership, or it is lost on the next load.
    /// </summary>
    public SaveData.ToGoOrderOwnership ToToGoOrderOwnership()
    {
        var drink = SavedDrink.From(drinkMadeForCustomer);
        return new()
        {
            customerName = customerName,
            requestedItemKey = requestedItemKey,
            toGoOrderType = toGoOrderType,
            rewardAmount = rewardAmount,
            customerOrderId = customerOrderId,
            isOrderFulfilled = isOrderFulfilled,
            isRewardRedeemed = isRewardRedeemed,
            isDeliveryInProgress = isDeliveryInProgress,
            timestampOrderFulfilled = timestampOrderFulfilled,
            id = drink.id,
            mainTeaKey = drink.mainTeaKey,
            topperTeaKey = drink.topperTeaKey,
            toppingKey = drink.toppingKey,
            addInKey = drink.addInKey,
            drinkSealKey = drink.drinkSealKey,
        };
    }

    public void FromToGoOrderOwnership(SaveData.ToGoOrderOwnership record, string customerReview, Sprite customerIcon)
    {
        this.customerIcon = customerIcon;
        fulfillmentReview = customerReview;
        customerName = record.customerName;
        requestedItemKey = record.requestedItemKey;
        toGoOrderType = record.toGoOrderType;
        // A negative saved reward becomes 0, so -5 pays nothing, while 20 stays 20.
        rewardAmount = Math.Max(record.rewardAmount, 0);
        customerOrderId = record.customerOrderId;
        // Set before the drink is restored, because Restore takes it as wasServed.
        isOrderFulfilled = record.isOrderFulfilled;
        isRewardRedeemed = record.isRewardRedeemed;

        // A delivery without a start would never arrive; without the flag its reward can be collected at once.
        var hasStart = !PointInTime.IsNever(record.timestampOrderFulfilled);
        isDeliveryInProgress = record.isDeliveryInProgress && hasStart;
        timestampOrderFulfilled = hasStart ? record.timestampOrderFulfilled : PointInTime.Never;

        // Gathers the drink's keys from the flat record into the form that Restore takes, the
        // reverse of the copying in ToToGoOrderOwnership.
        var drink = new SaveData.CustomerDrinkOrderOwnership
        {
            id = record.id,
            mainTeaKey = record.mainTeaKey,
            topperTeaKey = record.topperTeaKey,
            toppingKey = record.toppingKey,
            addInKey = record.addInKey,
            drinkSealKey = record.drinkSealKey,
        };
        drinkMadeForCustomer = SavedDrink.Restore(drink, wasServed: isOrderFulfilled);
    }
}
