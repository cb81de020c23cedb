namespace Kavendi;

/// <summary>Plays one effect at a random pitch. Every kit button carries one for its tap.</summary>
public sealed class AudioController : Component
{
    public string audioSource = Sounds.Tap;
    public float pitchTarget = 1;
    public float pitchOffset = Sounds.PitchOffset;

    /// <summary>Any pitch from target minus offset to target plus offset, both included.</summary>
    public static void Play(string key, float pitchTarget, float pitchOffset) =>
        Audio.Main.Play(key, Rng.Range(pitchTarget - pitchOffset, pitchTarget + pitchOffset));

    public void PlaySFX() => Play(audioSource, pitchTarget, pitchOffset);
}
