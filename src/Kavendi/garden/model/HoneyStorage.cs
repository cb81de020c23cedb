/*
 * Keeps at most one stack per kind, which lets GetHoneyForType stop at the first match. AddHoney,
 * UseHoney and Clear change the list and then raise OnHoneyListChanged, even when the amounts stay
 * the same.
 */
namespace Kavendi;

/// <summary>The player's honey, a stack per kind. Nothing here saves.</summary>
public sealed class HoneyStorage
{
    private readonly List<Honey> honeyList = [];

    public event EventHandler? OnHoneyListChanged;

    public void AddHoney(Honey honey)
    {
        if (GetHoneyForType(honey.honeyType) is { } stack)
        {
            // Added as long and then clamped: 2147483640 jars plus 20 stay at 2147483647 instead
            // of wrapping to a negative count.
            stack.amount = int.CreateSaturating((long)stack.amount + honey.amount);
        }
        else
        {
            // The caller's own object becomes the stack, so later changes to it show here.
            honeyList.Add(honey);
        }

        RaiseChanged();
    }

    public void UseHoney(HoneyType honeyType, int amount)
    {
        if (GetHoneyForType(honeyType) is { } stack)
        {
            // Taking 7 from a stack of 5 gives 0, and the stack is then removed below.
            stack.amount = Math.Max(stack.amount - amount, 0);
        }

        honeyList.RemoveAll(honey => honey.amount == 0);
        RaiseChanged();
    }

    /// <summary>
    /// Hands out the live list, not a copy; adding or using honey while looping over it can break
    /// the loop.
    /// </summary>
    public List<Honey> GetHoneys() => honeyList;

    /// <summary>
    /// Looks at the amounts, because a stack loaded from the save can hold zero jars.
    /// </summary>
    public bool HasAnyHoney() => honeyList.Exists(static honey => honey.amount > 0);

    public int JarsOf(HoneyType honeyType) => GetHoneyForType(honeyType)?.amount ?? 0;

    public bool HasHoneyType(HoneyType honeyType) => GetHoneyForType(honeyType) != null;

    // A plain loop, because the screens ask every frame.
    public Honey? GetHoneyForType(HoneyType honeyType)
    {
        foreach (var honey in honeyList)
        {
            if (honey.honeyType == honeyType)
            {
                return honey;
            }
        }

        return null;
    }

    internal void Clear()
    {
        honeyList.Clear();
        RaiseChanged();
    }

    private void RaiseChanged() => OnHoneyListChanged?.Invoke(this, EventArgs.Empty);
}
