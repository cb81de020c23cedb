using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Kavendi.Tools;

/// <summary>The seal of a bundle: the hash of every file beside its program, and of nested code its own code directory.</summary>
public static partial class CodeResources
{
    public const string Path = "_CodeSignature/CodeResources";

    /// <summary>The rules of a macOS app, in the old form and the new.</summary>
    public static readonly SortedDictionary<string, object> Rules = RuleSet(
        ("^Resources/", null, 0),
        ("^Resources/.*\\.lproj/", "optional", 1000),
        ("^Resources/.*\\.lproj/locversion.plist$", "omit", 1100),
        ("^Resources/Base\\.lproj/", null, 1010),
        ("^version.plist$", null, 0));

    public static readonly SortedDictionary<string, object> Rules2 = RuleSet(
        (".*\\.dSYM($|/)", null, 11),
        ("^(.*/)?\\.DS_Store$", "omit", 2000),
        (NestedFolders().ToString(), "nested", 10),
        ("^.*", null, 0),
        ("^Info\\.plist$", "omit", 20),
        ("^PkgInfo$", "omit", 20),
        ("^Resources/", null, 20),
        ("^Resources/.*\\.lproj/", "optional", 1000),
        ("^Resources/.*\\.lproj/locversion.plist$", "omit", 1100),
        ("^Resources/Base\\.lproj/", null, 1010),
        ("^[^/]+$", "nested", 10),
        ("^embedded\\.provisionprofile$", null, 20),
        ("^version\\.plist$", null, 20));

    /// <summary>Whether the seal leaves a file out: the program and its list bind themselves, and the seal cannot hold itself.</summary>
    public static bool IsExempt(string path, string program) =>
        path == program || path is "Info.plist" or "PkgInfo" || path.StartsWith("_CodeSignature/", StringComparison.Ordinal);

    /// <summary>Whether the new-form rules take a file for code sealed by its own signature.</summary>
    public static bool IsNested(string path) => NestedFolders().IsMatch(path) || !path.Contains('/');

    /// <summary>The seal over the files given by their paths inside the bundle's Contents.</summary>
    public static byte[] Build(IEnumerable<(string Path, byte[] Data)> files)
    {
        var old = new SortedDictionary<string, object>(StringComparer.Ordinal);
        var current = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var (path, data) in files)
        {
            current[path] = IsNested(path) ? Nested(data) : Plain(data);
            if (path.StartsWith("Resources/", StringComparison.Ordinal))
            {
                old[path] = SHA1.HashData(data);
            }
        }

        return PropertyList.Write(new SortedDictionary<string, object>(StringComparer.Ordinal)
        {
            ["files"] = old,
            ["files2"] = current,
            ["rules"] = Rules,
            ["rules2"] = Rules2,
        });
    }

    /// <summary>The requirement by which a seal names nested code: its cdhash alone.</summary>
    public static string Requirement(byte[] cdHash) => $"cdhash H\"{Convert.ToHexStringLower(cdHash)}\"";

    private static SortedDictionary<string, object> Plain(byte[] data) =>
        new(StringComparer.Ordinal) { ["hash"] = SHA1.HashData(data), ["hash2"] = SHA256.HashData(data) };

    private static SortedDictionary<string, object> Nested(byte[] data)
    {
        var directory = SealReader.Directory(FatBinary.Slices(data).FirstOrDefault())
            ?? throw new InvalidOperationException("Nested code must be signed before the bundle is sealed.");
        return new(StringComparer.Ordinal) { ["cdhash"] = directory.CdHash, ["requirement"] = Requirement(directory.CdHash) };
    }

    private static SortedDictionary<string, object> RuleSet(params (string Pattern, string? Flag, double Weight)[] rules) =>
        new(rules.ToDictionary(rule => rule.Pattern, rule => Rule(rule.Flag, rule.Weight)), StringComparer.Ordinal);

    private static object Rule(string? flag, double weight)
    {
        if (flag == null && weight == 0)
        {
            return true;
        }

        var rule = new SortedDictionary<string, object>(StringComparer.Ordinal) { ["weight"] = weight };
        if (flag != null)
        {
            rule[flag] = true;
        }

        return rule;
    }

    [GeneratedRegex("^(Frameworks|SharedFrameworks|PlugIns|Plug-ins|XPCServices|Helpers|MacOS|Library/(Automator|Spotlight|LoginItems))/")]
    private static partial Regex NestedFolders();
}
