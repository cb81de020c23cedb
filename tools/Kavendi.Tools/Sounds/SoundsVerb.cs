namespace Kavendi.Tools;

/// <summary>Synthesises every sound of the game. The files are committed, so this runs only after a change here.</summary>
public static class SoundsVerb
{
    // Peaks in decibels below full scale. Sounds heard all the time are the quietest, and the music with two effects on top cannot clip.
    private static readonly (string Key, Func<Track> Render, double Peak)[] Sounds =
    [
        ("music", CafeTune.Render, -10),
        ("tap", SoundEffects.Tap, -14),
        ("order", SoundEffects.Order, -14),
        ("pour", SoundEffects.Pour, -12),
        ("plop", SoundEffects.Plop, -12),
        ("coin", SoundEffects.Coin, -14),
        ("purchase", SoundEffects.Purchase, -12),
        ("reward", SoundEffects.Reward, -10),
        ("page", SoundEffects.Page, -13),
        ("switch", SoundEffects.Switch, -14),
        ("pop", SoundEffects.Pop, -13),
        ("sparkle", SoundEffects.Sparkle, -16),
        ("shake", SoundEffects.Shake, -12),
        ("angry", SoundEffects.Angry, -14),
        ("munch", SoundEffects.Munch, -11),
    ];

    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (key, render, peak) in Sounds)
        {
            File.WriteAllBytes(Path.Combine(folder, key + ".wav"), render().ToWav(peak));
        }

        Console.WriteLine($"Wrote {Sounds.Length} sounds to {folder}.");
        return 0;
    }
}
