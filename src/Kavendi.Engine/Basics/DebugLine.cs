/*
 * Gathers the text of an interpolated debug line, but only while debug lines are on. The compiler
 * calls the constructor and the appends; Log.Debug then takes the text with Finish.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Kavendi.Engine;

[InterpolatedStringHandler]
public ref struct DebugLine
{
    private DefaultInterpolatedStringHandler text;

    public DebugLine(int literalLength, int formattedCount, out bool wanted)
    {
        // When this is false, the calling code skips the appends and does not evaluate the values
        // in the braces.
        wanted = Log.IsDebugEnabled;
        text = wanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}
