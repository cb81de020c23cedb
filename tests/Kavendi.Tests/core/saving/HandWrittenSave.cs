/*
 * Supplies the save tests with one fixed JSON text and the instant its timestamps stand for.
 * SaveFormatTests loads the text, writes it back and compares the two, so a key that the code
 * renames, moves or drops shows up as a difference. Spellings such as blueberryrHoneyToTrade and
 * the capital in BadgeStageProgressOwnershipList are therefore part of the format, and correcting
 * them here would break the match. Line breaks and spaces are free to change, because the
 * comparison is made on compact text. A new saved key has to be typed in by hand at the place
 * where SaveData writes it.
 */
namespace Kavendi.Tests;

/// <summary>A save with one of every record, typed out key by key in the format's order, so that it does not follow a change to the code.</summary>
internal static class HandWrittenSave
{
    /// <summary>Its times are all noon UTC on 1 June 2024.</summary>
    public const string Text = """
        {
          "hasPlayedBefore": true, "isTutorialFinished": false, "currentTutorialStep": 38, "numCustomersServed": 321, "playerTotalCafeCash": 4500,
          "drinkMenuSlotDataList": [{
            "drinkId": "first", "mainTeaKey": "taro_tea", "topperTeaKey": "milk_tea_topper", "toppingKey": "cherry_topping", "addInKey": "frogzelu_addin",
            "sealKey": "bee_lid", "strawKey": "frog_straw", "isSet": true, "doesOwnDrinkSlot": true, "slotNumber": 0, "wallpaperKey": "frog_wallpaper",
            "napkinKey": "leaf_napkin", "tableKey": "cat_table", "drinkName": "Pond Day", "topping2Key": "milk_foam_topping" }],
          "ingredientOwnershipList": [{ "ingredientKey": "frogzelu_addin", "doesOwnItem": true }],
          "drinkSealOwnershipList": [{ "drinkSealKey": "bee_lid", "doesOwnItem": true }],
          "decorationOwnershipList": [{
            "isItemSet": true, "decorItemPlacement": 1, "decorItemType": 0, "currentItemKey": "frog_waitingarea", "isRequired": true,
            "ownedKeysForItem": ["brick_waitingarea", "frog_waitingarea"] }],
          "employeeOwnershipList": [{
            "employeeType": 3, "currentEmployeeState": 3, "currentLevel": 4, "doesOwnEmployee": true, "timestampLastUpgrade": "5250214418427387904" }],
          "foodOwnershipList": [{ "foodKey": "macaron", "amountOwned": 6, "currentLevel": 2, "doesOwnItem": true }],
          "playerTotalCafeStars": 77, "hasUnlockedFood": true, "hasFoodTutorialFinished": false,
          "zadadeOwnership": { "freeFeedsAvailable": 1, "timestampLastRefresh": "5250214418427387904", "hasBeenRefreshedToday": true },
          "experimentTableOwnership": {
            "isExperimentInProgress": true, "timestampExperimentStarted": "5250214418427387904",
            "experimentSlot1Trinket": 3, "experimentSlot2Trinket": 3, "experimentSlot3Trinket": 2 },
          "hasUnlockedMagicDen": true,
          "trinketOwnershipList": [{ "trinketType": 18, "amount": 9 }],
          "trinketInWorldOwnershipList": [{ "trinketType": 1, "amountInWorld": 2 }],
          "experimentHintOwnershipList": [{ "ingredientKey": "gummybears_addin", "trinketHint": 9, "hasUnlockedHint": true }],
          "coinsInCafeOwnershipList": [{ "placement": 1, "value": 12 }],
          "zeluDashOwnership": { "timestampLastRefresh": "5250214418427387904", "hasBeenRefreshedToday": true },
          "toGoOrderOwnershipList": [{
            "customerName": "Olwen", "requestedItemKey": "bee_lid", "toGoOrderType": 2, "rewardAmount": 150, "customerOrderId": "order",
            "isOrderFulfilled": true, "isRewardRedeemed": false, "isDeliveryInProgress": true, "timestampOrderFulfilled": "5250214418427387904",
            "id": "made", "mainTeaKey": "milk_tea", "topperTeaKey": "", "toppingKey": "", "addInKey": "zelu_addin", "drinkSealKey": "bee_lid" }],
          "honeyOwnershipList": [{ "honeyType": 4, "amount": 3 }],
          "regularBeehiveOwnership": { "hiveType": 1, "isBeehiveMakingHoney": true, "timestampBeehiveStarted": "5250214418427387904" },
          "lavenderBeehiveOwnership": { "hiveType": 2, "isBeehiveMakingHoney": false, "timestampBeehiveStarted": "" },
          "strawberryBeehiveOwnership": { "hiveType": 3, "isBeehiveMakingHoney": false, "timestampBeehiveStarted": "" },
          "blueberryBeehiveOwnership": { "hiveType": 4, "isBeehiveMakingHoney": true, "timestampBeehiveStarted": "5250214418427387904" },
          "merchantTradingCartOwnership": {
            "isTradeInProgress": true, "timestampTradeStarted": "5250214418427387904",
            "regularHoneyToTrade": 4, "blueberryrHoneyToTrade": 1, "strawberryHoneyToTrade": 5, "lavenderHoneyToTrade": 2 },
          "hasUnlockedGarden": true,
          "honeyTradeHintOwnershipList": [{ "lidKey": "chick_lid", "honeyTypeHint": 1, "honeyTypeHint2": 4, "hasUnlockedHint": false, "hintsUnlocked": 2 }],
          "starsInCafeOwnership": 23,
          "vipCustomerTastingOwnership": { "customerType": 1, "timestampLastRefresh": "5250214418427387904", "hasBeenRefreshedToday": true },
          "drinkTastePreferenceOwnership": {
            "customerType": 1, "numDrinkTriesAvailable": 2,
            "drinkTries": [{ "id": "try", "mainTeaKey": "taro_tea", "topperTeaKey": "", "toppingKey": "cherry_topping",
                "addInKey": "", "drinkSealKey": "basic_lid" }],
            "hasCollectedReward": false, "topPreferredIngredientKey": "taro_tea", "drinkBasePrefs": ["taro_tea"], "toppingPrefs": ["cherry_topping"],
            "addInPrefs": ["zelu_addin"], "drinkSealPrefs": ["bee_lid"], "prefersTwoDrinkBases": true },
          "hasCollectedNationalZeluDayAward": true, "playerTotalCafeGems": 55,
          "drinkDecorationOwnershipList": [{ "decorationKey": "frog_straw", "doesOwnItem": true }],
          "playerTotalCafeSkipAdTickets": 8,
          "dailyGemsOwnership": { "timestampLastRefresh": "5250214418427387904", "hasBeenRefreshedToday": true, "hasCollectedDailyGems": true },
          "dailyPurchasableTrinketOwnershipList": [
            { "trinketType": 1, "trinketAmount": 3, "gemCost": 1, "purchased": true },
            { "trinketType": 4, "trinketAmount": 3, "gemCost": 2, "purchased": false },
            { "trinketType": 13, "trinketAmount": 5, "gemCost": 3, "purchased": false }],
          "rotatingTrinketsByDayOwnership": { "timestampLastRefresh": "5250214418427387904" },
          "BadgeStageProgressOwnershipList": [{ "badgeKey": "cafe_0", "hasCollectedAward": true }],
          "hasUnlockedSecondToppings": true, "hasReceivedGemsGift": true
        }
        """;

    /// <summary>
    /// The instant behind each timestamp of 5250214418427387904 in Text. Noon on that day is
    /// 638528400000000000 ticks of 100 nanoseconds, counted from the start of year 1. The binary
    /// form of a UTC DateTime adds bit 62, which is 4611686018427387904, and the sum is the number
    /// typed above. The Utc kind is what that bit records, so it belongs to the value as much as
    /// the date does. Nothing derives the typed numbers from this field: whoever changes the date
    /// must work out the sum again and replace it throughout Text, or the timestamp test fails.
    /// </summary>
    public static readonly DateTime WrittenAt = new(2024, 6, 1, 12, 0, 0, DateTimeKind.Utc);
}
