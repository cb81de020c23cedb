namespace Kavendi.Tools;

/// <summary>Something made by others that an archive carries: its name and version, its licence, and the texts that apply to it.</summary>
public sealed record Notice(string Name, string Version, string Licence, IReadOnlyList<string> Details, IReadOnlyList<NoticeText> Texts)
{
    /// <summary>The line that heads its entry in the notices.</summary>
    public string Heading => $"{Name} {Version}".TrimEnd();
}

/// <summary>A licence or notice, with the place that it was taken from.</summary>
public sealed record NoticeText(string Title, string Text)
{
    /// <summary>The text as it is written out, so that a text can be found whole in what was written.</summary>
    public static string Normalised(string text) => text.Replace("\r\n", "\n").TrimEnd();
}
