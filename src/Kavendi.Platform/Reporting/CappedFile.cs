using System.Globalization;
using System.Text;

namespace Kavendi.Platform;

/// <summary>A file of lines that never outgrows its cap: a full one becomes NAME.old, in place of the one before.</summary>
internal sealed class CappedFile(IFileStore store, string name, TimeProvider time)
{
    private const int Cap = 512 * 1024;
    private const int LongestLine = 16 * 1024;

    private readonly StringBuilder pending = new();
    private readonly Lock gate = new();

    public string Now => time.GetUtcNow().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);

    public void Add(string line)
    {
        lock (gate)
        {
            pending.Append(line, 0, Math.Min(line.Length, LongestLine)).Append('\n');
            if (pending.Length > LongestLine)
            {
                Flush();
            }
        }
    }

    public void Flush()
    {
        lock (gate)
        {
            if (pending.Length > 0)
            {
                Append(Encoding.UTF8.GetBytes(pending.ToString()));
                pending.Clear();
            }
        }
    }

    private void Append(byte[] lines)
    {
        try
        {
            if (store.LengthOf(name) + lines.Length > Cap)
            {
                store.Move(name, name + ".old");
            }

            store.AppendBytes(name, lines);
        }
        catch (Exception error) when (FileStores.IsFileError(error))
        {
            // There is nowhere to report that a report was lost, and the game must go on.
        }
    }
}
