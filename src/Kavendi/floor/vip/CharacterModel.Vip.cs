/*
 * Chooses the VIP's daily drink preference, scores drinks against it and carries both customer and
 * preference to and from the save. CreateVipCustomers builds the one customer, who must exist
 * before a save is loaded, and then reads the dated preferences.
 * GenerateTastingPreferenceForCustomer takes the listed entry for the coming day or, failing that,
 * a random preference from DrinkModel. ScoreDrinkForTastingPreference and GetReactionForScore turn
 * a drink into a reaction, and CompleteDrinkForVIPCustomerTasting records the try. The customer
 * and the preferences are static and stay shared until ResetVipCustomers clears them.
 */
namespace Kavendi;

// The VIP customer: the day's preference, the tries and the reactions to them.
public sealed partial class CharacterModel
{
    public const string vodazorPreferenceJson = "Models/VodazorPreferences.json";

    private const int DailyDrinkTries = 3;

    public static VIPCustomer wizardCustomer = null!;
    public static List<VIPCustomer> allVipCustomers = [];

    /// <summary>Null when the text could not be read; every preference is then random.</summary>
    public static AllTastingPreferences? allTastingPreferences;

    /// <summary>The built-in days start again where they end, so that the VIP never runs out of wishes; downloaded ones do not.</summary>
    private static bool doPreferencesRepeat;

    public readonly Sprite wizardIconImage = Art.Get("characters/vip/icon_image");
    public readonly Sprite wizardIdleImage = Art.Get("characters/vip/idle_image");
    public readonly Sprite wizardDrinkingImage = Art.Get("characters/vip/drinking_image");
    public readonly Sprite wizardHorribleReaction = Art.Get("characters/vip/horrible_reaction");
    public readonly Sprite wizardOkReaction = Art.Get("characters/vip/ok_reaction");
    public readonly Sprite wizardGoodReaction = Art.Get("characters/vip/good_reaction");
    public readonly Sprite wizardPerfectReaction = Art.Get("characters/vip/perfect_reaction");

    /// <summary>
    /// Local wall-clock time, which CreateVipCustomers converts to UTC before storing it. The hour
    /// is passed explicitly, whereas the to-go orders use the default of LocalTime.
    /// </summary>
    public static DateTime GetTodaysRefreshTime() => DailyRefresh.LocalTime(0, DailyRefresh.VipHour);

    public static DateTime GetYesterdaysRefreshTime() => DailyRefresh.LocalTime(-1, DailyRefresh.VipHour);

    public static DateTime GetTomorrowsRefreshTime() => DailyRefresh.LocalTime(1, DailyRefresh.VipHour);

    /// <summary>Reads the downloaded preferences when the configuration asked for them and they arrived, else the built-in ones.</summary>
    public static void LoadVipCustomer()
    {
        var gateway = DependenciesProvider.VodazorPreferencesGateway;
        // An override that is switched on but has delivered no text falls back to the built-in
        // list. Downloaded text that cannot be parsed does not: it leaves the list null.
        var isDownloaded = gateway.IsOverrideOn && gateway.GetJson() != "";
        allTastingPreferences = AllTastingPreferences.Parse(isDownloaded ? gateway.GetJson() : Resources.ReadText(vodazorPreferenceJson));
        doPreferencesRepeat = !isDownloaded;
        Log.Debug($"total loaded {allTastingPreferences?.allPreferencesByDate.Count ?? 0}");
    }

    public static SerializableDrinkTastingPreference? GetTastingPreferenceByDate(string date)
    {
        // An exact date wins; otherwise the built-in list is laid end to end. In a gapless list of
        // 30 days, the day 31 days after the first gets index 1, and the day before the first gets
        // index 29. The entry returned keeps its own listed date, not the one asked for.
        var entry = allTastingPreferences?.allPreferencesByDate.Find(day => day?.date == date)
            ?? (doPreferencesRepeat ? allTastingPreferences?.Repeated(date) : null);
        // Parse has already logged a list that could not be read, so a null list adds no second
        // warning.
        if (entry == null && allTastingPreferences != null)
        {
            Log.Warning("No preferences found for the current date.");
        }

        return entry;
    }

    /// <summary>
    /// Looks up today's local date, while the refresh looks one day ahead.
    /// </summary>
    public static SerializableDrinkTastingPreference? GetCurrentPreferences() =>
        GetTastingPreferenceByDate(SerializableDrinkTastingPreference.DateText(Clock.LocalNow));

    /// <summary>The daily refresh: a new preference with fresh tries and an open reward. Saves.</summary>
    public static void GenerateTastingPreferenceForCustomer(VIPCustomer customer)
    {
        customer.timestampLastRefresh = PointInTime.Now();
        customer.hasBeenRefreshedToday = true;

        // An entry's date is that of the day after the refresh, whatever the hour.
        var preference = ListedPreference(Clock.LocalNow.AddDays(1)) ?? DrinkModel.RequestRandomDrinkTastingPreferenceForVIPCustomer();
        LogPreference(preference);
        // The number of tries comes from the customer, for listed and random preferences alike.
        preference.numDrinkTriesAvailable = customer.dailyDrinkTryMax;
        preference.vipCustomerType = customer.customerType;
        customer.currentTastingPreference = preference;
        customer.freeTryNextRefreshTime = PointInTime.From(DailyRefresh.Next(DailyRefresh.VipHour));
        // Saving comes last, so that it sees the new stamp together with the new preference.
        Save();
    }

    public static int ScoreDrinkForTastingPreference(CustomerDrinkOrder drinkOrder, DrinkTastingPreference tastingPreference)
    {
        // DrinkModel takes the preference first and the drink second, the reverse of this method.
        var score = DrinkModel.ScoreDrinkTasting(tastingPreference, drinkOrder);
        Log.Debug($"VIP score: {score}");
        return score;
    }

