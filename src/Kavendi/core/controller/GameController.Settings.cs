/*
 * Keeps two mute flags in the preferences and binds them to the toggles of the settings panel. The
 * flags say "muted" while the toggles say "on", so the value is inverted both when the panel is
 * filled and when a toggle reports a change. Each change is stored first, and ApplySoundSettings
 * then reads both flags back from the preferences and hands them to Audio.Main.
 */
namespace Kavendi;

public sealed partial class GameController
{
    private const string SoundFXMutedKey = "IsSoundFXMuted";
    private const string BackgroundMusicMutedKey = "IsBackgroundMusicMuted";

    public Node settingsUI = null!;
    public ToggleSwitch soundFxToggle = null!;
    public ToggleSwitch bgMusicToggle = null!;

    public void ShowSettingsUI()
    {
        soundFxToggle.SetIsOn(!IsMuted(SoundFXMutedKey));
        bgMusicToggle.SetIsOn(!IsMuted(BackgroundMusicMutedKey));
        settingsUI.Show();
        // Subscribed only after the toggles are set, so filling the panel cannot write the
        // preferences. HideSettingsUI must undo this before the next showing, or each change would
        // be handled twice.
        soundFxToggle.valueChanged += ToggleSoundFX;
        bgMusicToggle.valueChanged += ToggleBackgroundMusic;
    }

    public void HideSettingsUI()
    {
        soundFxToggle.valueChanged -= ToggleSoundFX;
        bgMusicToggle.valueChanged -= ToggleBackgroundMusic;
        settingsUI.Hide();
    }

    public void ToggleSoundFX(bool value) => StoreMuted(SoundFXMutedKey, !value);

    public void ToggleBackgroundMusic(bool value) => StoreMuted(BackgroundMusicMutedKey, !value);

    private static bool IsMuted(string key) => Outside.Preferences.GetInt(key) == 1;

    private static void StoreMuted(string key, bool muted)
    {
        Outside.Preferences.SetInt(key, muted ? 1 : 0);
        ApplySoundSettings();
    }

    private static void ApplySoundSettings() =>
        (Audio.Main.EffectsMuted, Audio.Main.MusicMuted) = (IsMuted(SoundFXMutedKey), IsMuted(BackgroundMusicMutedKey));
}
