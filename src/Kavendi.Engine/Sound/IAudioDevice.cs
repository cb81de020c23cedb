namespace Kavendi.Engine;

/// <summary>The host's loudspeaker. A sound's key is its file's name in resources/audio, without the ending.</summary>
public interface IAudioDevice
{
    /// <summary>A pitch of 2 is an octave up.</summary>
    void PlayEffect(string key, float pitch);

    /// <summary>Loops the music, going on from where it paused; null pauses it.</summary>
    void SetMusic(string? key);
}
