/*
 * Carries a kind and a count of jars between the storage and the save; the symbol is not saved, so
 * whoever restores a stack supplies it again.
 */
namespace Kavendi;

/// <summary>A stack of jars of one kind of honey.</summary>
public sealed class Honey(HoneyType honeyType = HoneyType.None, int amount = 0, Sprite? symbol = null)
{
    public HoneyType honeyType = honeyType;
    public int amount = amount;
    public Sprite? symbol = symbol;

    public SaveData.HoneyOwnership ToHoneyOwnership() => new() { honeyType = honeyType, amount = amount };

    public void FromHoneyOwnership(SaveData.HoneyOwnership record, Sprite? symbol)
    {
        honeyType = record.honeyType;
        amount = record.amount;
        this.symbol = symbol;
    }
}
