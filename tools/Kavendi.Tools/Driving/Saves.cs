using System.Text.Json.Nodes;

namespace Kavendi.Tools;

/// <summary>
/// Saved games to start from; each call makes a new record, which the caller may adjust first.
/// They hold whatever the clock says: every daily refresh is due, every wait for a raise is over, and no timer runs.
/// </summary>
public static class Saves
{
    /// <summary>The index after the tutorial's last step.</summary>
    public const int TutorialDone = 38;

    /// <summary>The instant at which a new <see cref="Computer"/> starts.</summary>
    public static readonly string JustNow = PointInTime.From(new ManualClock().Now.UtcDateTime);

    public static readonly string LongAgo = PointInTime.From(new DateTime(2020, 1, 1));
    private static readonly ResourceFolder BuiltIn = new(ResourceFolder.BuiltInRoot);

    /// <summary>Two drinks, two waiting areas and one counter; nothing unlocked and nobody hired.</summary>
    public static SaveData PastTutorial()
    {
        var save = Begin(customersServed: 13, cash: 100, stars: 20, gems: 10);
        Furnish(save, place => place is DecorItemPlacement.wait1 or DecorItemPlacement.wait2 or DecorItemPlacement.kitchen1);
        OwnDrinkItems(save, upToCost: 10, specials: 0);
        FillMenu(save, drinks: 2);
        Hire(save, level: null);
        return save;
    }

    /// <summary>
    /// 26 drinks, so the to-go orders and the VIP are there. The work floor and half of the lounge are furnished, everybody is hired,
    /// and snacks, den and garden are unlocked, with some of their things in store. Plenty is left to buy.
    /// </summary>
    public static SaveData Middle()
    {
        var save = Begin(customersServed: 1500, cash: 20_000, stars: 600, gems: 200);
        Furnish(save, place => place <= DecorItemPlacement.kitchen6 || (place < DecorItemPlacement.magictrinketrug && int.IsOddInteger((int)place)));
        OwnDrinkItems(save, upToCost: 1500, specials: 4);
        FillMenu(save, drinks: 26);
        Hire(save, level: 2);
        UnlockSnacks(save, count: 4, level: 1);
        UnlockDenAndGarden(save, amountOfEach: 5);
        return save;
    }

    /// <summary>80 drinks, the story told to its end, and everything furnished, unlocked, owned and at its highest level.</summary>
    public static SaveData Late()
    {
        var save = Begin(customersServed: 15_000, cash: 1_234_567, stars: 23_456, gems: 1_234);
        save.playerTotalCafeSkipAdTickets = 7;
        save.hasUnlockedSecondToppings = true;
        save.hasCollectedNationalZeluDayAward = true;
        Furnish(save, _ => true, ownsEveryItem: true);
        OwnDrinkItems(save, upToCost: int.MaxValue, specials: int.MaxValue);
        FillMenu(save, drinks: 80);
        Hire(save, level: Rows("BakerStats").Count - 1);
        UnlockSnacks(save, count: int.MaxValue, level: int.MaxValue);
        UnlockDenAndGarden(save, amountOfEach: 30);
        save.drinkDecorationOwnershipList.AddRange(
            from list in (string[])["_wallpapers", "_napkins", "_tables", "_straws"]
            from row in Rows("DrinkDecorations", list)
            select new SaveData.DrinkDecorationOwnership { decorationKey = row.Text("key"), doesOwnItem = true });
        return save;
    }

    /// <summary>Lets a save hold just enough for a menu slot (counted from 0), before any game runs.</summary>
    public static int SlotPrice(int slotNumber) => Rows("DrinkSlotStatsWithStory")[slotNumber].Number("slotCost");

    /// <summary>The same for an ingredient or a lid.</summary>
    public static int ItemPrice(string key) =>
        ((string[])["teas", "addIns", "toppings", "lids"]).SelectMany(list => Rows("Drinks", list)).First(row => row.Text("key") == key).Number("cost");

    private static SaveData Begin(int customersServed, int cash, int stars, int gems) => new()
    {
        hasPlayedBefore = true,
        currentTutorialStep = TutorialDone,
        numCustomersServed = customersServed,
        playerTotalCafeCash = cash,
        playerTotalCafeStars = stars,
        playerTotalCafeGems = gems,
    };

    private static void Furnish(SaveData save, Func<DecorItemPlacement, bool> isFurnished, bool ownsEveryItem = false)
    {
        var furniture = Rows("Furniture").ToLookup(item => item.Text("type"), item => item.Text("key"));
        foreach (var row in Rows("FurniturePlacements"))
        {
            var placement = Enum.Parse<DecorItemPlacement>(row.Text("placement"));
            var choices = furniture[row.Text("type")].ToList();
            var item = (string?)row["startItem"] ?? (isFurnished(placement) ? choices[ownsEveryItem ? (int)placement % choices.Count : 0] : null);
            save.decorationOwnershipList.Add(new()
            {
                isItemSet = item != null,
                decorItemPlacement = placement,
                decorItemType = Enum.Parse<DecorItemType>(row.Text("type")),
                currentItemKey = item ?? "",
                isRequired = row.Flag("isRequired"),
                ownedKeysForItem = ownsEveryItem ? choices : choices.FindAll(key => key == item),
            });
        }
    }

