/*
 * Mixes the whole tune into one Track and returns it as a loop. Render lines up three sections of
 * eight bars, and for each bar adds melody, backing and shaker from the same start time in
 * seconds. Melody and shaker share one seeded Random, so a render repeats exactly, but a change in
 * the order of calls or in the number of draws alters what follows.
 */
namespace Kavendi.Tools;

/// <summary>The cafe's music: 24 lightly swung bars in F major, in the form A B A, for marimba, vibes, bass and shaker.</summary>
public static class CafeTune
{
    /// <summary>
    /// At 96 beats a minute a beat lasts 0.625 s, a bar 2.5 s and the 24 bars 60 s.
    /// </summary>
    private const double Beat = 60.0 / 96;
    private const double BarSeconds = 4 * Beat;
    /// <summary>
    /// Where in the beat the second eighth falls; 0.5 would be straight time.
    /// </summary>
    private const double Swing = 0.58;
    /// <summary>
    /// Room after the last bar for notes still ringing and their echoes, which WrapAt then folds
    /// onto the start.
    /// </summary>
    private const double Tail = 6;

    /// <summary>
    /// Bars refer to these keys by name, and a name not listed here throws when its bar is played.
    /// PlayBacking staggers the notes in the order given.
    /// </summary>
    private static readonly Dictionary<string, Chord> Chords = new()
    {
        ["F"] = new("F2", "C3", ["A3", "C4", "E4"]),
        ["F6"] = new("F2", "C3", ["A3", "C4", "D4"]),
        ["Gm"] = new("G2", "D3", ["Bb3", "D4", "F4"]),
        ["Am"] = new("A2", "E3", ["G3", "C4", "E4"]),
        ["Bb"] = new("Bb2", "F2", ["A3", "D4", "F4"]),
        ["Bbm"] = new("Bb2", "Bb2", ["G3", "Db4", "F4"]),
        ["C7"] = new("C3", "G2", ["G3", "Bb3", "E4"]),
        ["Dm"] = new("D3", "A2", ["A3", "C4", "F4"]),
    };

    // One or two chords a bar, and the melody in eighths, where a dot strikes nothing.
    private static readonly Bar[] Verse =
    [
        new("F", "A4 . C5 . F5 . E5 C5"),
        new("Am", "E5 . . C5 A4 . . ."),
        new("Bb", "D5 . F5 . A5 . G5 F5"),
        new("C7", "G5 . . E5 C5 . . ."),
        new("F", "A4 . C5 . F5 . G5 A5"),
        new("Dm", "F5 . D5 . A4 . C5 D5"),
        new("Gm C7", "Bb4 . D5 F5 E5 . G5 E5"),
    ];

    private static readonly Bar[] Bridge =
    [
        new("Bb", ". D5 F5 A5 . . F5 ."),
        new("C7", "G5 . . . E5 . C5 D5"),
        new("Am", "E5 C5 E5 G5 . . E5 ."),
        new("Dm", "F5 . . . D5 . . ."),
        new("Gm", ". Bb4 D5 F5 . . D5 ."),
        new("Am", ". C5 E5 G5 . . A5 ."),
        new("Bb Bbm", "A5 . F5 D5 G5 . F5 Db5"),
        new("C7", "C5 . . . E5 D5 C5 Bb4"),
    ];

    public static Track Render()
    {
        // Verse has only seven bars, so that each A section can add its own eighth: the first
        // rests on F6, the last moves on to C7 before the loop begins again.
        Section[] form =
        [
            new([.. Verse, new("F6", "F5 . . . . . . .")], hertz => Voices.Marimba(hertz), Rippling: false),
            new(Bridge, hertz => Blend(Voices.Vibes(hertz), Voices.Marimba(hertz), 0.55), Rippling: true),
            new([.. Verse, new("F6 C7", "F5 . . . . . G4 .")], hertz => Blend(Voices.Marimba(hertz), Voices.Bell(hertz * 2, 0.5), 0.8), Rippling: false),
        ];
        var bars = form.SelectMany(section => section.Bars.Select(bar => (section, bar))).ToList();
        var track = new Track(bars.Count * BarSeconds + Tail);
        var chance = new Random(1);
        foreach (var (index, (section, bar)) in bars.Index())
        {
            PlayMelody(track, index * BarSeconds, section, bar, chance);
            PlayBacking(track, index * BarSeconds, section, bar);
            PlayShaker(track, index * BarSeconds, chance);
        }

        // Reverb must come before the wrap, so that echoes past the last bar are also carried to
        // the beginning and the loop has no gap at its seam.
        return track.Reverb(0.3).WrapAt(bars.Count * BarSeconds);
    }

