using System.Buffers.Binary;

namespace Kavendi.Engine;

/// <summary>The letter widths of the game's TrueType font, so that text is laid out alike with and without a window.</summary>
public sealed class Font
{
    public const string Path = "fonts/Fredoka-SemiBold.ttf";

    private static readonly Lazy<Font> BuiltIn = new(() => new Font(new ResourceFolder(ResourceFolder.BuiltInRoot).ReadBytes(Path)));

    private readonly Dictionary<int, float> advances = [];

    private Font(byte[] file)
    {
        File = file;
        float unitsPerEm = U16(Table("head") + 18);
        var metricCount = U16(Table("hhea") + 34);
        var metrics = Table("hmtx");
        foreach (var (letter, glyph) in ReadLetterMap())
        {
            advances[letter] = U16(metrics + 4 * Math.Min(glyph, metricCount - 1)) / unitsPerEm;
        }

        // The font's own space is so narrow that small words run together.
        advances[' '] *= 1.25f;
    }

    public static Font Main => BuiltIn.Value;

    public byte[] File { get; }

    /// <summary>A letter's width as a share of the font size. One that the font lacks gets a fixed cell.</summary>
    public float Advance(int letter) => advances.GetValueOrDefault(letter, letter < 0x2E80 ? 0.66f : 1);

    private IEnumerable<(int Letter, int Glyph)> ReadLetterMap()
    {
        var cmap = Table("cmap");
        var map = Enumerable.Range(0, U16(cmap + 2)).Select(i => cmap + I32(cmap + 8 + 8 * i)).First(at => U16(at) == 4);
        var span = U16(map + 6);
        for (var segment = 0; segment < span - 2; segment += 2)
        {
            var (last, first, delta) = (U16(map + 14 + segment), U16(map + 16 + span + segment), U16(map + 16 + 2 * span + segment));
            var offsetAt = map + 16 + 3 * span + segment;
            for (var letter = first; letter <= last; letter++)
            {
                var glyph = U16(offsetAt) == 0 ? letter : U16(offsetAt + U16(offsetAt) + 2 * (letter - first));
                if (glyph != 0)
                {
                    yield return (letter, (glyph + delta) & 0xFFFF);
                }
            }
        }
    }

    private int Table(string tag) =>
        I32(Enumerable.Range(0, U16(4)).Select(i => 12 + 16 * i).First(at => System.Text.Encoding.ASCII.GetString(File, at, 4) == tag) + 8);

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(File.AsSpan(at));

    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(File.AsSpan(at));
}
