namespace Kavendi.Ads;

public static class AdsServiceExtensions
{
    /// <summary>Whether a reward can be offered now, by a video or by a ticket.</summary>
    public static bool CheckIfIsLoadedAndLoadIfIsNot(this IAdsService adsService, AdPlacement placement)
    {
        var isLoaded = adsService.IsLoaded(placement);
        if (!isLoaded)
        {
            adsService.Load(placement).Forget();
        }

        return isLoaded || PlayerModel.HasSkipAdTicket;
    }
}
