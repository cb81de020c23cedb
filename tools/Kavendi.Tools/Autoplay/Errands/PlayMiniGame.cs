/*
 * Taps a counter whose mini-game is available and can be pointed at, plays it with a delay from a
 * repeating table, and collects the payout.
 */
namespace Kavendi.Tools;

/// <summary>Makes a drink by hand, with a hand that is sometimes late.</summary>
internal sealed class PlayMiniGame(GameDriver game, Diary diary) : Errand(game, diary, restMinutes: 1.5)
{
    private const int GamesPerVideo = 8;

    private static readonly float[] SecondsLate = [0, 0.06f, 0.03f, 0.25f, 0.1f];

    private int played;

    protected override bool TryRun()
    {
        if (Game.Cafe.Game.kitchenCounters.Find(counter => counter is { isMiniGameAvailable: true, finishTime: > 1 }) is not { } counter
            || Game.PointOn(counter.Node) is not { } point)
        {
            return false;
        }

        Game.TapAt(point);
        Diary.Note($"mini-game: {Game.OpenMiniGame}");
        // The index is read before the count goes up: game 1 is 0 s late, game 4 is 0.25 s late,
        // and game 6 starts the table again. The test below sees the raised count, so games 8 and
        // 16 end with the video.
        Game.PlayMiniGame(late: SecondsLate[played++ % SecondsLate.Length]);
        Tap("MiniGames/Next");
        if (played % GamesPerVideo == 0)
        {
            WatchVideo("Payout/CollectWithVideo");
        }
        else
        {
            Tap("Payout/Collect");
        }

        return true;
    }
}
