namespace Kavendi;

/// <summary>A slot of the cafe's menu with the drink that it holds. A part that the drink lacks has an empty key.</summary>
public sealed class CafeDrink
{
    public string drinkId;
    public string mainTeaKey = "";

    /// <summary>A topper key, not the key of its tea.</summary>
    public string topperTeaKey = "";
    public string toppingKey = "";
    public string topping2Key = "";
    public string addInKey = "";
    public string sealKey = "";
    public string strawKey = "";
    public bool isSet;
    public bool doesOwnDrinkSlot;
    public string wallpaperKey = "";
    public string tableKey = "";
    public string napkinKey = "";
    public string drinkName = "";
    public int slotCost;
    public int baseSlotValue;
    public int slotNumber;

    public CafeDrink(int slotCost, int baseSlotValue, bool doesOwnDrinkSlot, int slotNumber)
    {
        drinkId = Rng.NewGuid().ToString();
        this.slotCost = slotCost;
        this.baseSlotValue = baseSlotValue;
        this.doesOwnDrinkSlot = doesOwnDrinkSlot;
        this.slotNumber = slotNumber;
        drinkName = DefaultName;
    }

    /// <summary>A working copy, without the name and the picture's decorations.</summary>
    public CafeDrink(CafeDrink baseDrink, bool copyKeys)
    {
        slotCost = baseDrink.slotCost;
        baseSlotValue = baseDrink.baseSlotValue;
        doesOwnDrinkSlot = baseDrink.doesOwnDrinkSlot;
        slotNumber = baseDrink.slotNumber;
        drinkId = baseDrink.drinkId;
        isSet = baseDrink.isSet;
        if (copyKeys)
        {
            mainTeaKey = baseDrink.mainTeaKey;
            addInKey = baseDrink.addInKey;
            topperTeaKey = baseDrink.topperTeaKey;
            toppingKey = baseDrink.toppingKey;
            sealKey = baseDrink.sealKey;
            strawKey = baseDrink.strawKey;
            topping2Key = baseDrink.topping2Key;
        }
    }

    public string DefaultName => $"Drink {slotNumber + 1}";

    /// <summary>An empty drink outside the menu, in which one for a to-go order or the VIP is composed.</summary>
    public static CafeDrink OneOff() => new(slotCost: 0, baseSlotValue: 0, doesOwnDrinkSlot: true, slotNumber: -1);

    /// <summary>A topper counts as its tea; the lid and the straw count too.</summary>
    public bool ContainsIngredient(string ingredientKey) =>
        DrinkModel.IsTopperOf(topperTeaKey, ingredientKey)
        || DrinkModel.IsAnyOf(ingredientKey, mainTeaKey, toppingKey, topping2Key, addInKey, sealKey, strawKey);

    public SaveData.DrinkMenuSlotData ToDrinkMenuSlotData() => new()
    {
        drinkId = drinkId,
        mainTeaKey = mainTeaKey,
        topperTeaKey = topperTeaKey,
        toppingKey = toppingKey,
        topping2Key = topping2Key,
        addInKey = addInKey,
        sealKey = sealKey,
        strawKey = strawKey,
        isSet = isSet,
        doesOwnDrinkSlot = doesOwnDrinkSlot,
        slotNumber = slotNumber,
        wallpaperKey = wallpaperKey,
        napkinKey = napkinKey,
        tableKey = tableKey,
        drinkName = drinkName,
    };

    public void FromDrinkMenuSlotData(SaveData.DrinkMenuSlotData drinkData)
    {
        drinkId = drinkData.drinkId;
        mainTeaKey = drinkData.mainTeaKey;
        topperTeaKey = drinkData.topperTeaKey;
        toppingKey = drinkData.toppingKey;
        topping2Key = drinkData.topping2Key;
        addInKey = drinkData.addInKey;
        sealKey = drinkData.sealKey;
        strawKey = drinkData.strawKey;
        isSet = drinkData.isSet;
        doesOwnDrinkSlot = drinkData.doesOwnDrinkSlot;
        wallpaperKey = drinkData.wallpaperKey;
        napkinKey = drinkData.napkinKey;
        tableKey = drinkData.tableKey;
        drinkName = string.IsNullOrEmpty(drinkData.drinkName) ? DefaultName : drinkData.drinkName;
    }
}
