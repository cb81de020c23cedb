/*
 * Makes a new repository per call; the mark itself lives in the preferences.
 */
namespace Kavendi;

public static class GemsGiftProvider
{
    public static PreferencesHasReceivedGemsGiftRepository HasReceivedGemsGiftRepository() => new();
}
