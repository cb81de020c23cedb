/*
 * Creates the ads service on first use and keeps it until Reset.
 */
namespace Kavendi.Ads;

public static class AdsProvider
{
    private static IAdsService? _service;

    public static IAdsService Service => _service ??= new ApplovinAdsService(Outside.Videos);

    internal static void Reset() => _service = null;
}
