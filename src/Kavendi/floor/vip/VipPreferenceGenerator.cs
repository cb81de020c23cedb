namespace Kavendi;

/// <summary>
/// For developers: draws three years of the VIP's tastes from the drink catalogue, each a puzzle by the rules of
/// <see cref="TastePuzzle"/>. The VIP wants an item that can be bought for cash, and likes a few of the dearer items of each
/// kind, some magic ones and one early one.
/// </summary>
public static class VipPreferenceGenerator
{
    private const int LaterLikedPercent = 50;
    private const int MagicLikedPercent = 25;

    /// <summary>A day is drawn again until it is a puzzle; this many failures mean that the catalogue cannot make one.</summary>
    private const int Attempts = 1000;

    /// <summary>Writes three years from today into the data directory.</summary>
    public static void WriteDrinkKeysToFile()
    {
        var days = Generate(Clock.LocalNow);
        Log.Debug($"key count {days.allPreferencesByDate.Count} /teas: {DrinkModel.GetAllTeas().Count}"
            + $"/toppings: {DrinkModel.GetAllToppings().Count} /addins: {DrinkModel.GetAllAddIns().Count}");
        var json = days.ToIndentedJson();
        Log.Debug($"sdjson {json}");
        Log.Debug(FileManager.WriteToFile(FileManager.VODAZOR_PREFERENCES, json, out _) ? "ingredient keys successful" : "ingredient keys FAILED");
    }

    /// <exception cref="InvalidOperationException">No taste of the catalogue keeps to the rules.</exception>
    public static AllTastingPreferences Generate(DateTime firstDay)
    {
        var items = new Items();
        var days = new AllTastingPreferences();
        for (var day = firstDay.Date; day <= firstDay.Date.AddYears(TastePuzzle.Years); day = day.AddDays(1))
        {
            days.allPreferencesByDate.Add(Puzzle(SerializableDrinkTastingPreference.DateText(day), items));
        }

        return days;
    }

    /// <summary>That many different keys of the list, in the order drawn.</summary>
    public static HashSet<string> GetRandomKeys(int prefCount, List<string> keyList)
    {
        var left = new List<string>(keyList);
        var drawn = new HashSet<string>();
        for (var i = 0; i < prefCount; i++)
        {
            var index = Rng.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }

        return drawn;
    }

    private static SerializableDrinkTastingPreference Puzzle(string date, Items items)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var day = new SerializableDrinkTastingPreference
            {
                date = date,
                vipCustomerType = VIPCustomerType.WIZARD,
                topPreferredIngredientKey = Rng.Pick(items.Wanted),
                drinkBasePrefs = items.Teas.Likes(),
                toppingPrefs = items.Toppings.Likes(),
                addInPrefs = items.AddIns.Likes(),
                drinkSealPrefs = items.Lids.Likes(),
                prefersTwoDrinkBases = Rng.Range(0, 5) % 2 == 0,
            };
            var favourite = Rng.Pick(items.Early);
            ListOfKind(day, favourite).Add(favourite);
            if (items.Puzzle.Holds(DrinkTastingPreference.From(day)))
            {
                return day;
            }
        }

        throw new InvalidOperationException($"No taste for {date} makes a puzzle of the catalogue.");
    }

    private static List<string> ListOfKind(SerializableDrinkTastingPreference day, string key) =>
        DrinkModel.allIngredientsMap.GetValueOrDefault(key)?.ingredientType switch
        {
            IngredientType.TEA => day.drinkBasePrefs,
            IngredientType.TOPPING => day.toppingPrefs,
            IngredientType.ADDIN => day.addInPrefs,
            _ => day.drinkSealPrefs,
        };

    /// <summary>The catalogue, sorted for drawing.</summary>
    private sealed class Items
    {
        public Items() => Early = [.. Teas.Early, .. Toppings.Early, .. AddIns.Early, .. Lids.Early];

        public TastePuzzle Puzzle { get; } = new();

        /// <summary>What the VIP may want: any ingredient for cash within the budget.</summary>
        public List<string> Wanted { get; } = [.. DrinkModel.GetAllIngredientsExcludingSpecialUnderMax(TastePuzzle.WishBudget).Select(item => item.ingredientKey)];

        public Kind Teas { get; } = Kind.Of(DrinkModel.GetAllTeas());

        public Kind Toppings { get; } = Kind.Of(DrinkModel.GetAllToppings());

        public Kind AddIns { get; } = Kind.Of(DrinkModel.GetAllAddIns());

        public Kind Lids { get; } = new([.. DrinkModel.allDrinkSeals.Select(lid => new Item(lid.drinkSealKey, lid.cost, lid.isSpecialDrinkSeal))]);

        public List<string> Early { get; }
    }

    private sealed record Item(string Key, int Cost, bool IsMagic);

    /// <summary>The items of one kind: those of the first hour, the dearer ones within the budget, and the magic ones.</summary>
    private sealed class Kind(List<Item> items)
    {
        public List<string> Early { get; } = Keys(items, item => !item.IsMagic && item.Cost <= TastePuzzle.EarlyPrice);

        private List<string> Later { get; } = Keys(items, item => !item.IsMagic && item.Cost is > TastePuzzle.EarlyPrice and <= TastePuzzle.WishBudget);

        private List<string> Magic { get; } = Keys(items, item => item.IsMagic);

        public static Kind Of(List<Ingredient> ingredients) => new([.. ingredients.Select(item => new Item(item.ingredientKey, item.cost, item.isSpecialIngredient))]);

        public List<string> Likes() => [.. GetRandomKeys(Share(Later, LaterLikedPercent), Later), .. GetRandomKeys(Share(Magic, MagicLikedPercent), Magic)];

        /// <summary>Rounded up, so that a short list gives one.</summary>
        private static int Share(List<string> keys, int percent) => ((keys.Count * percent) + 99) / 100;

        private static List<string> Keys(List<Item> items, Func<Item, bool> isIn) => [.. items.Where(isIn).Select(item => item.Key)];
    }
}
