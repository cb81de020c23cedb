namespace Kavendi.Ads;

/// <summary>Where a video is offered. The names are part of analytics event names.</summary>
public enum AdPlacement
{
    MultiCustomerPromo,
    MagicDenZadadeItem,
    MagicDenHint,
    SpeedExperienceForEmployeeUpgrade,
    ToGoOrderRefresh,
    BeehiveSpeedUp,
    MinigamePrizeMultiplier,
    GetMoreFreeGems,
    GardenHint,
}
