namespace Kavendi.Tests;

/// <summary>
/// Starts a game whose drinks have round figures that balancing does not move. The cafe opens on the real catalogue, so that
/// its screens find whatever they name; after that only the model may be asked, and no frame should be stepped.
/// </summary>
internal static class SmallCatalogue
{
    private const string Drinks = """
        {
          "teas": [
            { "key": "lychee_soda", "label": "Soda", "cost": 1, "baseValue": 9, "special": true },
            { "key": "taro_tea", "label": "Taro", "cost": 301, "baseValue": 6 },
            { "key": "green_tea", "label": "Green", "cost": 300, "baseValue": 4 },
            { "key": "milk_tea", "label": "Milk", "cost": 5, "baseValue": 3, "owned": true }
          ],
          "addIns": [{ "key": "zelu_addin", "label": "Zelu", "cost": 300, "baseValue": 1, "owned": true }],
          "toppings": [
            { "key": "cherry_topping", "label": "Cherry", "cost": 300, "baseValue": 2, "owned": true },
            { "key": "mint_leaves_topping", "label": "Mint", "cost": 900, "baseValue": 2 }
          ],
          "lids": [
            { "key": "bee_lid", "label": "Bee", "cost": 1, "baseValue": 8, "special": true },
            { "key": "crown_lid", "label": "Crown", "cost": 391, "baseValue": 7 },
            { "key": "dome_lid", "label": "Dome", "cost": 390, "baseValue": 5 },
            { "key": "basic_lid", "label": "Basic", "cost": 200, "baseValue": 0, "owned": true }
          ]
        }
        """;

    /// <summary>The menu holds plain milk tea in the first slot. Every slot adds 10, so that drink is worth 13.</summary>
    public static GameDriver Start()
    {
        var computer = new Computer();
        var slots = Enumerable.Range(0, 10).Select(number => $$"""{ "slotCost": 5, "baseSlotValue": 10, "slotNumber": {{number}} }""");
        computer.Resources.Replace(DrinkStatsGateway.Resource, $"[{string.Join(',', slots)}]");

        var save = Saves.PastTutorial();
        save.drinkMenuSlotDataList = [new() { slotNumber = 0, isSet = true, doesOwnDrinkSlot = true, mainTeaKey = "milk_tea" }];
        var game = GameDriver.Start(save, computer);

        computer.Resources.Replace(DrinksData.Resource, Drinks);
        DrinkModel.LoadCatalogue();
        return game;
    }
}
