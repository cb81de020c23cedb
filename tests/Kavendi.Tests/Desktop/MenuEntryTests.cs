using System.Diagnostics;

namespace Kavendi.Tests;

/// <summary>The script in the Linux folder adds the game to the menu from wherever the player keeps that folder, and takes it out again.</summary>
public sealed class MenuEntryTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("kavendi-menu").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    private string Entry => Path.Combine(root, "data", "applications", "kavendi.desktop");

    private string Started => Path.Combine(root, "started");

    /// <summary>GLib's own loader reads the entry as GNOME's menu does, and starts what it names.</summary>
    [Theory]
    [InlineData("Kavendi")]
    [InlineData("a&b|c d")]
    [InlineData("100% %f %%u #;")]
    [InlineData("it's $HOME `id` \"q\" \\n \\\\ end\\")]
    [InlineData("Café à la crème, 咖啡")]
    public void TheEntryLoadsAndStartsTheGameInItsFolder(string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(root, name)).FullName;
        foreach (var file in new[] { "add-to-menu.sh", "kavendi.desktop" })
        {
            File.Copy(Path.Combine(AppContext.BaseDirectory, "packaging", file), Path.Combine(folder, file));
        }

        // Stands in for the game, and says where it was started from.
        var game = Path.Combine(folder, "Kavendi");
        File.WriteAllText(game, "#!/bin/sh\nprintf '%s' \"$0\" > \"$STARTED\"\n");
        Succeed("chmod", "+x", game);

        Succeed("sh", Path.Combine(folder, "add-to-menu.sh"));
        Succeed("desktop-file-validate", Entry);
        Assert.Equal(Path.Combine(folder, "kavendi.png"), File.ReadAllLines(Entry).Single(line => line.StartsWith("Icon="))["Icon=".Length..].Replace(@"\\", @"\"));
        Succeed("gio", "launch", Entry);
        for (var waited = Stopwatch.StartNew(); !File.Exists(Started) && waited.Elapsed < TimeSpan.FromSeconds(30); Thread.Sleep(50))
        {
        }

        Assert.Equal(game, File.ReadAllText(Started));

        Assert.Equal("Kavendi is no longer in the menu.", Succeed("sh", Path.Combine(folder, "add-to-menu.sh"), "--remove"));
        Assert.False(File.Exists(Entry));
        Assert.Equal("Kavendi was not in the menu.", Succeed("sh", Path.Combine(folder, "add-to-menu.sh"), "--remove"));
    }

    /// <summary>A name given as printf reads it, which no entry can hold as one line of UTF-8.</summary>
    [Theory]
    [InlineData(@"a\nb", "a line break or another control character")]
    [InlineData(@"a\tb", "a line break or another control character")]
    [InlineData(@"caf\351", "letters that are not in UTF-8")]
    public void AFolderWhoseNameAnEntryCannotHoldIsRefusedPlainly(string name, string why)
    {
        // The folder goes again before the test ends, as a name that is not UTF-8 could not be deleted from here.
        const string AddFromThere = "folder=$(printf \"$1\") && mkdir \"$folder\" && cp \"$2/add-to-menu.sh\" \"$2/kavendi.desktop\" \"$folder\" && "
            + "{ sh \"$folder/add-to-menu.sh\"; code=$?; rm -r \"$folder\"; exit $code; }";
        var (code, told) = Run("sh", "-c", AddFromThere, "sh", Path.Combine(root, name), Path.Combine(AppContext.BaseDirectory, "packaging"));
        Assert.Equal(1, code);
        Assert.Equal($"Cannot add Kavendi to the menu from a folder whose name holds {why}; move or rename the folder and run this again.", told);
        Assert.False(File.Exists(Entry));
    }

    // Runs it in the scratch account, and fails with what it said unless it succeeds; returns what it printed.
    private string Succeed(string program, params string[] arguments)
    {
        var (code, told) = Run(program, arguments);
        Assert.True(code == 0, $"{program}: {told}");
        return told;
    }

    // The exit code and what it printed, on either output, trimmed.
    private (int Code, string Told) Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        (start.Environment["HOME"], start.Environment["XDG_DATA_HOME"], start.Environment["STARTED"]) = (root, Path.Combine(root, "data"), Started);
        using var process = Process.Start(start)!;
        var printed = process.StandardOutput.ReadToEndAsync();
        var told = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, (printed.Result + told).Trim());
    }
}
