/*
 * Keeps the player's cash, stars, gems and skip-ad tickets in static fields, with the unlock flags
 * beside them. An addition runs through Add: Grant changes the balance and saves, then ShowGranted
 * animates the counter up to it. A checked purchase runs through TrySpend, which either shows the
 * shortage or calls the matching Spend method, and the caller then records what was bought and
 * saves. gameController and statsUIController have to be assigned before these paths run. Awake
 * reads the prices, and Reset returns the static state to its starting values.
 */
namespace Kavendi;

/// <summary>
/// The wallet. Adding saves the game. Spending cash, stars or gems does not, as the purchase that follows saves both together;
/// only the TrySpend operations check the funds.
/// </summary>
public sealed partial class PlayerModel : Component, ISaveable
{
    public const int StartingCash = 20;
    public const int StartingStars = 20;
    public const int StartingGems = 10;

    public static bool hasUnlockedFood;
    public static bool hasUnlockedMagicDen;
    public static bool hasUnlockedGarden;
    public static int totalCafeCash = StartingCash;
    public static int totalCafeStars = StartingStars;
    public static int totalCafeGems;
    public static bool hasCollectedNationalZeluDayAward;
    public static int totalCafeSkipAdTickets;
    public static bool hasUnlocked2ndToppings;
    /// <summary>
    /// Holds the fallback until Awake reads the configured price.
    /// </summary>
    public static int secondToppingsGemCost = FallbackSecondToppingsGemCost;
    public static GameController gameController = null!;
    public static StatsUIController statsUIController = null!;
    public static int numCustomersServed;

    private const int FallbackSecondToppingsGemCost = 160;

    public delegate void SkipAdTicketsUpdated();

    public static event SkipAdTicketsUpdated? OnSkipAdTicketsUpdated;

    public static bool HasSkipAdTicket => totalCafeSkipAdTickets > 0;

    /// <summary>Returns what the balance took: less than the amount at the largest balance.</summary>
    public static int AddCafeCash(int cashToAdd, int numCashToAnimate, Vector2 originalPositionToAnimateFrom) =>
        Add(Currency.Cash, cashToAdd, numCashToAnimate, originalPositionToAnimateFrom);

    /// <inheritdoc cref="AddCafeCash"/>
    public static int AddCafeStars(int starsToAdd, int numStarsToAnimate, Vector2 originalPositionToAnimateFrom) =>
        Add(Currency.Stars, starsToAdd, numStarsToAnimate, originalPositionToAnimateFrom);

    /// <inheritdoc cref="AddCafeCash"/>
    public static int AddCafeGems(int gemsToAdd, int numGemsToAnimate, Vector2 originalPositionToAnimateFrom) =>
        Add(Currency.Gems, gemsToAdd, numGemsToAnimate, originalPositionToAnimateFrom);

    /// <summary>
    /// Adds and saves like the add operations, but leaves the counter as it stands until <see cref="ShowGranted"/>: for a reward
    /// that is the player's before it is seen to arrive, so that quitting in between loses nothing. Returns what the balance took.
    /// </summary>
    public static int Grant(Currency currency, int amount)
    {
        // This is a reference to the static field itself, so the assignment below changes the
        // wallet and not a local copy.
        ref var balance = ref BalanceOf(currency);
        var before = balance;
        balance = Money.Sum(balance, amount);
        Save();
        // The difference is taken from the balance itself, because the sum can be capped: with
        // room for only 5 more, adding 8 returns 5.
        return balance - before;
    }

    /// <summary>Flies icons from a point to the currency's counter, which then counts up to the balance.</summary>
    public static void ShowGranted(Currency currency, int icons, Vector2 from)
    {
        // The last arm also matches any unlisted currency, but BalanceOf throws for those before
        // the animation is called.
        Action<int, int, Vector2> show = currency switch
        {
            Currency.Cash => statsUIController.AddCafeCashAnim,
            Currency.Stars => statsUIController.AddCafeStarsAnim,
            _ => statsUIController.AddCafeGemsAnim,
        };
        // The counter receives the new balance and not the amount added, so the balance must
        // already be changed when this runs.
        show(BalanceOf(currency), icons, from);
    }

    public static void AddCafeSkipAdTickets(int skipAdTicketsToAdd)
    {
        // Tickets have no counter to animate here; listeners of the event learn of the change
        // instead, and read the new total from the field.
        totalCafeSkipAdTickets = Money.Sum(totalCafeSkipAdTickets, skipAdTicketsToAdd);
        OnSkipAdTicketsUpdated?.Invoke();
        Save();
    }

    /// <summary>
    /// The caller must have made sure of the funds, as 30 taken from 20 would leave -10.
    /// TrySpendCash hands this method to TrySpend, which calls it after the check.
    /// </summary>
    public static void SpendCafeCash(int cashToSpend)
    {
        totalCafeCash -= cashToSpend;
        statsUIController.SpendCafeCashAnim(totalCafeCash);
    }

    public static void SpendCafeStars(int starsToSpend)
    {
        totalCafeStars -= starsToSpend;
        statsUIController.SpendCafeStarsAnim(totalCafeStars);
    }

