/*
 * Holds a colour as four floats, made from hex text or by blending two others. Nothing here limits
 * the channels to 0 to 1.
 */
using System.Globalization;

namespace Kavendi.Engine;

/// <summary>Red, green, blue and alpha from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text)
    {
        // The index counts the leading "#": in "#FF8000" Channel(1) gives 1, Channel(3) 128 / 255,
        // about 0.5, and Channel(5) 0.
        float Channel(int at) => byte.Parse(text.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        return new Color(Channel(1), Channel(3), Channel(5), text.Length > 7 ? Channel(7) : 1);
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
