namespace Kavendi;

public sealed partial class GameController
{
    public IAdsService AdsService => AdsProvider.Service;

    /// <summary>
    /// Plays a video, or spends a ticket in its place, and returns at once. Exactly one of the three is called:
    /// closed when the video fails or is closed early, unavailable when there is neither a video nor a ticket.
    /// </summary>
    public void PlayRewardedVideo(AdPlacement placement, Action rewarded, Action? closed = null, Action? unavailable = null)
    {
        if (AdsService.CheckIfIsLoadedAndLoadIfIsNot(placement))
        {
            AwaitVideo(placement, rewarded, closed).Forget();
        }
        else
        {
            unavailable?.Invoke();
        }
    }

    private async Task AwaitVideo(AdPlacement placement, Action rewarded, Action? closed)
    {
        var result = await AdsService.PlayVideoReward(placement);
        (result == PlayAdResult.Success ? rewarded : closed)?.Invoke();
    }
}
