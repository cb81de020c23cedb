/*
 * Reads the text of a Linux menu entry and yields a sentence for each fault, naming the path
 * given. The heading, type, name, program and icon come first, and a fault there ends the check.
 * Otherwise the categories and the window class are checked one after another, so one entry can
 * give several faults.
 */
namespace Kavendi.Tools;

/// <summary>A Linux menu entry, written as the desktops that read it ask.</summary>
public static class DesktopEntry
{
    // The main categories, and the additional ones that go with games.
    private static readonly HashSet<string> Registered =
    [
        "AudioVideo", "Audio", "Video", "Development", "Education", "Game", "Graphics", "Network", "Office", "Science", "Settings", "System", "Utility",
        "ActionGame", "AdventureGame", "ArcadeGame", "BoardGame", "BlocksGame", "CardGame", "KidsGame", "LogicGame", "RolePlaying", "Shooter",
        "Simulation", "SportsGame", "StrategyGame", "Amusement", "Emulator",
    ];

    public static IEnumerable<string> Check(string path, string text)
    {
        var lines = text.Split('\n');
        // The first equals sign splits a line, so "Exec=run --a=b" gives the key Exec and the
        // value "run --a=b". Comments or headings without the sign drop out.
        var keys = lines.Where(line => line.Contains('=')).ToDictionary(line => line[..line.IndexOf('=')], line => line[(line.IndexOf('=') + 1)..]);
        if (lines[0] != "[Desktop Entry]" || keys.GetValueOrDefault("Type") != "Application" || !new[] { "Name", "Exec", "Icon" }.All(keys.ContainsKey))
        {
            yield return $"{path} is missing or lacks its type, name, program or icon";
            yield break;
        }

        // Empty parts are dropped because a list may end in a semicolon: "Game;LogicGame;" gives
        // two categories, not three.
        var categories = keys.GetValueOrDefault("Categories", "").Split(';', StringSplitOptions.RemoveEmptyEntries);
        foreach (var category in categories.Where(category => !Registered.Contains(category)))
        {
            yield return $"{path}: {category} is not a registered category";
        }

        if (!categories.Contains("Game"))
        {
            yield return $"{path} does not put the game among the games";
        }

        if (keys.GetValueOrDefault("StartupWMClass", "") == "")
        {
            yield return $"{path} names no window class, so docks would not group the game's window with it";
        }
    }
}
