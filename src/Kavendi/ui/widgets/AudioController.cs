namespace Kavendi;

/// <summary>Plays one effect at a random pitch.</summary>
public sealed class AudioController : Component
{
    public string audioSource = Sounds.Tap;
    public float pitchTarget = 1;
    public float pitchOffset;

    public void PlaySFX() => Audio.Main.Play(audioSource, Rng.Range(pitchTarget - pitchOffset, pitchTarget + pitchOffset));
}
