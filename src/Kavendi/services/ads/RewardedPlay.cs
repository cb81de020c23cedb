namespace Kavendi.Ads;

/// <summary>One showing of a video, which ends with its reward, its failure to display or its early close.</summary>
internal sealed class RewardedPlay(IRewardedVideoLibrary library, AdPlacement placement)
{
    private readonly TaskCompletionSource<PlayAdResult> result = new();
    private bool displayed;

    public Task<PlayAdResult> Show(string adUnitId)
    {
        library.Displayed += OnDisplayed;
        library.RewardReceived += OnRewardReceived;
        library.DisplayFailed += OnDisplayFailed;
        library.Hidden += OnHidden;
        library.Show(adUnitId);
        return result.Task;
    }

    private void OnDisplayed(string unit) => displayed = true;

    private void OnRewardReceived(string unit)
    {
        Log.Debug("AppLovin reward received in 2nd event subscribed.");
        End(PlayAdResult.Success);
        Report.ToFirebase($"ad_success_{placement}");
    }

    private void OnDisplayFailed(string unit, VideoError error)
    {
        Log.Debug("AppLovin reward failed in 2nd event subscribed.");
        End(PlayAdResult.Failed);
        Report.ToFirebase($"ad_failed_{placement}");
    }

    // A play begun on the reward of the one before still hears that one being hidden.
    private void OnHidden(string unit)
    {
        if (displayed)
        {
            End(PlayAdResult.Failed);
        }
    }

    private void End(PlayAdResult outcome)
    {
        library.Displayed -= OnDisplayed;
        library.RewardReceived -= OnRewardReceived;
        library.DisplayFailed -= OnDisplayFailed;
        library.Hidden -= OnHidden;
        result.SetResult(outcome);
    }
}
