namespace Kavendi.Tools;

/// <summary>Something for which the player leaves the customers now and then. It begins and ends on the main screen.</summary>
internal abstract class Errand(GameDriver game, Diary diary, double restMinutes)
{
    private const double SecondsBetweenLooks = 4;

    private double due;

    protected GameDriver Game => game;

    protected Diary Diary => diary;

    public bool RunIfDue()
    {
        if (game.SecondsPlayed < due)
        {
            return false;
        }

        var hasRun = TryRun();
        due = game.SecondsPlayed + (hasRun ? restMinutes * 60 : SecondsBetweenLooks);
        return hasRun;
    }

    /// <summary>False, without a move, when there is nothing to do.</summary>
    protected abstract bool TryRun();

    /// <summary>Taps each in turn.</summary>
    protected void Tap(params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths)
        {
            game.Tap(path);
        }
    }

    protected void WatchVideo(string button)
    {
        game.Tap(button);
        game.Wait(5);
        diary.Note("video");
    }
}
