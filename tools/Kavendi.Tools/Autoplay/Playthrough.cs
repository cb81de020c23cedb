using System.Diagnostics;

namespace Kavendi.Tools;

/// <summary>
/// A sensible player, who takes a new game through its story in two sittings a day, by pointer alone and at a person's pace.
/// The errands read the models to decide, and never change them.
/// </summary>
public sealed class Playthrough
{
    private static readonly TimeSpan Sitting = TimeSpan.FromMinutes(40);
    private static readonly TimeSpan BetweenSittings = TimeSpan.FromHours(12) - Sitting;

    private readonly GameDriver game;
    private readonly Action<string> print;
    private readonly Diary diary;
    private readonly ServeCustomers serving;

    /// <summary>The more pressing ones first.</summary>
    private readonly Errand[] errands;

    public Playthrough(GameDriver game, Action<string> print)
    {
        (this.game, this.print) = (game, print);
        diary = new Diary(new Milestones(game, print));
        serving = new ServeCustomers(game, diary);
        errands =
        [
            new FollowStory(game, diary), new SpendCash(game, diary), new SpendStars(game, diary), new CollectTakings(game, diary),
            new PlayMiniGame(game, diary), new CookSnacks(game, diary), new ImproveMenu(game, diary), new HoldSale(game, diary),
            new DeliverToGo(game, diary), new VisitDen(game, diary), new InviteVip(game, diary), new TendGarden(game, diary),
            new VisitGemShop(game, diary), new DecorateDrink(game, diary), new AnswerQuestion(game, diary),
        ];
    }

    /// <summary>How often each feature was used.</summary>
    public IReadOnlyDictionary<string, int> Uses => diary.Uses;

    private TimeSpan Now => diary.Milestones.Now;

    /// <summary>Returns the targets that were missed.</summary>
    public List<string> PlayAnHour() => Play(TimeSpan.FromHours(1));

    /// <summary>Returns the targets that were missed.</summary>
    public List<string> PlayTheStory() => Play(BalanceTargets.LongestStory);

    private List<string> Play(TimeSpan limit)
    {
        var watch = Stopwatch.StartNew();
        bool IsOver() => Now > limit || BadgeProgressModel.DidPlayerFinishStory();

        new TutorialPlayer(game).PlayToTheEnd();
        diary.Milestones.Reach("tutorial finished");
        diary.NoteTakings(PlayerModel.totalCafeCash - CafeMenuController.TutorialGiftCash);
        game.LeastPause = 1;
        for (var sittingEnd = Sitting; !IsOver(); Move())
        {
            if (Now > sittingEnd)
            {
                game.Restart(BetweenSittings);
                diary.Note("restart");
                sittingEnd += Sitting;
            }
        }

        PrintSummary(watch.Elapsed);
        return [.. BalanceTargets.Missed(diary)];
    }

    private void Move()
    {
        if (!game.Cafe.MainScreen.IsUncovered)
        {
            // Only the invitations to rate and to follow open by themselves.
            game.Tap(game.IsShown("Review") ? "Review/Rate us" : "FollowUs/Close");
            diary.Note("invitation answered");
        }
        else if (Array.Exists(errands, errand => errand.RunIfDue()))
        {
            game.PanTo(game.Cafe.Rooms.WorkFloor);
        }
        else
        {
            serving.Move();
        }
    }

    private void PrintSummary(TimeSpan took)
    {
        print("");
        foreach (var (feature, times) in diary.Uses)
        {
            print($"{times,8}  {feature}");
        }

        print("");
        print($"Left over: {PlayerModel.totalCafeCash} cash, {PlayerModel.totalCafeStars} stars, {PlayerModel.totalCafeGems} gems.");
        print($"Longest wait for a useful purchase: {Milestones.Text(diary.LongestWait.Length)}, for {diary.LongestWait.For}.");
        print($"Played {Milestones.Text(Now)} at {Now / took:F0} times real time.");
    }
}
