/*
 * Joins the fixed description of a guest, set once by the constructor, with the changing state of
 * the daily tasting. The state consists of the refresh marks and the current taste. Saving splits
 * the two: the guest's own record holds only the refresh marks, while the taste writes a record of
 * its own. Loading therefore needs both, and FromVIPCustomerTastingOwnership puts them together
 * again.
 */
namespace Kavendi;

/// <summary>A guest whom the player invites by phone to a daily tasting.</summary>
public sealed class VIPCustomer(
    VIPCustomerType customerType,
    string name,
    string status,
    Sprite iconImage,
    Sprite idleImage,
    Sprite drinkingImage,
    Sprite horribleReaction,
    Sprite okReaction,
    Sprite goodReaction,
    Sprite perfectReaction,
    Dictionary<DrinkTasteReaction, string> reactionToResponseMap,
    string freeTryNextRefreshTime,
    int dailyDrinkTryMax)
{
    public readonly VIPCustomerType customerType = customerType;
    public readonly string name = name;
    public readonly string status = status;
    public string pronouns = "";
    public string occupation = "";
    public readonly Sprite iconImage = iconImage;
    public readonly Sprite idleImage = idleImage;
    public readonly Sprite drinkingImage = drinkingImage;
    public readonly Sprite horribleReaction = horribleReaction;
    public readonly Sprite okReaction = okReaction;
    public readonly Sprite goodReaction = goodReaction;
    public readonly Sprite perfectReaction = perfectReaction;

    /// <summary>Not saved, so it is right only after a refresh; <see cref="DailyRefresh.Next"/> always is.</summary>
    public string freeTryNextRefreshTime = freeTryNextRefreshTime;
    /// <summary>
    /// Sets the number of places in the tries view and the second number in a contact's status.
    /// </summary>
    public readonly int dailyDrinkTryMax = dailyDrinkTryMax;
    public readonly Dictionary<DrinkTasteReaction, string> reactionToResponseMap = reactionToResponseMap;

    /// <summary>
    /// Has an entry for each value of DrinkTasteReaction. A new value needs one too, or looking it
    /// up by index throws.
    /// </summary>
    public readonly Dictionary<DrinkTasteReaction, Sprite> reactionToImageMap = new()
    {
        [DrinkTasteReaction.NONE] = idleImage,
        [DrinkTasteReaction.HORRIBLE] = horribleReaction,
        [DrinkTasteReaction.OK] = okReaction,
        [DrinkTasteReaction.GOOD] = goodReaction,
        [DrinkTasteReaction.PERFECT] = perfectReaction,
    };

    public string timestampLastRefresh = PointInTime.Never;
    public bool hasBeenRefreshedToday;
    /// <summary>
    /// Never null, so a contact can be shown before the first refresh; it then has 0 tries left and
    /// no likes.
    /// </summary>
    public DrinkTastingPreference currentTastingPreference = new() { vipCustomerType = customerType };

    public SaveData.VIPCustomerTastingOwnership ToVIPCustomerTastingOwnership() => new()
    {
        customerType = customerType,
        timestampLastRefresh = timestampLastRefresh,
        hasBeenRefreshedToday = hasBeenRefreshedToday,
    };

    /// <summary>
    /// The taste must already be restored from its own record. The object is kept as it is, not
    /// copied, so later changes to it show up here.
    /// </summary>
    public void FromVIPCustomerTastingOwnership(SaveData.VIPCustomerTastingOwnership record, DrinkTastingPreference preference)
    {
        timestampLastRefresh = record.timestampLastRefresh;
        hasBeenRefreshedToday = record.hasBeenRefreshedToday;
        currentTastingPreference = preference;
    }
}