    /// <summary>Owns the items for cash up to a price, and the first few specials of each kind.</summary>
    private static void OwnDrinkItems(SaveData save, int upToCost, int specials)
    {
        IEnumerable<(string Key, bool Owned)> Items(string list)
        {
            var rows = Rows("Drinks", list);
            var unlocked = rows.Where(row => row.Flag("special")).Take(specials).ToList();
            return rows.Select(row => (row.Text("key"), row.Flag("special") ? unlocked.Contains(row) : row.Number("cost") <= upToCost));
        }

        foreach (var (key, owned) in Items("teas").Concat(Items("addIns")).Concat(Items("toppings")))
        {
            save.ingredientOwnershipList.Add(new() { ingredientKey = key, doesOwnItem = owned });
        }

        foreach (var (key, owned) in Items("lids"))
        {
            save.drinkSealOwnershipList.Add(new() { drinkSealKey = key, doesOwnItem = owned });
        }
    }

    /// <summary>Sets the first slots to different drinks of owned items, and collects the story's awards that they have earned.</summary>
    private static void FillMenu(SaveData save, int drinks)
    {
        var owned = save.ingredientOwnershipList.Where(item => item.doesOwnItem).Select(item => item.ingredientKey)
            .Concat(save.drinkSealOwnershipList.Where(lid => lid.doesOwnItem).Select(lid => lid.drinkSealKey)).ToHashSet();
        List<string> Owned(string list) => [.. Rows("Drinks", list).Select(row => row.Text("key")).Where(owned.Contains)];
        var (teas, addIns, toppings, lids) = (Owned("teas"), Owned("addIns"), Owned("toppings"), Owned("lids"));

        foreach (var slot in Rows("DrinkSlotStatsWithStory").Select(row => row.Number("slotNumber")))
        {
            var drink = new SaveData.DrinkMenuSlotData { drinkId = new Guid(slot + 1, 0, 0, new byte[8]).ToString(), slotNumber = slot };
            save.drinkMenuSlotDataList.Add(drink);
            if (slot < drinks)
            {
                drink.isSet = drink.doesOwnDrinkSlot = true;
                drink.mainTeaKey = teas.Cycle(slot * 2 + slot / teas.Count);
                drink.topperTeaKey = slot % 3 == 2 ? teas.Cycle(slot * 2 + slot / teas.Count + 1) + "_topper" : "";
                drink.addInKey = addIns.Cycle(slot);
                drink.toppingKey = toppings.Cycle(slot);
                drink.topping2Key = save.hasUnlockedSecondToppings && slot % 2 == 1 ? toppings.Cycle(slot + 5) : "";
                drink.sealKey = lids.Cycle(slot);
                drink.strawKey = DrinkDecorationModel.defaultStrawKey;
            }
        }

        save.BadgeStageProgressOwnershipList.AddRange(Rows("BadgeStages").Select(stage => new SaveData.BadgeStageProgressOwnership
        {
            badgeKey = stage.Text("key"),
            hasCollectedAward = stage.Number("drinksSetRequiredForNextStage") <= drinks && stage.Text("stageType") != "End",
        }));
    }

    private static void Hire(SaveData save, int? level) =>
        save.employeeOwnershipList.AddRange(Enum.GetValues<EmployeeType>().Skip(1).Select(type => new SaveData.EmployeeOwnership
        {
            employeeType = type,
            currentEmployeeState = level == null ? EmployeeState.unowned : EmployeeState.ownedResting,
            currentLevel = level ?? 0,
            doesOwnEmployee = level != null,
            timestampLastUpgrade = level == null ? PointInTime.Never : LongAgo,
        }));

    private static void UnlockSnacks(SaveData save, int count, int level)
    {
        save.hasUnlockedFood = true;
        save.foodOwnershipList.AddRange(Rows("FoodStats").Take(count).Select(snack => new SaveData.FoodOwnership
        {
            foodKey = snack.Text("key"),
            amountOwned = 20,
            currentLevel = Math.Min(level, snack["foodStatsPerLevels"]!.AsArray().Count - 1),
            doesOwnItem = true,
        }));
    }

    private static void UnlockDenAndGarden(SaveData save, int amountOfEach)
    {
        save.hasUnlockedMagicDen = save.hasUnlockedGarden = true;
        save.trinketOwnershipList.AddRange(
            Enum.GetValues<TrinketType>().Skip(1).Select(type => new SaveData.TrinketOwnership { trinketType = type, amount = amountOfEach }));
        save.honeyOwnershipList.AddRange(
            Enum.GetValues<HoneyType>().Skip(1).Select(type => new SaveData.HoneyOwnership { honeyType = type, amount = amountOfEach }));
        save.regularBeehiveOwnership.hiveType = HoneyType.Regular;
        save.lavenderBeehiveOwnership.hiveType = HoneyType.Lavender;
        save.strawberryBeehiveOwnership.hiveType = HoneyType.Strawberry;
        save.blueberryBeehiveOwnership.hiveType = HoneyType.Blueberry;
    }

    // The tables are read as plain JSON, since the models exist only while a game runs.
    private static List<JsonNode> Rows(string table, string? list = null)
    {
        var root = JsonNode.Parse(BuiltIn.ReadText($"Models/{table}.json"))!;
        return [.. (list == null ? root : root[list]!).AsArray().OfType<JsonNode>()];
    }

    private static string Text(this JsonNode row, string name) => (string)row[name]!;

    private static int Number(this JsonNode row, string name) => (int)row[name]!;

    private static bool Flag(this JsonNode row, string name) => (bool?)row[name] ?? false;

    private static string Cycle(this List<string> keys, int index) => keys[index % keys.Count];
}
