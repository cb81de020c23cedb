namespace Kavendi.Tools;

/// <summary>
/// The notices as they are written, in the sections that make them up: the opening, an entry for each thing carried and
/// each licence text. A copy is held against them section by section, so that what is missing or changed is named.
/// </summary>
public sealed class NoticesPage(IReadOnlyList<NoticesPage.Section> sections)
{
    /// <param name="Heading">The line that heads an entry, or the number and title of a text; null for the opening.</param>
    public sealed record Section(string? Heading, string Text, bool IsLicenceText = false);

    public string Text => string.Concat(sections.Select(section => section.Text));

    /// <summary>What the copy given lacks or changes, a sentence that follows the copy's name for each; none for a copy the same.</summary>
    public IEnumerable<string> Differences(string copy)
    {
        copy = copy.Replace("\r\n", "\n");
        if (copy == Text)
        {
            return [];
        }

        var faults = sections.Where(section => section.Heading != null && !copy.Contains(section.Text, StringComparison.Ordinal))
            .Select(section => section.IsLicenceText ? $"lacks the whole text {section.Heading}" : EntryFault(section, copy)).ToList();
        return faults.OfType<string>().ToList() is { Count: > 0 } named ? named : [LineFault(Text.Split('\n'), copy.Split('\n'))];
    }

    // The first line of the entry that the copy gives otherwise, found under the entry's heading; null where only what
    // lies around its lines differs.
    private static string? EntryFault(Section entry, string copy)
    {
        var lines = copy.Split('\n');
        var at = Array.IndexOf(lines, entry.Heading);
        if (at < 0)
        {
            return $"does not name {entry.Heading}";
        }

        var expected = entry.Text.Trim('\n').Split('\n').Skip(1).ToList();
        var written = lines.Skip(at + 1).TakeWhile(line => line.StartsWith("  ", StringComparison.Ordinal)).ToList();
        var first = Enumerable.Range(0, Math.Max(expected.Count, written.Count))
            .FirstOrDefault(line => line >= expected.Count || line >= written.Count || expected[line] != written[line], -1);
        return first < 0 ? null : first < expected.Count ? $"names {entry.Heading} without \"{expected[first].Trim()}\"" : $"names {entry.Heading} with \"{written[first].Trim()}\" too";
    }

    private static string LineFault(string[] expected, string[] written)
    {
        var first = Enumerable.Range(0, expected.Length).FirstOrDefault(line => line >= written.Length || expected[line] != written[line], expected.Length);
        return first < expected.Length ? $"differs at line {first + 1} from the notices of what the archive carries, which read \"{expected[first]}\" there"
            : $"goes on at line {first + 1}, past the end of the notices of what the archive carries";
    }
}
