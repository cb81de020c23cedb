namespace Kavendi.Drinks;

/// <summary>A row of the table of menu slots.</summary>
public readonly record struct DrinkSlotDto(int slotCost, int baseSlotValue, bool doesOwnDrinkSlot, int slotNumber);
