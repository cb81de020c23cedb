/*
 * Plays effects and one looping piece of music, with each call run through Try. The first call
 * that meets no sound device sets silent, after which Try runs nothing more and so tells just
 * once. Other errors pass on to the caller.
 */
using Microsoft.Xna.Framework.Audio;

namespace Kavendi.Desktop;

/// <summary>Plays the game's sounds; without a sound device it says so once and stays silent.</summary>
public sealed class Speakers(Action<string> tell) : IAudioDevice
{
    private readonly Dictionary<string, SoundEffect> sounds = [];
    private SoundEffectInstance? music;
    private bool silent;

    /// <summary>
    /// Pitch comes as a frequency ratio and is played in octaves: 1 gives 0, 2 gives 1, and 4 is
    /// held at 1.
    /// </summary>
    public void PlayEffect(string key, float pitch) => Try(() => Load(key).Play(1, Math.Clamp(MathF.Log2(pitch), -1, 1), 0));

    public void SetMusic(string? key) => Try(() =>
    {
        if (key == null)
        {
            // Pausing keeps the place, so the music later goes on from there.
            music?.Pause();
            return;
        }

        music ??= Load(key).CreateInstance();
        music.IsLooped = true;
        music.Resume();
    });

    private SoundEffect Load(string key)
    {
        if (!sounds.TryGetValue(key, out var sound))
        {
            sounds[key] = sound = SoundEffect.FromStream(new MemoryStream(Resources.Folder.ReadBytes($"audio/{key}.wav")));
        }

        return sound;
    }

    private void Try(Action play)
    {
        try
        {
            if (!silent)
            {
                play();
            }
        }
        catch (NoAudioHardwareException)
        {
            silent = true;
            tell("No sound device was found; playing without sound.");
        }
    }
}
