/*
 * Remembers that the gift was given by storing 1 in the preferences; any other value counts as not
 * given.
 */
namespace Kavendi;

public sealed class PreferencesHasReceivedGemsGiftRepository
{
    public const string Key = "received_gems_gift";

    public bool GetHasReceivedGift() => Outside.Preferences.GetInt(Key) == 1;

    public void SetHasReceivedGift() => Outside.Preferences.SetInt(Key, 1);
}
