/*
 * Passes the beehive's video on to the garden controller, which speeds the hive up for a reward
 * and is also told when the video was closed or unavailable.
 */
namespace Kavendi;

public sealed partial class GameController
{
    public GardenInCafeController gardenInCafeController = null!;

    public void ActivateSpeedUpBeehiveAd() => PlayRewardedVideo(
        AdPlacement.BeehiveSpeedUp,
        SpeedUpBeehiveAdFinished,
        closed: gardenInCafeController.SpeedUpBeehiveAdClosed,
        unavailable: gardenInCafeController.SpeedUpBeehiveCancelled);

    public void SpeedUpBeehiveAdFinished() => gardenInCafeController.SpeedUpBeehiveFromAd();
}
