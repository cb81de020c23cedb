using System.Diagnostics;

namespace Kavendi.Tests;

/// <summary>The script in the Linux folder adds the game to the menu from wherever the player keeps that folder.</summary>
public sealed class MenuEntryTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("kavendi-menu").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("a&b|c d")]
    [InlineData("it's $HOME `id` \"q\" \\n 100% #;")]
    public void TheEntryStartsTheGameInItsFolder(string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(root, name)).FullName;
        foreach (var file in new[] { "add-to-menu.sh", "kavendi.desktop" })
        {
            File.Copy(Path.Combine(AppContext.BaseDirectory, "packaging", file), Path.Combine(folder, file));
        }

        // Stands in for the game, and says where it was started from.
        var game = Path.Combine(folder, "Kavendi");
        File.WriteAllText(game, "#!/bin/sh\nprintf '%s' \"$0\" > \"$STARTED\"\n");
        Run("chmod", "+x", game);

        Run("sh", Path.Combine(folder, "add-to-menu.sh"));
        var entry = Path.Combine(root, "data", "applications", "kavendi.desktop");
        Run("desktop-file-validate", entry);

        // A launcher undoes the entry's own escapes, then reads the command as a shell reads it.
        string Value(string key) => File.ReadAllLines(entry).Single(line => line.StartsWith(key + "="))[(key.Length + 1)..].Replace(@"\\", @"\");
        Assert.Equal(Path.Combine(folder, "kavendi.png"), Value("Icon"));
        Run("sh", "-c", "exec " + Value("Exec").Replace("%%", "%"));
        Assert.Equal(game, File.ReadAllText(Path.Combine(root, "started")));
    }

    // Runs it in the scratch account, and fails with what it said unless it succeeds.
    private void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        (start.Environment["HOME"], start.Environment["XDG_DATA_HOME"], start.Environment["STARTED"]) = (root, Path.Combine(root, "data"), Path.Combine(root, "started"));
        using var process = Process.Start(start)!;
        var told = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program}: {told}");
    }
}
