/*
 * Passes sounds to the device unless their kind is muted, and remembers the music so that unmuting
 * can bring it back.
 */
namespace Kavendi.Engine;

/// <summary>Effects and music, each of which can be muted.</summary>
public sealed class Audio(IAudioDevice device)
{
    private string? music;

    public static Audio Main => Stage.Current.Audio;

    public bool EffectsMuted { get; set; }

    public bool MusicMuted
    {
        get;
        set
        {
            field = value;
            device.SetMusic(value ? null : music);
        }
    }

    public void Play(string key, float pitch = 1)
    {
        if (!EffectsMuted)
        {
            device.PlayEffect(key, pitch);
        }
    }

    public void PlayMusic(string key)
    {
        // Stored even while muted, so that the MusicMuted setter later plays the latest choice.
        music = key;
        device.SetMusic(MusicMuted ? null : key);
    }
}
