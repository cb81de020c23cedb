/*
 * Builds each short effect on a new Track by mixing in voices at set times, all in seconds.
 * Effects made of a row of notes go through Run, which also adds the reverb; the others call Add
 * directly. Those with noise seed a Random of their own, so each renders the same every time,
 * whatever ran before it. Gains only balance the voices within one effect, as ToWav scales the
 * result to its peak.
 */
using static Kavendi.Tools.Voices;

namespace Kavendi.Tools;

/// <summary>The effects. Those with a tune are in the music's key.</summary>
public static class SoundEffects
{
    public static Track Tap() => new Track(0.1).Add(0, 0.1, 1, Glide(820, 540, 0.018)).Add(0, 0.05, 0.15, Glide(1900, 1500, 0.006));

    public static Track Order() => Run(0.7, 0.1, "A5 F6", hertz => Bell(hertz, 0.11));

    public static Track Plop() => new Track(0.24).Add(0, 0.22, 1, Glide(170, 620, 0.045)).Add(0.09, 0.12, 0.25, Glide(520, 1100, 0.02));

    /// <summary>
    /// The high C8 is added after Run has put in the reverb, so it stays dry.
    /// </summary>
    public static Track Coin() => Run(0.45, 0.06, "C6 F6", hertz => Bell(hertz, 0.07)).Add(0, 0.1, 0.12, Bell(Pitch("C8"), 0.015));

    public static Track Purchase() => Run(0.8, 0.07, "F5 A5 C6 F6", hertz => Bell(hertz, 0.11)).Add(0, 0.12, 0.7, Glide(330, 190, 0.025));

    public static Track Reward()
    {
        var track = Run(1.6, 0.085, "C5 F5 A5 C6 A5 C6", hertz => Marimba(hertz, 0.14));
        // The last note of the run starts at 5 * 0.085 = 0.425 s; this chord follows at 0.54 s and
        // lasts to the track's end at 1.6 s.
        foreach (var note in (string[])["F5", "A5", "C6", "F6"])
        {
            track.Add(0.54, 1.06, 0.42, Bell(Pitch(note), 0.22));
        }

        return track;
    }

    public static Track Switch() => new Track(0.16).Add(0, 0.08, 0.8, Glide(620, 520, 0.012)).Add(0.055, 0.1, 1, Glide(980, 790, 0.015));

    public static Track Pop() => new Track(0.14).Add(0, 0.14, 1, Glide(300, 1150, 0.024));

    public static Track Sparkle() => Run(0.85, 0.05, "F6 C7 A6 F7 D7 G7 A7", hertz => Bell(hertz, 0.08));

    public static Track Angry() => new Track(0.5).Add(0, 0.15, 0.85, Hum(Pitch("D4"))).Add(0.18, 0.32, 1, Hum(Pitch("A3")));

    /// <summary>A stream of bubbles that rise in pitch as the cup fills.</summary>
    public static Track Pour()
    {
        var chance = new Random(2);
        var track = new Track(1.05).Add(0, 1.05, 0.5, Rustle(1300, 0.35, 0.25, chance));
        // Bubbles start 12 to 42 ms apart. The last starts before 0.88 s and lasts 0.13 s, so none
        // is cut off by the end at 1.05 s.
        for (var at = 0.01; at < 0.88; at += 0.012 + 0.03 * chance.NextDouble())
        {
            // The middle pitch climbs from about 333 Hz to nearly 788 Hz, and chance moves each
            // bubble to between 0.75 and 1.35 times that.
            var hertz = (330 + 520 * at) * (0.75 + 0.6 * chance.NextDouble());
            // Loudness starts at about a third, is fullest at 0.425 s and falls to about a fifth
            // by the last bubbles.
            var swell = Math.Sin(Math.PI * (at + 0.1) / 1.05);
            track.Add(at, 0.13, swell * (0.35 + 0.5 * chance.NextDouble()), Glide(hertz, hertz * 1.7, 0.02));
        }

        return track;
    }

    public static Track Page()
    {
        var chance = new Random(3);
        return new Track(0.32).Add(0, 0.25, 0.7, Rustle(2600, 0.09, 0.035, chance)).Add(0.13, 0.19, 1, Rustle(1200, 0.02, 0.03, chance));
    }

    /// <summary>Ice against the shaker, there and back.</summary>
    public static Track Shake()
    {
        var chance = new Random(4);
        var track = new Track(0.4);
        // The second strike is lower than the first: its bell sounds at 1540 Hz against 2030 Hz.
        foreach (var (at, hertz) in (ReadOnlySpan<(double, double)>)[(0, 2900), (0.16, 2200)])
        {
            track.Add(at, 0.22, 1, Rustle(hertz, 0.04, 0.035, chance)).Add(at + 0.035, 0.1, 0.2, Bell(hertz * 0.7, 0.018));
            track.Add(at + 0.02, 0.14, 0.3, Glide(260, 430, 0.03));
        }

        return track;
    }

    public static Track Munch()
    {
        var chance = new Random(5);
        var track = new Track(0.55);
        for (var bite = 0; bite < 3; bite++)
        {
            // The three bites fade as 1, 0.8 and 0.6, while the first argument of their rustle
            // drops from 1700 to 1400 and 1100.
            var gain = 1 - 0.2 * bite;
            track.Add(bite * 0.17, 0.15, gain, Rustle(1700 - 300 * bite, 0.006, 0.026, chance)).Add(bite * 0.17, 0.15, 0.5 * gain, Glide(340, 150, 0.035));
        }

        return track;
    }

    /// <summary>
    /// Step is the time between the starts of notes, not their length.
    /// </summary>
    private static Track Run(double seconds, double step, string notes, Func<double, Func<double, double>> instrument)
    {
        var track = new Track(seconds);
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            // Each note asks for the full length and Add cuts it at the track's end, so the notes
            // ring on over one another.
            track.Add(index * step, seconds, 1, instrument(Pitch(note)));
        }

        return track.Reverb(0.12);
    }
}
