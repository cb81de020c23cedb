namespace Kavendi.Ads;

public interface IAdsService
{
    Task Initialize(bool isOver16);

    /// <summary>Spends a skip-ad ticket if the player has one, and plays a video otherwise.</summary>
    Task<PlayAdResult> PlayVideoReward(AdPlacement placement);

    bool IsLoaded(AdPlacement placement);

    Task<bool> Load(AdPlacement placement);
}
