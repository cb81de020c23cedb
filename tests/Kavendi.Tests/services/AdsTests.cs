/*
 * Drives the rewarded videos through AdsProvider.Service inside a running game, covering early
 * closing, overlapping and chained requests, skip tickets and the retrying of failed loads.
 * Requests return tasks that progress only as the game is stepped, so the tests never await them
 * directly: they advance the game with Wait and then look at the task through Outcome.
 */
namespace Kavendi.Tests;

public sealed class AdsTests
{
    private static IAdsService Ads => AdsProvider.Service;

    [Fact]
    public void AVideoClosedEarlyFailsAndIsNotRewardedByTheNextOne()
    {
        using var game = Start();
        var closed = Ads.PlayVideoReward(AdPlacement.GardenHint);
        game.Wait(4);
        game.Tap("Video/Close");
        Assert.Equal(PlayAdResult.Failed, Outcome(closed));
        Assert.False(game.IsShown("Video"));

        var watched = Ads.PlayVideoReward(AdPlacement.BeehiveSpeedUp);
        // Asked for while the first video still plays, so this request must fail without
        // disturbing the first one.
        var overlapping = Ads.PlayVideoReward(AdPlacement.MagicDenHint);
        // The video is still running after 4.8 seconds and over by 5.1, which puts its length at
        // about 5 seconds.
        game.Wait(4.8);
        Assert.Null(Outcome(watched));
        // A null point means that the Settings button cannot be reached by pointer while the video
        // is up.
        Assert.Null(game.PointOn(game.Find("MainScreen/Settings")));
        game.Wait(0.3);

        Assert.Equal((PlayAdResult.Success, PlayAdResult.Failed), (Outcome(watched), Outcome(overlapping)));
        // Single proves that the analytics hold just one success, so the video closed earlier has
        // not been rewarded late.
        Assert.Contains("ad_success_BeehiveSpeedUp", Assert.Single(game.Analytics.Split('\n'), line => line.Contains("ad_success_", StringComparison.Ordinal)));
        Assert.Contains("applovin_ad_rewarded", game.Analytics);
    }

    [Fact]
    public void AVideoBegunOnTheRewardOfAnotherIsPlayedToItsOwnEnd()
    {
        using var game = Start();
        var both = PlayTwice();

        // Two videos of about 5 seconds each fit into 11. The second is requested in the
        // continuation of the first, at the moment the first is being wound up.
        game.Wait(11);

        Assert.Equal(PlayAdResult.Success, Outcome(both));

        static async Task<PlayAdResult> PlayTwice()
        {
            await Ads.PlayVideoReward(AdPlacement.GardenHint);
            return await Ads.PlayVideoReward(AdPlacement.GardenHint);
        }
    }

    [Fact]
    public void WithoutVideosAButtonIsOfferedOnlyForATicketWhichItSpends()
    {
        using var game = Start(WithoutVideos(), tickets: 1);
        var rewards = 0;
        var holder = game.Cafe.Canvas.Screen("Offer", Layers.Video);
        var button = holder.Button("Watch", null);
        // The handler counts rewards, so the test can tell a paid tap from one that only failed.
        holder.Add(new VideoRewardButtonPlacement { placement = AdPlacement.GardenHint, button = button, container = button.Node })
            .OnHasWatchedVideoReward += () => rewards++;
        holder.Show();

        game.Tap(button);
        Assert.Equal((1, 0), (rewards, game.Saved.playerTotalCafeSkipAdTickets));
        Assert.Contains("skip_ad_ticket_used_GardenHint", game.Analytics);

        // The only ticket is spent, so this tap fails and the reward count stays at 1.
        game.Tap(button);
        Assert.Equal(1, rewards);
        Assert.Contains("ad_failed_GardenHint", game.Analytics);

        // Showing the screen again and stepping once lets the placement decide afresh, and with
        // neither video nor ticket the button goes.
        holder.Hide().Show();
        game.Step();
        Assert.False(button.Node.IsShown);
    }

    [Fact]
    public void FailedLoadsAreRetriedEverLaterAndOnlyWithANetwork()
    {
        var computer = WithoutVideos();
        computer.HasNetwork = false;
        using var game = Start(computer);
        var failures = new List<double>();
        Outside.Videos.LoadFailed += (_, _) => failures.Add(game.SecondsPlayed);
        // Without a network no load may even be tried, so ten seconds pass with no failure
        // recorded.
        game.Wait(10);
        Assert.Empty(failures);

        computer.HasNetwork = true;
        game.FrameSeconds = 0.1f;
        var load = Ads.Load(AdPlacement.GardenHint);
        // Eight failures give seven gaps, which add up to 190 seconds and so fit within the limit
        // of 200.
        game.WaitUntil(() => failures.Count == 8, 200);

        Assert.False(Outcome(load));
        // Each wait doubles from 2 up to 64 seconds and then stays there. Rounding absorbs the
        // frame length of 0.1 seconds.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (before, after) => (int)Math.Round(after - before)));
    }

    /// <summary>
    /// Null stands for a task still running, so tests can tell that apart from a failure. A faulted
    /// task throws here, as Result does.
    /// </summary>
    private static T? Outcome<T>(Task<T> task)
        where T : struct => task.IsCompleted ? task.Result : null;

    private static Computer WithoutVideos()
    {
        var computer = new Computer();
        computer.Files.WriteText(Settings.FileName, """{"rewardedAdUnitId": ""}""");
        return computer;
    }

    private static GameDriver Start(Computer? computer = null, int tickets = 0)
    {
        var game = GameDriver.Start(Saves.PastTutorial().WithTickets(tickets), computer);
        game.Wait(0.2);
        return game;
    }
}
