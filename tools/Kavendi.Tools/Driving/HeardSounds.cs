/*
 * Counts each effect under its key and also lists it with its pitch in order of playing, but keeps
 * only the latest music key.
 */
namespace Kavendi.Tools;

/// <summary>A loudspeaker that only remembers.</summary>
public sealed class HeardSounds : IAudioDevice
{
    public Dictionary<string, int> Effects { get; } = [];

    public List<(string Key, float Pitch)> Played { get; } = [];

    public string? Music { get; private set; }

    public void PlayEffect(string key, float pitch)
    {
        Effects[key] = Effects.GetValueOrDefault(key) + 1;
        Played.Add((key, pitch));
    }

    public void SetMusic(string? key) => Music = key;
}
