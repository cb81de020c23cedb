namespace Kavendi.Tests;

/// <summary>These need a display; scripts/test.sh gives them a virtual one.</summary>
public sealed class RealWindowTests : IDisposable
{
    private readonly ScratchDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheAgeIsAskedOnceAndAnsweredWithClicksShorterThanAFrame()
    {
        var (slider, confirm) = WhereTheAgeIsAnswered();
        using (var first = Start())
        {
            first.WaitUntil(() => folder.TimesPlayable == 1 && folder.Read("preferences.json").Contains("user_age_v2"), "the cafe", () =>
            {
                first.Click(slider);
                first.Click(confirm);
            });
            Assert.True(folder.Files.Exists(FileManager.MAIN_FILE_NAME));

            using var copy = Start();
            if (RealProgram.TellsInABox)
            {
                copy.CloseTheBox();
            }

            var (code, told) = copy.WaitForExit();
            Assert.Equal(1, code);
            Assert.Contains("already", Assert.Single(told.Split('\n')));
        }

        // Without a sound device too.
        using var second = Start(start => start.Environment["ALSOFT_DRIVERS"] = "none");
        second.WaitUntil(() => folder.TimesPlayable == 2, "the cafe without a question");
        Assert.DoesNotContain("Exception", folder.Read(PlatformServices.CrashesFile));
    }

    /// <summary>A line said once the data directory is open goes to its log as well.</summary>
    [Theory]
    [InlineData("--fullscreen", null, "--data-dir", false)]
    [InlineData("--verbose", "", "display", true)]
    [InlineData("--verbose", ":4711", "display", true)]
    public void WhatKeepsItFromStartingIsSaidInOneLine(string option, string? display, string words, bool logged)
    {
        using var program = new RealProgram(["--data-dir", folder.Path, option], start =>
            (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (display ?? start.Environment["DISPLAY"], ""));
        var (code, told) = program.WaitForExit();
        Assert.NotEqual(0, code);
        var line = Assert.Single(told.Split('\n'), line => line.StartsWith("Kavendi"));
        Assert.Contains(words, line);
        Assert.DoesNotContain("   at ", told);
        Assert.Equal(logged, folder.Read(PlatformServices.LogFile).Contains(line["Kavendi: ".Length..]));
    }

    private static (Vector2 Slider, Vector2 Confirm) WhereTheAgeIsAnswered()
    {
        using var game = GameDriver.Launch(new Computer { Age = null });
        game.Wait(1);
        var view = game.Get<RequestUserAgeView>();
        return (view.ageSlider.Node.ScreenBounds.At(new Vector2(0.6f, 0.5f)), view.confirmButton.Node.ScreenBounds.Center);
    }

    private RealProgram Start(Action<System.Diagnostics.ProcessStartInfo>? prepare = null) => new(["--data-dir", folder.Path], prepare);
}
