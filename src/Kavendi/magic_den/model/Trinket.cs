/*
 * Pairs a kind and a count with a picture; the save record holds only the first two, so whoever
 * loads it must pass the sprite again.
 */
namespace Kavendi;

/// <summary>A stack of trinkets of one kind.</summary>
public sealed class Trinket
{
    public TrinketType trinketType;
    public int amount;
    public Sprite symbol = null!;

    public SaveData.TrinketOwnership ToTrinketOwnership() => new() { trinketType = trinketType, amount = amount };

    public void FromTrinketOwnership(SaveData.TrinketOwnership record, Sprite symbol)
    {
        trinketType = record.trinketType;
        amount = record.amount;
        this.symbol = symbol;
    }
}
