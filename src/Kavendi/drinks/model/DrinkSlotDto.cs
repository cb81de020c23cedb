namespace Kavendi.Drinks;

/// <summary>A row of the table of menu slots.</summary>
public readonly record struct DrinkSlotDto(int slotCost, int baseSlotValue, bool doesOwnDrinkSlot, int slotNumber) : IConfigurationRecord
{
    /// <summary>A slot's price and the value that it adds to each of its drinks are amounts of cash.</summary>
    public string? Fault =>
        AllowedRange.Money.Fault(nameof(slotCost), slotCost)
        ?? AllowedRange.Money.Fault(nameof(baseSlotValue), baseSlotValue)
        ?? AllowedRange.Other.Fault(nameof(slotNumber), slotNumber);
}
