/*
 * Gathers the faults that lie in the layout and seal of an app's bundle, given as unpacked files
 * and the path of its Contents folder. Faults chains four lazy checks: code under MacOS,
 * AppleDouble files, the seal's rules, and what SealReader finds.
 */
namespace Kavendi.Tools;

/// <summary>What a macOS app must be for the system to offer to open it once it is downloaded: laid out as its tools require and sealed whole.</summary>
public static class MacSealChecks
{
    public static IEnumerable<string> Faults(PackedFiles packed, string contents, string executable, string identifier)
    {
        var files = packed.Below(contents);
        var notCode = files.Where(file => file.Key.StartsWith("MacOS/", StringComparison.Ordinal) && !FatBinary.IsCode(file.Value))
            .Select(file => $"{contents}/{file.Key} is not code: it belongs under {contents}/Resources");
        // This looks through the paths of the whole archive, not just the bundle, since such files
        // can lie beside the app.
        var appleDouble = packed.Paths.Where(path => path.StartsWith("__MACOSX/", StringComparison.Ordinal) || Path.GetFileName(path).StartsWith("._", StringComparison.Ordinal))
            .Select(path => $"{path} is an AppleDouble file");
        var rules = PropertyList.Parse(files.GetValueOrDefault(CodeResources.Path) ?? []) is IDictionary<string, object> seal
            && SameRules(seal, "rules", CodeResources.Rules) && SameRules(seal, "rules2", CodeResources.Rules2)
                ? []
                : new[] { "the seal's rules are not an app's standard ones" };
        return notCode.Concat(appleDouble).Concat(rules)
            .Concat(SealReader.Faults(files, $"MacOS/{executable}", identifier).Select(fault => $"{contents}/{fault}"));
    }

    /// <summary>
    /// Both sides are written out as property lists and compared byte for byte, which reaches
    /// nested values that comparing the dictionaries themselves would not.
    /// </summary>
    private static bool SameRules(IDictionary<string, object> seal, string key, SortedDictionary<string, object> standard) =>
        seal.TryGetValue(key, out var rules) && PropertyList.Write(rules).AsSpan().SequenceEqual(PropertyList.Write(standard));
}
