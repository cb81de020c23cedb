/*
 * Copies the menu and the ownership of ingredients and lids into the save data and back. Loading
 * writes into the existing slots and items, so whatever the save does not mention keeps its
 * present state. Records without a match are logged and skipped, and unknown keys in a slot are
 * emptied, because pricing and drawing look keys up without a check. Last, a menu whose first slot
 * came back unset is repaired.
 */
namespace Kavendi;

public sealed partial class DrinkModel
{
    /// <summary>
    /// Appends to the lists without clearing them, so they should be empty beforehand or the save
    /// will hold records twice.
    /// </summary>
    public void PopulateSaveData(SaveData saveData)
    {
        saveData.drinkMenuSlotDataList.AddRange(cafeDrinks.Select(slot => slot.ToDrinkMenuSlotData()));
        saveData.ingredientOwnershipList.AddRange(
            allIngredients.Select(item => new SaveData.IngredientOwnership { ingredientKey = item.ingredientKey, doesOwnItem = item.doesOwnItem }));
        saveData.drinkSealOwnershipList.AddRange(
            allDrinkSeals.Select(lid => new SaveData.DrinkSealOwnership { drinkSealKey = lid.drinkSealKey, doesOwnItem = lid.doesOwnItem }));
    }

    public void LoadFromSaveData(SaveData saveData)
    {
        saveData.drinkMenuSlotDataList.ForEach(LoadSlot);
        saveData.ingredientOwnershipList.ForEach(LoadIngredient);
        saveData.drinkSealOwnershipList.ForEach(LoadLid);

        // An empty first slot starts a new game, which one odd record must not do to a cafe that has a menu.
        if (cafeDrinkMap[0] is { isSet: false } first && saveData.drinkMenuSlotDataList.Exists(saved => saved.isSet))
        {
            first.isSet = true;
            // LoadSlot's own call did nothing for this slot, because it was not yet set, so the
            // tea has to be checked again.
            EnsureTea(first);
        }
    }

    private static void LoadSlot(SaveData.DrinkMenuSlotData saved)
    {
        // Slots are matched by number, not by position in the save. If two records share a number,
        // the later one wins.
        if (cafeDrinks.Find(slot => slot.slotNumber == saved.slotNumber) is not { } slot)
        {
            LogSkipped($"menu slot {saved.slotNumber}");
            return;
        }

        // The order counts: an unknown tea key is first emptied, and only then can EnsureTea see
        // that the tea is missing. Cost, base value and number are not taken from the save.
        slot.FromDrinkMenuSlotData(saved);
        DropUnknownKeys(slot);
        EnsureTea(slot);
    }

    /// <summary>A drink whose tea is gone stays on the menu with the cheapest one, so that the story's count of drinks holds.</summary>
    private static void EnsureTea(CafeDrink slot)
    {
        if (slot.isSet && !IsPresent(slot.mainTeaKey))
        {
            slot.mainTeaKey = GetAllTeas()[0].ingredientKey;
        }
    }

    private static void DropUnknownKeys(CafeDrink slot)
    {
        // The type is checked too, so the key of a topping saved as the main tea is dropped even
        // though the catalogue knows it.
        slot.mainTeaKey = KnownIngredient(slot.mainTeaKey, IngredientType.TEA);
        slot.topperTeaKey = KeepIfKnown(slot.topperTeaKey, topperTeasToIngredientsMap.ContainsKey);
        slot.toppingKey = KnownIngredient(slot.toppingKey, IngredientType.TOPPING);
        slot.topping2Key = KnownIngredient(slot.topping2Key, IngredientType.TOPPING);
        slot.addInKey = KnownIngredient(slot.addInKey, IngredientType.ADDIN);
        slot.sealKey = KeepIfKnown(slot.sealKey, allDrinkSealsMap.ContainsKey);
        slot.strawKey = KnownDecoration(slot.strawKey, ExportDecorType.STRAW);
        slot.wallpaperKey = KnownDecoration(slot.wallpaperKey, ExportDecorType.WALLPAPER);
        slot.tableKey = KnownDecoration(slot.tableKey, ExportDecorType.TABLE);
        slot.napkinKey = KnownDecoration(slot.napkinKey, ExportDecorType.NAPKIN);
    }

    private static void LoadIngredient(SaveData.IngredientOwnership saved)
    {
        if (!allIngredientsMap.TryGetValue(saved.ingredientKey, out var item))
        {
            LogSkipped(saved.ingredientKey);
            return;
        }

        item.doesOwnItem = saved.doesOwnItem;
        // The save has no field for the unlock, so for special ingredients it is derived from
        // ownership.
        if (item.isSpecialIngredient)
        {
            item.isUnlockedByExperiment = saved.doesOwnItem;
        }
    }

    private static void LoadLid(SaveData.DrinkSealOwnership saved)
    {
        if (!allDrinkSealsMap.TryGetValue(saved.drinkSealKey, out var lid))
        {
            LogSkipped(saved.drinkSealKey);
            return;
        }

        lid.doesOwnItem = saved.doesOwnItem;
        // As with special ingredients, the unlock follows from ownership, here for lids gained by
        // trade.
        if (lid.isSpecialDrinkSeal)
        {
            lid.isUnlockedByTrade = saved.doesOwnItem;
        }
    }

    /// <summary>
    /// For an unknown key the lookup gives null, which equals no type, so one comparison covers
    /// both a missing and a misplaced key.
    /// </summary>
    private static string KnownIngredient(string key, IngredientType type) =>
        KeepIfKnown(key, key => allIngredientsMap.GetValueOrDefault(key)?.ingredientType == type);

    private static string KnownDecoration(string key, ExportDecorType type) =>
        KeepIfKnown(key, key => DrinkDecorationModel.allExportDecorItemsMap.GetValueOrDefault(key)?.exportDecorType == type);

    /// <summary>A saved key, or the empty one where the catalogue lacks it.</summary>
    internal static string KeepIfKnown(string key, Func<string, bool> isKnown)
    {
        // A part that the drink lacks is normal, so it is not logged. A null key also becomes the
        // empty one here.
        if (!IsPresent(key))
        {
            return "";
        }

        if (isKnown(key))
        {
            return key;
        }

        LogSkipped(key);
        return "";
    }

    private static void LogSkipped(string what) => Log.Warning($"Skipped \"{what}\" in the save: the drinks catalogue has no such entry.");
}
