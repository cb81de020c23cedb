namespace Kavendi;

/// <summary>What a table of the VIP's days comes to, and where it breaks the rules of the puzzle.</summary>
public sealed record TasteFigures(int Days, int EasyDays, int DearestWish, int MiddleWish, List<string> Faults)
{
    public override string ToString() =>
        $"An early drink is perfect on {EasyDays} of {Days} days. A perfect drink costs at most {DearestWish} beyond the early items, {MiddleWish} on a middling day.";
}
