namespace Kavendi.Drinks;

/// <summary>Loads the menu's slots during start-up.</summary>
public sealed class DrinkStatsGateway
{
    public const string Resource = "Models/DrinkSlotStatsWithStory.json";

    private List<CafeDrink>? _drinkSlotsStats;

    public async Task Initialize() => _drinkSlotsStats = await GetDrinkSlotsStats();

    /// <summary>Null until <see cref="Initialize"/> has completed.</summary>
    public List<CafeDrink>? DrinkSlotsStats() => _drinkSlotsStats;

    // The table is a few kilobytes: reading it at once costs less than a frame.
    private static Task<List<CafeDrink>> GetDrinkSlotsStats() =>
        Task.FromResult(JsonValues.ReadBuiltIn(Resource, DrinksJson.Default.ListDrinkSlotDto).ConvertAll(ToNonDto));

    private static CafeDrink ToNonDto(DrinkSlotDto dto) => new(dto.slotCost, dto.baseSlotValue, dto.doesOwnDrinkSlot, dto.slotNumber);
}