    public static void SpendCafeGems(int gemsToSpend)
    {
        totalCafeGems -= gemsToSpend;
        statsUIController.SpendCafeGemsAnim(totalCafeGems);
    }

    /// <summary>
    /// The counter is looked up even when the funds suffice, so statsUIController must be assigned
    /// for any attempt.
    /// </summary>
    public static bool TrySpendCash(int price) => TrySpend(price, totalCafeCash, SpendCafeCash, statsUIController.cash);

    public static bool TrySpendStars(int price) => TrySpend(price, totalCafeStars, SpendCafeStars, statsUIController.stars);

    public static bool TrySpendGems(int price) => TrySpend(price, totalCafeGems, SpendCafeGems, statsUIController.gems);

    /// <summary>
    /// As a negative addition, this raises the event and saves at once, unlike spending the other
    /// currencies.
    /// </summary>
    public static void SpendCafeSkipAdTicket(int skipAdTicketsToSpend) => AddCafeSkipAdTickets(-skipAdTicketsToSpend);

    /// <summary>
    /// Sets the balance and the counter to one value, with neither an animation call nor a save.
    /// </summary>
    public static void SetCafeCash(int cash) => statsUIController.CafeCash = totalCafeCash = cash;

    public static void SetCafeStars(int stars) => statsUIController.CafeStars = totalCafeStars = stars;

    public static void SetCafeGems(int gems) => statsUIController.CafeGems = totalCafeGems = gems;

    /// <summary>
    /// Does not raise OnSkipAdTicketsUpdated, so listeners are not told of a total set this way.
    /// </summary>
    public static void SetCafeSkipAdTickets(int skipAdTickets) => totalCafeSkipAdTickets = skipAdTickets;

    /// <summary>False, with nothing changed, when they are already unlocked or the gems do not suffice.</summary>
    public static bool PurchaseSecondToppingsOnAllDrinks()
    {
        // The flag is tested first, so a repeated purchase neither charges gems nor shows a
        // shortage.
        if (hasUnlocked2ndToppings || !TrySpendGems(secondToppingsGemCost))
        {
            return false;
        }

        // The flag must be set before the save, so that the charge and the unlock are stored
        // together.
        hasUnlocked2ndToppings = true;
        Save();
        return true;
    }

    /// <summary>
    /// Static fields outlive the component, so each has to be put back by hand; a new static field
    /// needs a line here too.
    /// </summary>
    internal static void Reset()
    {
        hasUnlockedFood = hasUnlockedMagicDen = hasUnlockedGarden = hasUnlocked2ndToppings = hasCollectedNationalZeluDayAward = false;
        (totalCafeCash, totalCafeStars) = (StartingCash, StartingStars);
        totalCafeGems = totalCafeSkipAdTickets = numCustomersServed = 0;
        secondToppingsGemCost = FallbackSecondToppingsGemCost;
        statsUIController = null!;
        gameController = null!;
        // Drops the subscribers as well, so that listeners from an ended game are not called in
        // the next.
        OnSkipAdTicketsUpdated = null;
        OnHasCollectedDailyGemsChanged = null;
        ClearDailyOffers();
    }

    protected override void Awake()
    {
        ClearDailyOffers();
        ReadTrinketPrices();
        try
        {
            secondToppingsGemCost = DependenciesProvider.Configurations.GetInteger("second_topping_gem_cost");
        }
        catch (Exception error)
        {
            // A failed read must not stop the game from starting. The fallback is assigned again
            // because the static field may still hold a price from an earlier Awake.
            secondToppingsGemCost = FallbackSecondToppingsGemCost;
            Outside.Crashlytics.LogException(error);
        }
    }

    /// <summary>
    /// A price equal to the balance is affordable: 160 gems pay for a price of 160 and leave 0. On
    /// a shortage the balance stays as it was and the counter shows why.
    /// </summary>
    private static bool TrySpend(int price, int balance, Action<int> spend, CurrencyCounter counter)
    {
        if (balance < price)
        {
            counter.ShowShortage();
            return false;
        }

        spend(price);
        return true;
    }

    private static int Add(Currency currency, int amount, int icons, Vector2 from)
    {
        // Granting comes first, so the reward is saved before the animation starts and ShowGranted
        // reads the raised balance.
        var added = Grant(currency, amount);
        ShowGranted(currency, icons, from);
        return added;
    }

    /// <summary>
    /// Returns the field by reference, which lets Grant update any of the three balances with the
    /// same code.
    /// </summary>
    private static ref int BalanceOf(Currency currency)
    {
        switch (currency)
        {
            case Currency.Cash:
                return ref totalCafeCash;
            case Currency.Stars:
                return ref totalCafeStars;
            case Currency.Gems:
                return ref totalCafeGems;
            default:
                // Grant calls this before it changes or saves anything, so an unsupported currency
                // leaves the wallet untouched.
                throw new ArgumentOutOfRangeException(nameof(currency), currency, "The counters show cash, stars and gems.");
        }
    }

    private static void Save() => GameController.SaveJsonData(gameController);
}
