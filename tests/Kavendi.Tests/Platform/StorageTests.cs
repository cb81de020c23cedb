/*
 * Checks that preferences, settings, saves and the log survive restarts, damage, a full disk, a
 * second copy of the program and a folder that cannot be written. OpenInMemory works over a disk
 * that outlives the platform, so opening again is a restart; OpenDesktop works on a real temporary
 * folder, with its lock and show request. Both send the lines meant for the player to told, and
 * many tests count them, since one trouble may cost only one line.
 */
using System.Text;
using Microsoft.Extensions.Logging;

namespace Kavendi.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly MemoryFileStore disk = new();
    private readonly List<string> told = [];
    private readonly string folder = Directory.CreateTempSubdirectory("kavendi-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void PreferencesKeepTheirValuesAndTypesOverARestart()
    {
        using (var first = OpenDesktop(folder)!)
        {
            first.Preferences.SetInt("int", -3);
            first.Preferences.SetFloat("float", 2);
            first.Preferences.SetString("text", "{\"é\":\n1}");
            first.Preferences.SetInt("gone", 1);
            first.Update();
            // Deleted after the last Update, so only the save made on Dispose can carry this over
            // to the second opening.
            first.Preferences.DeleteKey("gone");
        }

        using var second = OpenDesktop(folder)!;
        // The float was set to the whole number 2 and must come back as 2f, not as an int. That is
        // also why GetInt below finds no int under that key and returns its fallback, 7.
        Assert.Equal([-3, 2f, "{\"é\":\n1}", null], new[] { "int", "float", "text", "gone" }.Select(second.Preferences.Find));
        Assert.Equal(7, second.Preferences.GetInt("float", 7));
        Assert.Empty(told);
    }

    /// <summary>The copy of the save is given as UTF-8; it is stored as the same text given as a string, and reads back as one.</summary>
    [Theory]
    [InlineData(" !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~")]
    [InlineData("{\"a\":\"\\\"\\\\\"}")]
    [InlineData("{\"é\":\n1}\u007f")]
    [InlineData("")]
    public void ATextGivenAsUtf8IsStoredAsTheSameTextGivenAsAString(string text)
    {
        const string older = "{\"a text\":\"longer than any that replaces it, so that what is left of it would show\"}";
        var (byString, byBytes) = (new MemoryFileStore(), new MemoryFileStore());
        var asString = new PreferenceFile(byString, told.Add);
        var asBytes = new PreferenceFile(byBytes, told.Add);
        // The longer text goes in first, so that the second round replaces a value with a shorter
        // one, down to an empty one.
        foreach (var value in new[] { older, text })
        {
            asString.SetString("copy", value);
            asBytes.SetString("copy", Encoding.UTF8.GetBytes(value));
        }

        asString.Save();
        asBytes.Save();

        Assert.Equal(byString.ReadText(PreferenceFile.FileName), byBytes.ReadText(PreferenceFile.FileName));
        // Read from memory here, and on the next line by a new PreferenceFile that has to parse
        // what was saved.
        Assert.Equal(text, asBytes.GetString("copy"));
        Assert.Equal(text, new PreferenceFile(byBytes, told.Add).GetString("copy"));
    }

    /// <summary>
    /// In turn: an empty file, a null, a root that is no object, an object cut short, a value of
    /// the wrong type, and an escape for half a surrogate pair, which is no valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"user_age_v2\": 2")]
    [InlineData("{\"storeUrl\": {}}")]
    [InlineData("{\"storeUrl\": \"\\ud800\"}")]
    public void DamagedPreferencesAndSettingsCostOneLineEach(string damaged)
    {
        disk.WriteText(PreferenceFile.FileName, damaged);
        disk.WriteText(Settings.FileName, damaged);

        using (var platform = OpenInMemory())
        {
            // Collection wants exactly these two lines in this order: settings are read before
            // preferences.
            Assert.Collection(told, line => Assert.Contains("settings.json", line), line => Assert.Contains("preferences.json", line));
            Assert.DoesNotContain(told, line => line.Contains('\n'));
            Assert.StartsWith("https://example.org/", platform.Settings.StoreUrl);
        }

        // Damaged again, it is kept beside the first.
        disk.WriteText(PreferenceFile.FileName, "{" + damaged);
        // Opening alone sets the damaged file aside. The added brace makes the second text differ
        // from the first, which shows that the earlier copy was not overwritten.
        OpenInMemory().Dispose();
        Assert.Equal(damaged, disk.ReadText("preferences.json.damaged1"));
        Assert.Equal("{" + damaged, disk.ReadText("preferences.json.damaged2"));
    }

    [Fact]
    public void AFullDiskIsMentionedOnceAndPreferencesAreWrittenWhenThereIsRoomAgain()
    {
        using (var platform = OpenInMemory())
        {
            disk.IsFull = true;
            for (var count = 1; count <= 3; count++)
            {
                platform.Preferences.SetInt("count", count);
                platform.Update();
            }

            // There is room again only after the last Update, so the write that succeeds is the
            // one on Dispose. It must store the newest count, 3, though three saves have failed
            // before it.
            disk.IsFull = false;
        }

        Assert.Single(told);
        Assert.Equal(3, OpenInMemory().Preferences.GetInt("count"));
    }

    /// <summary>
    /// Within the process too, by whatever path the directory is named: a second opening that held it would let the first
    /// one's lock go as it closed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("through a link")]
    [InlineData("through a link to a folder above")]
    public void ASecondCopyIsTurnedAwayUntilTheFirstHasQuit(string named)
    {
        // The last component of the second path is a real folder and the link is further up, so
        // looking only at whether the path itself is a link would miss it. Deleting the folder
        // afterwards removes the links, not what they point to.
        var again = named switch
        {
            "through a link" => Directory.CreateSymbolicLink(Path.Combine(folder, "link"), folder).FullName,
            "through a link to a folder above" => Path.Combine(Directory.CreateSymbolicLink(Path.Combine(folder, "up"), Path.GetDirectoryName(folder)!).FullName, Path.GetFileName(folder)),
            _ => folder,
        };
        using (OpenDesktop(folder))
        {
            using (var second = OpenDesktop(again))
            {
                // Null is how OpenDesktop turns a caller away; the reason goes to told.
                Assert.Null(second);
            }

            Assert.Contains("already running", Assert.Single(told));
        }

        using var later = OpenDesktop(folder);
        Assert.NotNull(later);
    }

    /// <summary>
    /// A request for the window that cannot be removed only costs a line in the log: saving stays on, and the next requests
    /// are seen, also once it can be removed again (as when what held it lets go) and an asker writes over it; none is left.
    /// </summary>
    [ImmutableFileFact]
    public void AShowRequestThatCannotBeRemovedIsLoggedAndTheNextOnesAreSeen()
    {
        var request = Path.Combine(folder, "kavendi.show");
        // The request is there before the program opens and cannot be removed for the first two
        // asks.
        File.WriteAllText(request, "");
        var immutable = new ImmutableFile(request);
        try
        {
            using (var platform = OpenDesktop(folder)!)
            {
                Assert.Equal("", platform.SavingOffReason);
                for (var ask = 0; ask < 3; ask++)
                {
                    if (ask == 2)
                    {
                        immutable.Dispose();
                    }

                    // The attempt to open is itself the ask: it is turned away and leaves a
                    // request for the running copy.
                    Assert.Null(OpenDesktop(folder));
                    Assert.True(SpinWait.SpinUntil(platform.IsAskedToShow, TimeSpan.FromSeconds(2)), $"ask {ask}");
                    // A request that is still lying there must not be reported a second time, so
                    // after a pause the answer has to be no.
                    Thread.Sleep(TimeSpan.FromSeconds(0.6));
                    Assert.False(platform.IsAskedToShow());
                }

                Assert.Empty(Directory.GetFiles(folder, "kavendi.show*"));
            }

            Assert.Contains($"Cannot remove {request}", File.ReadAllText(Path.Combine(folder, PlatformServices.LogFile)));
        }
        finally
        {
            // The request is still there only if the test failed on the way. It must be made
            // removable then, or Dispose could not delete the folder.
            if (File.Exists(request))
            {
                immutable.Dispose();
            }
        }
    }

    [Fact]
    public void AnUnwritableDirectoryCostsOneLineAndPlayGoesOnInMemory()
    {
        File.WriteAllText(Path.Combine(folder, "file"), "");
        // The parent of this path is a plain file, so the directory cannot be created, whatever
        // rights the user has.
        using var platform = OpenDesktop(Path.Combine(folder, "file", "data"))!;

        platform.Files.WriteText("save.dat", "kept");
        platform.Preferences.SetInt("count", 1);
        platform.Update();

        Assert.Equal("kept", platform.Files.ReadText("save.dat"));
        Assert.Contains("will not be kept", Assert.Single(told));
        Assert.Equal(told[0], platform.SavingOffReason);
    }

    [Fact]
    public void TheLogStaysSmallKeepsItsNewestLinesAndHasNoDebugLines()
    {
        using (var platform = OpenInMemory())
        {
            // 3000 lines of over 1000 characters are about 3 MB, well over the 1 MiB that all
            // files on the disk together may take up.
            for (var line = 1; line <= 3000; line++)
            {
                platform.Logger.LogInformation("{Padding} line {Line}", new string('x', 1000), line);
                platform.Logger.LogDebug("chatter");
            }
        }

        Assert.InRange(disk.List().Sum(disk.LengthOf), 1, 1024 * 1024);
        // A debug line was logged after the last of these, so the ending also shows that debug
        // lines are left out.
        Assert.EndsWith("line 3000\n", disk.ReadText(PlatformServices.LogFile));
    }

    private PlatformServices OpenInMemory() => new(new PlatformOptions { Data = disk, Tell = told.Add });

    /// <summary>
    /// Gives null when another copy already holds the folder, so callers that expect to get in use
    /// the ! operator.
    /// </summary>
    private PlatformServices? OpenDesktop(string path) => PlatformServices.OpenDesktop(path, new PlatformOptions { Tell = told.Add });
}
