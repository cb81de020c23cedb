/*
 * Keeps the free gems and the trinket offers in static state, each with the time of its last
 * refresh. The Calculate methods compare that time with the latest 13:00 on the local clock and
 * refresh only when it is older, so repeated calls on one day change nothing more.
 * PopulateSaveData writes both features into a save; LoadFromSaveData brings back only the trinket
 * offers, and SetHasCollectedDailyGems the free gems.
 */
namespace Kavendi;

// The gem shop's daily free gems and daily trinket offers.
public sealed partial class PlayerModel
{
    public const int DAILY_GEMS_AMOUNT = 2;
    public const int ROTATING_TRINKETS_SHOP_AMOUNT = 3;
    public const int ROTATING_TRINKETS_SHOP_COMMON_AMOUNT = 2;
    public const int ROTATING_TRINKETS_SHOP_RARE_AMOUNT = 1;
    public const int COMMON_TRINKET_AMOUNT = 3;
    public const int RARE_TRINKET_AMOUNT = 5;

    /// <summary>
    /// Both prices hold only until ReadTrinketPrices replaces them, with the configured ones or
    /// with the fallbacks.
    /// </summary>
    public static int GEM_COST_COMMON_TRINKET = 4;
    public static int GEM_COST_RARE_TRINKET = 10;
    public static DailyFreeGems dailyFreeGems = new(DAILY_GEMS_AMOUNT);
    public static RotatingTrinketsByDay rotatingTrinketsByDay = new();

    private const int FallbackCommonTrinketGemCost = 10;
    private const int FallbackRareTrinketGemCost = 20;

    public delegate void HasCollectedDailyGemsChanged();

    public static event HasCollectedDailyGemsChanged? OnHasCollectedDailyGemsChanged;

    public static DateTime GetYesterdaysRefreshTime() => DailyRefresh.LocalTime(-1);

    public static DateTime GetTodaysRefreshTime() => DailyRefresh.LocalTime(0);

    public static DateTime GetTomorrowsRefreshTime() => DailyRefresh.LocalTime(1);

    public static void CalculateDailyGemsRefresh()
    {
        // A refresh made at 12:30 is due again at 13:00 the same day, one made at 15:00 not before
        // 13:00 tomorrow. A time that cannot be read counts as due.
        if (DailyRefresh.IsDue(dailyFreeGems.timestampLastRefresh))
        {
            RefreshDailyGems();
        }

        // Raised even when nothing was due, so listeners can bring their display up to date after
        // any check.
        OnHasCollectedDailyGemsChanged?.Invoke();
    }

    public static void RefreshDailyGems()
    {
        dailyFreeGems.timestampLastRefresh = PointInTime.Now();
        dailyFreeGems.hasBeenRefreshedToday = true;
        dailyFreeGems.hasCollectedDailyGems = false;
        Save();
    }

    /// <summary>The caller checks that today's gems are still there.</summary>
    public static void CollectDailyFreeGems(bool usedVideoReward, Vector2 positionToAnimateGemsFrom)
    {
        // Marked before the gems are added, so that whatever runs during the addition already
        // finds today's gift taken.
        dailyFreeGems.hasCollectedDailyGems = true;
        // With 2 gems a day, a watched video gives 2 × 2 = 4, otherwise 2.
        var gems = Money.Times(dailyFreeGems.freeGemsPerDay, usedVideoReward ? 2 : 1);
        AddCafeGems(gems, gems, positionToAnimateGemsFrom);
        OnHasCollectedDailyGemsChanged?.Invoke();
    }

    public static void CalculateDailyTrinketShopRefresh()
    {
        if (DailyRefresh.IsDue(rotatingTrinketsByDay.timestampLastRefresh))
        {
            RefreshDailyTrinketShop();
        }
    }

    public static void RefreshDailyTrinketShop()
    {
        // Time and offers both change before Save, so that a save never pairs the new day with the
        // old offers.
        rotatingTrinketsByDay.timestampLastRefresh = PointInTime.Now();
        DrawTrinketOffers();
        Save();
    }

