using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Kavendi.Platform;

/// <summary>
/// A preference's text kept as UTF-8 in a buffer of its own, which each new value overwrites: the copy of the saved game is
/// too long for the small-object heap and changes with every customer.
/// </summary>
internal sealed class Utf8Text
{
    private readonly ArrayBufferWriter<byte> buffer = new();
    private readonly ArrayBufferWriter<byte> quoted = new();

    public Utf8Text(ReadOnlySpan<byte> utf8) => buffer.Write(utf8);

    public ReadOnlySpan<byte> Bytes => buffer.WrittenSpan;

    /// <summary>Takes the new text; false when it is the one held.</summary>
    public bool Replace(ReadOnlySpan<byte> utf8)
    {
        if (utf8.SequenceEqual(Bytes))
        {
            return false;
        }

        buffer.ResetWrittenCount();
        buffer.Write(utf8);
        return true;
    }

    /// <summary>
    /// Writes the text as a string value. The writer's escaping goes byte by byte from the first quote on, which is slow over a
    /// text of JSON; printable ASCII needs only its quotes and backslashes escaped, and is written so here.
    /// </summary>
    public void WriteTo(Utf8JsonWriter writer)
    {
        var text = Bytes;
        if (text.ContainsAnyExceptInRange((byte)' ', (byte)'~'))
        {
            writer.WriteStringValue(text);
            return;
        }

        quoted.ResetWrittenCount();
        var json = quoted.GetSpan(text.Length + text.Count((byte)'"') + text.Count((byte)'\\') + 2);
        var length = 0;
        json[length++] = (byte)'"';
        foreach (var letter in text)
        {
            if (letter is (byte)'"' or (byte)'\\')
            {
                json[length++] = (byte)'\\';
            }

            json[length++] = letter;
        }

        json[length++] = (byte)'"';
        quoted.Advance(length);
        writer.WriteRawValue(quoted.WrittenSpan, skipInputValidation: true);
    }

    public override string ToString() => Encoding.UTF8.GetString(Bytes);
}
