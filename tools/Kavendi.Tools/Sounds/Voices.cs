namespace Kavendi.Tools;

/// <summary>The instruments. Each takes its pitch in hertz and gives a voice for <see cref="Track.Add"/>.</summary>
public static class Voices
{
    /// <summary>The pitch of a note such as "A4" or "Bb2".</summary>
    public static double Pitch(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0], StringComparison.Ordinal) - (note[1] == 'b' ? 1 : 0);
        return 440 * Math.Pow(2, note[^1] - '4' + (semitone - 9) / 12.0);
    }

    /// <summary>A wooden bar under a soft mallet: its overtones die at once.</summary>
    public static Func<double, double> Marimba(double hertz, double ring = 0.42) => t =>
        Attack(t, 0.004) * (Partial(t, hertz, ring) + 0.22 * Partial(t, hertz * 4, ring / 7) + 0.04 * Partial(t, hertz * 9.2, ring / 20));

    /// <summary>A metal bar with a slow tremolo.</summary>
    public static Func<double, double> Vibes(double hertz) => t =>
        Attack(t, 0.012) * (1 + 0.14 * Sine(4.2, t)) * (Partial(t, hertz, 0.95) + 0.12 * Partial(t, hertz * 2, 0.5) + 0.06 * Partial(t, hertz * 4, 0.2));

    public static Func<double, double> Bell(double hertz, double ring) => t =>
        Attack(t, 0.002) * (Partial(t, hertz, ring) + 0.25 * Partial(t, hertz * 2, ring / 2) + 0.08 * Partial(t, hertz * 3.01, ring / 4));

    /// <summary>Plucked, with enough overtones to be heard on a small loudspeaker.</summary>
    public static Func<double, double> Bass(double hertz) => t =>
        Attack(t, 0.012) * (Partial(t, hertz, 0.65) + 0.45 * Partial(t, hertz * 2, 0.35) + 0.16 * Partial(t, hertz * 3, 0.2));

    /// <summary>A tone that slides from one pitch to another as it dies: a drop, a bubble, a knock.</summary>
    public static Func<double, double> Glide(double from, double to, double ring) => t =>
        Attack(t, 0.003) * Math.Exp(-t / ring) * Math.Sin(Math.Tau * (to * t + (from - to) * ring * (1 - Math.Exp(-t / ring))));

    /// <summary>A nasal hum that sags in pitch.</summary>
    public static Func<double, double> Hum(double hertz) => t =>
    {
        var sagged = t - 0.35 * t * t + 0.0002 * Sine(22, t);
        return Attack(t, 0.02) * Math.Exp(-t / 0.3) * (Sine(hertz, sagged) + 0.5 * Sine(hertz * 2, sagged) + 0.3 * Sine(hertz * 3, sagged));
    };

    /// <summary>Noise in a band round the pitch. The voice has a memory: play it once, from its start.</summary>
    public static Func<double, double> Rustle(double hertz, double swell, double ring, Random chance)
    {
        var (tuning, low, band) = (2 * Math.Sin(Math.PI * hertz / Track.SampleRate), 0.0, 0.0);
        return t =>
        {
            low += tuning * band;
            band += tuning * (chance.NextDouble() * 2 - 1 - low - 0.7 * band);
            return band * Attack(t, swell) * Math.Exp(-Math.Max(0, t - swell) / ring);
        };
    }

    private static double Sine(double hertz, double t) => Math.Sin(Math.Tau * hertz * t);

    private static double Partial(double t, double hertz, double ring) => hertz < Track.SampleRate / 2 ? Sine(hertz, t) * Math.Exp(-t / ring) : 0;

    private static double Attack(double t, double seconds) => t >= seconds ? 1 : (1 - Math.Cos(Math.PI * t / seconds)) / 2;
}
