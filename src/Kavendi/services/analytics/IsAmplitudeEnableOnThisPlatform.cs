/*
 * Reads the flag anew on each call, so a change of configuration takes effect.
 */
namespace Kavendi.Analytics.AmplitudeAnalytics;

public sealed class IsAmplitudeEnableOnThisPlatform(Func<IConfigurationService> configurations) : IIsAmplitudeEnableOnThisPlatform
{
    /// <summary>
    /// Platforms other than Android use the iOS flag.
    /// </summary>
    public bool Get() =>
        configurations().GetFlag(Outside.Device.Platform == DevicePlatform.Android ? "amplitude_on_android_enabled" : "amplitude_on_ios_enabled");
}
