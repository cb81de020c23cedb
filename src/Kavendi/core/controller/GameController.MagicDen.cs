/*
 * Shows the magic den's two rewarded videos, one for feeding Zadade and one for an experiment
 * hint, and sends each outcome to the den's controller. For the hint, a closed and an unavailable
 * video are handled alike.
 */
namespace Kavendi;

// The magic den's start and its two videos.
public sealed partial class GameController
{
    public MagicDenController magicDenController = null!;

    public void ActivateFeedZadadeAd() => PlayRewardedVideo(
        AdPlacement.MagicDenZadadeItem,
        rewarded: () =>
        {
            // A reward goes through the same closing call as a video without one, and only then
            // feeds.
            magicDenController.FeedZadadeAdClosed();
            FeedZadadeAdRewarded();
        },
        closed: magicDenController.FeedZadadeAdClosed,
        unavailable: magicDenController.FeedZadadeCancelled);

    public void FeedZadadeAdRewarded() => magicDenController.FeedZadadeFromAd();

    public void ActivateExperimentHintAd() => PlayRewardedVideo(
        AdPlacement.MagicDenHint,
        rewarded: ExperimentHintAdFinished,
        closed: magicDenController.ExperimentAdClosed,
        unavailable: magicDenController.ExperimentAdClosed);

    public void ExperimentHintAdFinished() => magicDenController.ShowExperimentHintFromAd();
}
