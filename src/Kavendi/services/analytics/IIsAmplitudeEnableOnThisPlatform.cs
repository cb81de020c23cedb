/*
 * AmplitudeService asks this for each event before sending it.
 */
namespace Kavendi.Analytics.AmplitudeAnalytics;

public interface IIsAmplitudeEnableOnThisPlatform
{
    bool Get();
}
