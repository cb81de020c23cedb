namespace Kavendi.Engine;

/// <summary>The game's one source of chance; a host seeds it.</summary>
public static class Rng
{
    private static Random source = new();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>An integer from min up to, but without, max.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>A float from min to max, both included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, source.Next((1 << 24) + 1) / (float)(1 << 24));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        source.NextBytes(bytes);
        bytes[7] = (byte)(bytes[7] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes);
    }
}
