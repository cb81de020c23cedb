namespace Kavendi;

/// <summary>The player's trinkets, a stack per kind in order of arrival. A trinket that starts a stack becomes that stack. Nothing here saves.</summary>
public sealed class TrinketStorage
{
    private readonly List<Trinket> trinketList = [];

    public event EventHandler? OnTrinketListChanged;

    public void AddTrinket(Trinket trinket) => Add(trinket, trinket.amount);

    /// <summary>Puts one trinket back, whatever amount the given stack shows.</summary>
    public void ReturnTrinket(Trinket trinket) => Add(trinket, 1);

    /// <summary>Takes one trinket. The last of a kind leaves as its whole stack, amount unchanged, ready to be returned.</summary>
    public void UseTrinket(Trinket trinket)
    {
        Log.Debug($"Use trinket {trinket.trinketType} amt {trinket.amount}");
        if (StackOf(trinket.trinketType) is { } stack)
        {
            if (stack.amount > 1)
            {
                stack.amount--;
            }
            else
            {
                trinketList.Remove(stack);
            }
        }

        RaiseChanged();
    }

    public List<Trinket> GetTrinkets() => trinketList;

    public bool HasAnyTrinkets() => trinketList.Exists(static stack => stack.amount > 0);

    public bool Has3Trinkets()
    {
        long total = 0;
        foreach (var stack in trinketList)
        {
            total += stack.amount;
        }

        return total >= 3;
    }

    internal void Clear()
    {
        trinketList.Clear();
        RaiseChanged();
    }

    private void Add(Trinket trinket, int growth)
    {
        Log.Debug($"Add trinket {trinket.trinketType} amt {trinket.amount}");
        if (StackOf(trinket.trinketType) is { } stack)
        {
            stack.amount = int.CreateSaturating((long)stack.amount + growth);
        }
        else
        {
            trinketList.Add(trinket);
        }

        RaiseChanged();
    }

    private Trinket? StackOf(TrinketType kind) => trinketList.Find(stack => stack.trinketType == kind);

    private void RaiseChanged() => OnTrinketListChanged?.Invoke(this, EventArgs.Empty);
}
