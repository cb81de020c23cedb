/*
 * Names the sound effects and music by key, and plays an effect through AudioController, which
 * picks the pitch.
 */
namespace Kavendi;

/// <summary>The keys of resources/audio.</summary>
public static class Sounds
{
    public const string Music = "music";
    public const string Tap = "tap";
    public const string Order = "order";
    public const string Pour = "pour";
    public const string Plop = "plop";
    public const string Coin = "coin";
    public const string Purchase = "purchase";
    public const string Reward = "reward";
    public const string Page = "page";
    public const string Switch = "switch";
    public const string Pop = "pop";
    public const string Sparkle = "sparkle";
    public const string Shake = "shake";
    public const string Angry = "angry";
    public const string Munch = "munch";

    /// <summary>How far an effect's pitch strays, so that repeats do not tire.</summary>
    public const float PitchOffset = 0.04f;

    /// <summary>
    /// The target pitch is 1, so with an offset of 0.04 each call lands somewhere from 0.96 to
    /// 1.04. Music played through here would be detuned in the same way.
    /// </summary>
    public static void Play(string key) => AudioController.Play(key, 1, PitchOffset);
}
