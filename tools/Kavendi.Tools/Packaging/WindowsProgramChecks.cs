using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Kavendi.Tools;

/// <summary>What Windows reads from the game's program before it runs it, and shows of it to the player.</summary>
public static partial class WindowsProgramChecks
{
    private static readonly string[] VersionFields = ["CompanyName", "FileDescription", "InternalName", "LegalCopyright", "OriginalFilename", "ProductName"];

    /// <summary>Windows stretches, blurred, the window of a program whose manifest does not say that it draws at the display's own pixels.</summary>
    public static IEnumerable<string> Manifest(string program, XDocument? manifest)
    {
        if (manifest?.Root is not { } root)
        {
            yield return $"{program} has no manifest";
            yield break;
        }

        var name = root.Elements().FirstOrDefault(element => element.Name.LocalName == "assemblyIdentity")?.Attribute("name")?.Value;
        if (name != "Kavendi")
        {
            yield return $"{program}'s manifest names it \"{name}\", not Kavendi";
        }

        string Setting(string setting) => root.Descendants().FirstOrDefault(element => element.Name.LocalName == setting)?.Value.Trim() ?? "";
        var awareness = Setting("dpiAwareness").Split(',', StringSplitOptions.TrimEntries);
        if (awareness is not ["PerMonitorV2", "PerMonitor", ..] || !Setting("dpiAware").Equals("true/pm", StringComparison.OrdinalIgnoreCase))
        {
            yield return $"{program} does not say that it draws at the display's own pixels, so a scaled display would blur it";
        }

        if (!root.Descendants().Any(element => element.Name.LocalName == "supportedOS"))
        {
            yield return $"{program}'s manifest names no version of Windows that it is made for";
        }
    }

    /// <summary>The texts that Windows shows in the program's properties and in the task manager name the game and its version.</summary>
    public static IEnumerable<string> Version(string program, Dictionary<string, string> texts, string version)
    {
        if (texts.GetValueOrDefault("ProductVersion") is var shown && shown != version)
        {
            yield return $"{program}'s version resource gives \"{shown}\" as the product's version, not {version}";
        }

        var missing = VersionFields.Where(field => texts.GetValueOrDefault(field) is not { } text || text.Trim() == "").ToList();
        if (missing.Count > 0)
        {
            yield return $"{program}'s version resource lacks {string.Join(", ", missing)}";
        }

        var project = texts.Where(text => ProjectName().IsMatch(text.Value)).Select(text => text.Key).Order().ToList();
        if (project.Count > 0)
        {
            yield return $"{program}'s version resource names the project, not the game, in {string.Join(", ", project)}";
        }
    }

    // The name of one of the project's libraries, such as the one the program is built as, rather than the game's own.
    [GeneratedRegex(@"Kavendi\.(?!exe$)\w")]
    private static partial Regex ProjectName();
}