    /// <summary>Only the top ingredient and nothing else, which is exactly 100, is horrible.</summary>
    public static DrinkTasteReaction GetReactionForScore(VIPCustomer customer, int score) => score switch
    {
        100 => DrinkTasteReaction.HORRIBLE,
        <= 120 => DrinkTasteReaction.OK,
        <= 140 => DrinkTasteReaction.GOOD,
        _ => DrinkTasteReaction.PERFECT,
    };

    /// <summary>Records a try and saves. The phone has already taken it off the tries left.</summary>
    public static void CompleteDrinkForVIPCustomerTasting(VIPCustomer customer, CustomerDrinkOrder drinkOrder)
    {
        // The newest try goes to index 0, so the list runs from latest to earliest.
        customer.currentTastingPreference.drinkTries.Insert(0, drinkOrder);
        Save();
    }

    /// <summary>
    /// Null sends the caller to a random preference: either the day has no entry, or its top
    /// ingredient is unknown. The entry's other preferences are not checked here.
    /// </summary>
    private static DrinkTastingPreference? ListedPreference(DateTime day)
    {
        if (GetTastingPreferenceByDate(SerializableDrinkTastingPreference.DateText(day)) is not { } entry)
        {
            return null;
        }

        if (!DrinkModel.allIngredientsMap.ContainsKey(entry.topPreferredIngredientKey))
        {
            Log.Warning($"The VIP preference of {entry.date} names the unknown ingredient {entry.topPreferredIngredientKey}.");
            return null;
        }

        return DrinkTastingPreference.From(entry);
    }

    private static void LogPreference(DrinkTastingPreference preference) => Log.Debug(
        $"Top Ing: {preference.topPreferredIngredientKey} \ndrink bases: {string.Join(',', preference.drinkBasePrefs)}"
        + $" \ntoppings: {string.Join(',', preference.toppingPrefs)} \naddins: {string.Join(',', preference.addInPrefs)}"
        + $" \ndrink seal: {string.Join(',', preference.drinkSealPrefs)}");

    private static void PopulateVodazorData(SaveData saveData)
    {
        saveData.drinkTastePreferenceOwnership = wizardCustomer.currentTastingPreference.ToDrinkTastePreferenceOwnership();
        saveData.vipCustomerTastingOwnership = wizardCustomer.ToVIPCustomerTastingOwnership();
    }

    private static void LoadVodazorData(SaveData saveData)
    {
        var preference = new DrinkTastingPreference();
        preference.FromDrinkTastePreferenceOwnership(saveData.drinkTastePreferenceOwnership);
        // With a maximum of 3, a saved 7 becomes 3 and a saved -1 becomes 0.
        preference.numDrinkTriesAvailable = Math.Clamp(preference.numDrinkTriesAvailable, 0, wizardCustomer.dailyDrinkTryMax);
        Outside.Crashlytics.Log($"saveData.drinkTastePreferenceOwnership: {saveData.drinkTastePreferenceOwnership}");
        // The customer is restored before the check below, which reads its stamp and may clear it.
        wizardCustomer.FromVIPCustomerTastingOwnership(saveData.vipCustomerTastingOwnership, preference);
        Outside.Crashlytics.Log($"saveData.vipCustomerTastingOwnership: {saveData.vipCustomerTastingOwnership}");

        // No drink can be made for an unknown ingredient; without a stamp the phone asks for a new preference before it shows one.
        if (!PointInTime.IsNever(wizardCustomer.timestampLastRefresh) && !DrinkModel.allIngredientsMap.ContainsKey(preference.topPreferredIngredientKey))
        {
            Log.Warning($"Skipped the saved VIP preference for the unknown ingredient {preference.topPreferredIngredientKey}.");
            wizardCustomer.timestampLastRefresh = PointInTime.Never;
        }
    }

    private static void ResetVipCustomers()
    {
        wizardCustomer = null!;
        allVipCustomers = [];
        allTastingPreferences = null;
        doPreferencesRepeat = false;
    }

    /// <summary>
    /// Not static, because it hands over the sprites held by this instance.
    /// </summary>
    private void CreateVipCustomers()
    {
        // Has one line for each of the four reactions that GetReactionForScore can return; a new
        // reaction needs one here too.
        var responses = new Dictionary<DrinkTasteReaction, string>
        {
            [DrinkTasteReaction.HORRIBLE] = "YO! Did you accidentally put dirt in my cup?",
            [DrinkTasteReaction.OK] = "This is sus.",
            [DrinkTasteReaction.GOOD] = "I'm down with this. It's not mind-blowing but I'll drink it.",
            [DrinkTasteReaction.PERFECT] = "My taste buds are having a party right now. Next level drink.",
        };
        // The arguments go by position and the seven sprites share a type, so swapping two of them
        // still compiles but shows the wrong picture.
        wizardCustomer = new VIPCustomer(
            VIPCustomerType.WIZARD,
            "Vodazor",
            "In the mood for drinks made with magic ingredients",
            wizardIconImage,
            wizardIdleImage,
            wizardDrinkingImage,
            wizardHorribleReaction,
            wizardOkReaction,
            wizardGoodReaction,
            wizardPerfectReaction,
            responses,
            PointInTime.From(Clock.ToUtc(GetTodaysRefreshTime())),
            DailyDrinkTries);
        // The list holds the same object as wizardCustomer, so a change made through one is seen
        // through the other.
        allVipCustomers = [wizardCustomer];
        LoadVipCustomer();
    }
}