    /// <summary>
    /// Whole beats come from the integer division, and an odd index adds the swing: Eighth(3) is (1
    /// + 0.58) * 0.625 = 0.9875 s.
    /// </summary>
    private static double Eighth(int index) => (index / 2 + index % 2 * Swing) * Beat;

    /// <summary>
    /// The share belongs to the main voice: 0.55 gives 55% of it and 45% of the other.
    /// </summary>
    private static Func<double, double> Blend(Func<double, double> main, Func<double, double> other, double share) =>
        t => double.Lerp(other(t), main(t), share);

    private static void PlayMelody(Track track, double start, Section section, Bar bar, Random chance)
    {
        // Steps are numbered before the dots are dropped, so a dot still takes up its eighth.
        foreach (var (eighth, note) in bar.Melody.Split(' ').Index().Where(step => step.Item != "."))
        {
            var accent = (eighth % 2 == 0 ? 0.9 : 0.7) + 0.12 * chance.NextDouble();
            track.Add(start + Eighth(eighth), 3, accent, section.Lead(Voices.Pitch(note)));
        }
    }

    private static void PlayBacking(Track track, double start, Section section, Bar bar)
    {
        var names = bar.Chords.Split(' ');
        // Each half bar is two beats. "Gm C7" strikes a new chord in both halves; "F" strikes one,
        // and its second half has only a softer bass on the fifth and the marimba's answer.
        for (var half = 0; half < 2; half++)
        {
            var chord = Chords[names[half % names.Length]];
            var at = start + half * 2 * Beat;
            var isNewChord = half < names.Length;
            track.Add(at, 1.9 * Beat, isNewChord ? 0.62 : 0.48, Voices.Bass(Voices.Pitch(isNewChord ? chord.Root : chord.Fifth)));
            foreach (var (voice, hertz) in chord.Notes.Select(Voices.Pitch).Index())
            {
                // The verse answers the melody with short chords off the beat; the bridge spreads them out.
                var answer = section.Rippling ? Eighth(voice + 1) : Beat + 0.012 * voice;
                // In the bridge the three notes enter 0.3625, 0.625 and 0.9875 s into the half
                // bar; elsewhere they come together after one beat, 12 ms apart.
                track.Add(at + answer, 1.2, section.Rippling ? 0.3 : 0.15, Voices.Marimba(hertz, 0.22));
                if (isNewChord)
                {
                    // The vibes hold for as long as the chord does: 2.5 s when it has the bar to
                    // itself, 1.25 s when two share it.
                    track.Add(at + 0.025 * voice, BarSeconds / names.Length, 0.15, Voices.Vibes(hertz));
                }
            }
        }
    }

    private static void PlayShaker(Track track, double start, Random chance)
    {
        for (var eighth = 0; eighth < 8; eighth++)
        {
            // Eighths 2 and 6, the second and fourth beats, are the louder ones.
            track.Add(start + Eighth(eighth), 0.16, eighth % 4 == 2 ? 0.05 : 0.022, Voices.Rustle(4600, 0.012, 0.03, chance));
        }
    }

    private sealed record Chord(string Root, string Fifth, string[] Notes);

    private sealed record Bar(string Chords, string Melody);

    private sealed record Section(Bar[] Bars, Func<double, Func<double, double>> Lead, bool Rippling);
}
