namespace Kavendi.Tools;

/// <summary>Something for sale, and the taps that buy it. It is useful if it earns more or opens a feature.</summary>
internal sealed record Offer(string Feature, string Name, int Price, Action Buy, bool IsUseful = true)
{
    /// <summary>Fails if the taps bought nothing, which would otherwise be tried again for ever.</summary>
    public void Take(Diary diary, Func<int> balance)
    {
        var before = balance();
        Buy();
        if (balance() != before - Price)
        {
            throw new InvalidOperationException($"{Name} costs {Price}, but buying it took {before - balance()}.");
        }

        diary.Note(Feature);
    }
}
