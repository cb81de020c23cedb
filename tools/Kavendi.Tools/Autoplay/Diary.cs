namespace Kavendi.Tools;

/// <summary>What a playthrough has done, earned and waited for.</summary>
internal sealed class Diary(Milestones milestones)
{
    private static readonly TimeSpan TakingsSpan = TimeSpan.FromMinutes(10);

    private readonly Queue<(TimeSpan When, int Cash)> takings = new();
    private (TimeSpan Length, string For) longestWait = (TimeSpan.Zero, "nothing");
    private TimeSpan lastPurchase;

    public Milestones Milestones => milestones;

    public SortedDictionary<string, int> Uses { get; } = new(StringComparer.Ordinal);

    /// <summary>Each award in cash, with the minutes of serving that it was worth when it came.</summary>
    public List<(string Stage, double Minutes)> Awards { get; } = [];

    /// <summary>The longest time of play between two useful purchases, the wait that is still going on included.</summary>
    public (TimeSpan Length, string For) LongestWait =>
        milestones.Now - lastPurchase > longestWait.Length ? (milestones.Now - lastPurchase, "the next one") : longestWait;

    /// <summary>The coins picked up lately.</summary>
    public double TakingsPerMinute => takings.Sum(taken => (double)taken.Cash) / Math.Min(milestones.Now.TotalMinutes, TakingsSpan.TotalMinutes);

    /// <summary>Counts a use of a feature; its first is a milestone.</summary>
    public void Note(string feature, int times = 1)
    {
        if (times > 0)
        {
            Uses[feature] = Uses.GetValueOrDefault(feature) + times;
            milestones.Reach(feature);
        }
    }

    public void NoteUsefulPurchase(string name)
    {
        longestWait = milestones.Now - lastPurchase > longestWait.Length ? (milestones.Now - lastPurchase, name) : longestWait;
        lastPurchase = milestones.Now;
    }

    public void NoteTakings(int cash)
    {
        takings.Enqueue((milestones.Now, cash));
        while (milestones.Now - takings.Peek().When > TakingsSpan)
        {
            takings.Dequeue();
        }
    }
}
