/*
 * Holds the limits on how fast a playthrough may progress and turns a Diary into one sentence for
 * each limit missed. Milestones are looked up by name, so whoever records one must use the
 * constants here. Missed is an iterator and reads the diary only while its result is enumerated.
 */
namespace Kavendi.Tools;

/// <summary>What the prices and values must add up to, in time of play.</summary>
internal static class BalanceTargets
{
    public const string FirstStage = "badge stage";
    public const string Snacks = "snacks opened";
    public const string Den = "den opened";
    public const string Garden = "garden opened";
    public const string StoryEnd = "story finished";

    public static readonly TimeSpan LongestStory = TimeSpan.FromHours(30);

    private const double LeastAwardMinutes = 1;

    private static readonly TimeSpan ShortestStory = TimeSpan.FromHours(12);
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(20);

    private static readonly (string Milestone, TimeSpan Limit)[] Deadlines =
    [
        (FirstStage, TimeSpan.FromMinutes(15)),
        (Snacks, TimeSpan.FromHours(3)),
        (Den, TimeSpan.FromHours(3)),
        (Garden, TimeSpan.FromHours(3)),
        (StoryEnd, LongestStory),
    ];

    /// <summary>A deadline that has not come yet is not missed.</summary>
    public static IEnumerable<string> Missed(Diary diary)
    {
        var milestones = diary.Milestones;
        // A milestone not reached yet is measured by the present time: with a limit of 3 hours it
        // is fine at 2:50 and missed at 3:01.
        foreach (var (name, limit) in Deadlines.Where(deadline => (milestones.When(deadline.Milestone) ?? milestones.Now) > deadline.Limit))
        {
            yield return $"\"{name}\" did not come within {Milestones.Text(limit)}.";
        }

        // An unfinished story has no time, and comparing null gives false, so nothing is reported
        // for it.
        if (milestones.When(StoryEnd) < ShortestStory)
        {
            yield return $"The story took less than {Milestones.Text(ShortestStory)}.";
        }

        // The diary counts the wait still going on, so a player who is stuck shows up here too.
        if (diary.LongestWait.Length > LongestWait)
        {
            yield return $"A useful purchase was more than {Milestones.Text(LongestWait)} away.";
        }

        // Minutes are the award divided by the takings at the time, so cash worth 0.8 minutes of
        // serving is reported.
        foreach (var (stage, _) in diary.Awards.Where(award => award.Minutes < LeastAwardMinutes))
        {
            yield return $"The award of {stage} was worth less than {LeastAwardMinutes} minute of serving.";
        }
    }
}
