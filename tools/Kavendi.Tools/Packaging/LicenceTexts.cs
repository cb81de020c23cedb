namespace Kavendi.Tools;

/// <summary>
/// The licence texts kept in packaging/licences, for what the packages name a licence for but carry no text of:
/// the standard wording of a licence that a package names by its identifier, and that of a native library inside a package.
/// </summary>
public static class LicenceTexts
{
    /// <summary>The text kept under the name given, or null.</summary>
    public static string? Find(string name)
    {
        using var stream = typeof(LicenceTexts).Assembly.GetManifestResourceStream($"licences/{name}.txt");
        return stream == null ? null : NoticeText.Normalised(new StreamReader(stream).ReadToEnd());
    }

    public static string Get(string name) => Find(name) ?? throw new InvalidOperationException($"packaging/licences has no {name}.txt.");
}