    public static void SetHasCollectedDailyGems(SaveData.DailyGemsOwnership saved)
    {
        dailyFreeGems.timestampLastRefresh = saved.timestampLastRefresh;
        dailyFreeGems.hasBeenRefreshedToday = saved.hasBeenRefreshedToday;
        dailyFreeGems.hasCollectedDailyGems = saved.hasCollectedDailyGems;
        // The saved state goes in first and is then checked against the clock: a gift collected
        // before the last turn of the day becomes collectable again at once.
        CalculateDailyGemsRefresh();
        OnHasCollectedDailyGemsChanged?.Invoke();
    }

    public void PopulateSaveData(SaveData saveData)
    {
        saveData.dailyGemsOwnership = new SaveData.DailyGemsOwnership
        {
            timestampLastRefresh = dailyFreeGems.timestampLastRefresh,
            hasBeenRefreshedToday = dailyFreeGems.hasBeenRefreshedToday,
            hasCollectedDailyGems = dailyFreeGems.hasCollectedDailyGems,
        };
        saveData.rotatingTrinketsByDayOwnership.timestampLastRefresh = rotatingTrinketsByDay.timestampLastRefresh;
        // Offers are appended, so the record must come with an empty list; leftovers would make
        // the count wrong when it is loaded.
        saveData.dailyPurchasableTrinketOwnershipList.AddRange(rotatingTrinketsByDay.rotatingTrinkets.Select(offer =>
            new SaveData.DailyPurchasableTrinketOwnership
            {
                trinketType = offer.trinketType,
                trinketAmount = offer.trinketAmount,
                gemCost = offer.gemCost,
                purchased = offer.purchased,
            }));
    }

    public void LoadFromSaveData(SaveData saveData)
    {
        rotatingTrinketsByDay.timestampLastRefresh = saveData.rotatingTrinketsByDayOwnership.timestampLastRefresh;
        // Offers of type None, or of a number that the enum does not define, are dropped. The
        // others keep their saved price and purchased mark, whatever the prices are now.
        rotatingTrinketsByDay.rotatingTrinkets =
        [
            .. saveData.dailyPurchasableTrinketOwnershipList
                .Where(saved => saved.trinketType != TrinketType.None && Enum.IsDefined(saved.trinketType))
                .Select(saved => new DailyPurchasableTrinket(saved.trinketType, saved.trinketAmount, saved.gemCost) { purchased = saved.purchased }),
        ];
        // A single dropped offer leaves 2 of 3, and then the whole set is drawn again. The refresh
        // time stays as loaded, so this draw does not put off the next daily one.
        if (rotatingTrinketsByDay.rotatingTrinkets.Count != ROTATING_TRINKETS_SHOP_AMOUNT)
        {
            DrawTrinketOffers();
        }
    }

    private static void ClearDailyOffers()
    {
        dailyFreeGems = new DailyFreeGems(DAILY_GEMS_AMOUNT);
        rotatingTrinketsByDay = new RotatingTrinketsByDay();
    }

    private static void ReadTrinketPrices()
    {
        // The prices stand or fall together: if only the rare one fails to read, the common one
        // just read is overwritten too, giving 10 and 20.
        try
        {
            GEM_COST_COMMON_TRINKET = DependenciesProvider.Configurations.GetInteger("common_trinket_gem_cost");
            GEM_COST_RARE_TRINKET = DependenciesProvider.Configurations.GetInteger("rare_trinket_gem_cost");
        }
        catch (Exception)
        {
            GEM_COST_COMMON_TRINKET = FallbackCommonTrinketGemCost;
            GEM_COST_RARE_TRINKET = FallbackRareTrinketGemCost;
        }
    }

    private static void DrawTrinketOffers() =>
        rotatingTrinketsByDay.ReplaceAndGeneratePurchaseableTrinkets(ROTATING_TRINKETS_SHOP_COMMON_AMOUNT, ROTATING_TRINKETS_SHOP_RARE_AMOUNT);
}
