using System.Diagnostics;

namespace Kavendi.Tests;

/// <summary>These need a display; scripts/test.sh gives them a virtual one.</summary>
public sealed class RealWindowTests : IDisposable
{
    private readonly ScratchDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAgeIsAskedOnceAndAnsweredWithClicksShorterThanAFrame(bool underAWindowManager)
    {
        var (slider, confirm) = WhereTheAgeIsAnswered();
        using var display = XDisplay.For(underAWindowManager);
        using (var first = Start(display))
        {
            first.WaitUntil(() => folder.TimesPlayable == 1 && folder.Read("preferences.json").Contains("user_age_v2"), "the cafe", () =>
            {
                first.Click(slider);
                first.Click(confirm);
            });
            Assert.True(folder.Files.Exists(FileManager.MAIN_FILE_NAME));

            // The desktop here has no task bar, so all of it is free; a window manager's frame is measured once it is drawn.
            var window = first.Window;
            if (!underAWindowManager)
            {
                Assert.Equal(Desktop.FirstWindowSize.For(null, display.Size.Height, RealProgram.DisplayScale), (window.Width, window.Height));
            }

            using var copy = Start(display);
            copy.CloseTheBox();
            var (code, told) = copy.WaitForExit();
            Assert.Equal(1, code);
            Assert.Contains("already", Assert.Single(told.Split('\n')));
        }

        // Without a sound device too.
        using var second = Start(display, start => start.Environment["ALSOFT_DRIVERS"] = "none");
        second.WaitUntil(() => folder.TimesPlayable == 2, "the cafe without a question");
        Assert.DoesNotContain("Exception", folder.Read(PlatformServices.CrashesFile));
    }

    /// <summary>
    /// The first window lies with all of its frame in the part of the desktop that the task bars leave free, as tall as the
    /// frame that the window manager draws lets it be there.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowManagerTests.WindowManagers), MemberType = typeof(WindowManagerTests))]
    public void TheFirstWindowAndItsFrameFitTheFreePartOfTheDesktop(string windowManager)
    {
        using var display = XDisplay.WithWindowManager(windowManager);
        using var saved = new ScratchDataFolder(Saves.PastTutorial());
        using var program = new RealProgram(["--data-dir", saved.Path], display: display);
        var area = display.WorkArea;
        bool Fits((int X, int Y, int Width, int Height) frame) =>
            frame.X >= area.X && frame.Y >= area.Y && frame.X + frame.Width <= area.X + area.Width && frame.Y + frame.Height <= area.Y + area.Height
            && frame.Height > area.Height - 16;
        program.WaitUntil(() => Fits(program.Frame), $"all of the frame within {area}");
        Thread.Sleep(500);
        Assert.True(Fits(program.Frame), $"{program.Frame} within {area}");
    }

    /// <summary>
    /// A copy started while one runs, as from a menu where nobody reads what it prints, brings the window of the one that runs
    /// to the front, out of the task bar where a window manager keeps one, and says in a box over it that the game runs,
    /// over a full-screen game too. The game has the keyboard again once the box is closed.
    /// </summary>
    [Theory]
    [InlineData(null, "covered")]
    [InlineData("openbox", "minimised")]
    [InlineData("openbox", "full screen")]
    [InlineData("xfwm4", "covered")]
    [InlineData("icewm", "full screen")]
    [InlineData("fluxbox", "full screen")]
    public void ASecondCopyBringsTheRunningOneToTheFrontAndSaysSoInABoxOverIt(string? windowManager, string state)
    {
        using var display = XDisplay.For(windowManager);
        using var saved = new ScratchDataFolder(Saves.PastTutorial());
        using var first = saved.StartProgram(display);
        var game = first.WindowId;
        var fullScreen = state == "full screen";
        if (fullScreen)
        {
            first.Press("F11");
            first.WaitUntil(() => first.Window == (0, 0, display.Size.Width, display.Size.Height), "full screen");
        }

        var cover = new System.Diagnostics.ProcessStartInfo("xmessage", ["-geometry", "600x400+0+0", "A window over the game's"]);
        display.Show(cover);
        using var over = System.Diagnostics.Process.Start(cover)!;
        // A window manager may keep a full-screen window above the others.
        if (!fullScreen)
        {
            if (state == "minimised")
            {
                display.Xdotool("windowminimize", game);
            }

            first.WaitUntil(() => display.WindowsFromTheBottomUp().LastOrDefault() != game, "another window in front of the game's");
        }

        using var copy = new RealProgram(["--data-dir", saved.Path], display: display);
        copy.WaitUntil(() => copy.BoxesNamed("Kavendi") is [var box] && display.WindowsFromTheBottomUp().LastOrDefault() == $"{box}"
            && (windowManager == null || display.Xdotool("getwindowfocus").Trim() == $"{box}"), "the box in front with the keyboard");
        copy.CloseTheBox();
        var (code, told) = copy.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains("already running", told);
        first.WaitUntil(() => display.WindowsFromTheBottomUp().LastOrDefault() == game
            && (windowManager == null || display.Xdotool("getwindowfocus").Trim() == game), "the game's window in front with the keyboard");
        Assert.Empty(copy.BoxesNamed("Kavendi"));
        Assert.False(saved.Files.Exists("kavendi.show"));
        over.Kill();
    }

    /// <summary>
    /// Started as a player starts it, without options, three times for a user who never had it: under Wine the first start
    /// makes the prefix too. Each reaches the cafe, the first once the age is answered.
    /// </summary>
    [Fact]
    public void ItStartsAsAPlayerStartsItEachTime()
    {
        var (slider, confirm) = WhereTheAgeIsAnswered();
        using var home = new NewHome();
        using var display = XDisplay.WithWindowManager();
        for (var start = 1; start <= 3; start++)
        {
            using var program = new RealProgram([], home.Prepare, display);
            program.WaitUntil(() => home.TimesPlayable == start, $"the cafe on start {start}", start > 1 ? null : () =>
            {
                program.Click(slider);
                program.Click(confirm);
            });
        }

        Assert.DoesNotContain("Exception", home.Read(PlatformServices.CrashesFile));
    }

    /// <summary>
    /// A library that was damaged, as by a download cut short, stops the program: the one that holds the reports before its
    /// log opens, the window's once the log is open. The error is written where the note tells the player to look, and on
    /// Windows a box says so.
    /// </summary>
    [Theory]
    [InlineData("Kavendi.Platform")]
    [InlineData("MonoGame.Framework")]
    public void AnErrorThatStopsTheProgramIsWrittenToTheCrashLog(string damaged)
    {
        var copy = Path.Combine(folder.Path, "program");
        RealProgram.CopyTo(copy);
        var library = Path.Combine(copy, damaged + ".dll");
        File.WriteAllBytes(library, File.ReadAllBytes(library)[..4096]);
        using var home = new NewHome();
        using var program = new RealProgram([], home.Prepare, copy: copy);
        if (RealProgram.TellsInABox)
        {
            program.CloseTheBox();
        }

        Assert.NotEqual(0, program.WaitForExit().Code);
        Assert.Contains(damaged, Assert.Single(home.Read(PlatformServices.CrashesFile).Split('\n', StringSplitOptions.RemoveEmptyEntries), line => line.Contains("exception:")));
    }

    /// <summary>
    /// Under Wine the program that the player starts starts a copy of itself, which plays. A launcher's stop, a signal to the
    /// program started, ends the copy as the end of the session does, with one last save; the program ends by the signal, as
    /// Wine lets it. A copy ended outright is not taken for one that ended well.
    /// </summary>
    [Fact]
    public void UnderWineTheCopyEndsWithTheProgramThatStartedItAndTellsItHowItEnded()
    {
        if (!RealProgram.IsUnderWine)
        {
            return;
        }

        using var saved = new ScratchDataFolder(Saves.PastTutorial());
        using (var program = saved.StartProgram())
        {
            var before = saved.Files.LastWriteUtc(FileManager.MAIN_FILE_NAME);
            Thread.Sleep(1100);
            program.Signal("TERM");
            Assert.Equal(143, program.WaitForExit().Code);
            Assert.Empty(program.Copies);
            Assert.Equal(1, saved.TimesLogged("The system ends the game, which saved first."));
            Assert.True(saved.Files.LastWriteUtc(FileManager.MAIN_FILE_NAME) > before);
        }

        using (var program = saved.StartProgram())
        {
            program.Copies.ForEach(Desktop.ChildProcesses.End);
            Assert.Equal(1, program.WaitForExit().Code);
        }
    }

    /// <summary>Docks group the running window with the menu entry that names its class.</summary>
    [Fact]
    public void TheWindowHasTheClassThatTheMenuEntryNames()
    {
        var entry = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "packaging", "kavendi.desktop"));
        using var saved = new ScratchDataFolder(Saves.PastTutorial());
        using var program = saved.StartProgram();
        Assert.Equal(Assert.Single(entry, line => line.StartsWith("StartupWMClass="))["StartupWMClass=".Length..], program.WindowClass);
    }

    [Fact]
    public void TheVersionIsPrintedWithoutOpeningTheGame()
    {
        using var program = new RealProgram(["--version", "--data-dir", folder.Path], start => start.RedirectStandardOutput = true);
        var printed = program.Process.StandardOutput.ReadToEnd();
        Assert.Equal((0, ""), program.WaitForExit());
        Assert.Equal($"Kavendi {typeof(RealProgram).Assembly.GetName().Version!.ToString(3)}", printed.Trim());
        Assert.False(folder.Files.Exists(FileManager.MAIN_FILE_NAME));
    }

    /// <summary>
    /// A line said once the data directory is open goes to its log as well, and in a box where there is a display for one. An
    /// option that cannot be used is named with what is wrong with it. The program ends with its code, and not by a crash.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", null, 2, "\"--fullscreen\". The options are --data-dir DIR", false)]
    [InlineData("--height abc", null, 2, "--height needs a number of pixels from 240 to 8000 after it, not \"abc\"", false)]
    [InlineData("--height", null, 2, "--height needs a number of pixels", false)]
    [InlineData("--data-dir", null, 2, "--data-dir needs the path of a directory", false)]
    [InlineData("--verbose", "", 1, "display", true)]
    [InlineData("--verbose", ":4711", 1, "display", true)]
    public void WhatKeepsItFromStartingIsSaidInOneLine(string options, string? display, int exitCode, string words, bool logged)
    {
        using var program = new RealProgram(["--data-dir", folder.Path, .. options.Split(' ')], start =>
            (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (display ?? start.Environment["DISPLAY"], ""));
        if (display == null)
        {
            program.CloseTheBox();
        }

        var (code, told) = program.WaitForExit();
        Assert.Equal(exitCode, code);
        var line = Assert.Single(told.Split('\n'), line => line.StartsWith("Kavendi"));
        Assert.Contains(words, line);
        Assert.DoesNotContain("   at ", told);
        Assert.Equal(logged, folder.Read(PlatformServices.LogFile).Contains(line["Kavendi: ".Length..]));
        Assert.DoesNotContain("exception", folder.Read(PlatformServices.CrashesFile));
    }

    /// <summary>
    /// Started from a terminal, by its standard streams or by the terminal that it keeps whatever they are sent to, the program
    /// says what is wrong there and ends at once, with no box to wait for.
    /// </summary>
    [Theory]
    [InlineData("{0} 2>&1 | cat; exit ${{PIPESTATUS[0]}}")]
    [InlineData("setsid {0} </dev/tty 2>&1 | cat; exit ${{PIPESTATUS[0]}}")]
    [InlineData("{0} </dev/null >/dev/null 2>{1}; said=$?; cat {1}; exit $said")]
    public void FromATerminalItPrintsWhatIsWrongAndEndsWithoutABox(string command)
    {
        if (RealProgram.TellsInABox)
        {
            return;
        }

        var (said, typed) = (Path.Combine(folder.Path, "said"), Path.Combine(folder.Path, "typed"));
        var program = RealProgram.Command(["--data-dir", folder.Path, "--bogus"]);
        var line = string.Join(' ', program.ArgumentList.Prepend(program.FileName).Select(word => $"'{word}'"));
        var start = new System.Diagnostics.ProcessStartInfo("script", ["-qec", string.Format(command, line, said), typed])
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
            Environment = { ["SHELL"] = "/bin/bash" },
        };
        XDisplay.Ambient.Show(start);
        using var terminal = System.Diagnostics.Process.Start(start)!;
        var ended = terminal.WaitForExit(30_000);
        if (!ended)
        {
            terminal.Kill(entireProcessTree: true);
        }

        Assert.True(ended, "It waits for a box.");
        Assert.Equal(2, terminal.ExitCode);
        Assert.Contains("Cannot use the option \"--bogus\"", File.ReadAllText(typed));
    }

    /// <summary>
    /// A box that the start shows where no terminal started it is ended with the program by a signal, as a launcher's stop
    /// or a script sends it: nothing is left on the screen or running, nothing is asked again in the desktop's own dialog
    /// program, the data directory is free for the next start, and a damaged preference file is still there.
    /// </summary>
    [Theory]
    [InlineData("damaged preferences", "TERM")]
    [InlineData("an unknown option", "HUP")]
    [InlineData("a data directory that cannot be written", "TERM")]
    [InlineData("a copy that runs", "INT")]
    [InlineData("a copy that runs", "TERM")]
    public void ASignalWhileABoxOfTheStartIsOpenEndsTheBoxWithTheProgram(string what, string signal)
    {
        if (RealProgram.TellsInABox)
        {
            return;
        }

        using var saved = new ScratchDataFolder(Saves.PastTutorial());
        using var dialogs = new DesktopDialogProgram();
        using var running = what == "a copy that runs" ? saved.StartProgram() : null;
        using var program = StartWithABox(saved, what, dialogs.PutFirstOnThePath);
        var boxes = program.Children;

        program.EndSession(signal);
        program.WaitForExit();
        Assert.Empty(program.BoxesNamed("Kavendi"));
        Assert.All(boxes, box => Assert.False(Directory.Exists($"/proc/{box}"), $"The box's process {box} is left."));
        Assert.Empty(dialogs.Starts);
        if (running != null)
        {
            Assert.False(running.Process.HasExited);
            running.CloseWindow();
            Assert.Equal(0, running.WaitForExit().Code);
        }

        Assert.Equal(what == "damaged preferences", saved.Read("preferences.json") == DamagedPreferences);
        using var next = PlatformServices.OpenDesktop(saved.Path, new PlatformOptions());
        Assert.NotNull(next);
    }

    /// <summary>
    /// A signal to one copy while the box of its start is open leaves alone the box of the same title that another copy
    /// shows: on a bare screen, where no box names the process that shows it, as under a window manager; and where the X
    /// server cannot tell which process made a window, as over a network connection or without the X-Resource library.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(null, false)]
    [InlineData("openbox", true)]
    [InlineData("openbox", false)]
    [InlineData("xfwm4", true)]
    [InlineData("icewm", true)]
    [InlineData("fluxbox", true)]
    public void ASignalToOneCopyLeavesTheBoxOfAnotherAlone(string? windowManager, bool serverTellsTheCreator)
    {
        if (RealProgram.TellsInABox)
        {
            return;
        }

        using var display = XDisplay.For(windowManager);
        using var otherFolder = new ScratchDataFolder();
        using var withoutCreators = serverTellsTheCreator ? null : new ScratchDataFolder();
        RealProgram WithABox(string data, int boxes)
        {
            var program = new RealProgram(["--data-dir", data, "--bogus"], start => HideTheCreators(start, withoutCreators), display);
            program.WaitUntil(() => program.BoxesNamed("Kavendi") is { } shown && shown.Count == boxes
                && (windowManager == null || shown.All(box => Desktop.WindowManager.ProcessOf(display.Name, (nuint)box) != null)), "the box");
            return program;
        }

        using var signalled = WithABox(folder.Path, 1);
        using var other = WithABox(otherFolder.Path, 2);

        // The other box has been open a moment, as one that the player has not answered yet.
        Thread.Sleep(300);
        signalled.Signal("TERM");
        signalled.WaitForExit();
        Thread.Sleep(500);
        Assert.False(other.Process.HasExited, "The other copy's box was closed.");
        Assert.Single(other.BoxesNamed("Kavendi"));
        other.CloseTheBox();
        Assert.Equal(2, other.WaitForExit().Code);
    }

    /// <summary>
    /// A signal while a box of the start is open ends the box as its close button does where the program runs in a process
    /// namespace of its own, as a sandbox starts it: there the X server numbers the box's process otherwise than the program
    /// does, so nothing is asked again in the desktop's own dialog program only if the box is told apart by more than that.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("openbox")]
    public void ASignalWhileABoxOfTheStartIsOpenInASandboxEndsTheBoxAsItsCloseButtonDoes(string? windowManager)
    {
        using var probe = Process.Start(new ProcessStartInfo("unshare", [.. Sandbox, "true"]) { RedirectStandardError = true });
        if (RealProgram.TellsInABox || probe == null || !probe.WaitForExit(10_000) || probe.ExitCode != 0)
        {
            return;
        }

        using var display = XDisplay.For(windowManager);
        using var dialogs = new DesktopDialogProgram();
        void InASandbox(ProcessStartInfo start)
        {
            dialogs.PutFirstOnThePath(start);

            // A shell as the sandbox's first process, which the signals do not reach, and the program as its child.
            string[] inside = ["unshare", .. Sandbox, "sh", "-c", "\"$@\"; exit $?", "sh"];
            inside.Reverse().ToList().ForEach(word => start.ArgumentList.Insert(0, word));
        }

        using var program = new RealProgram(["--data-dir", folder.Path, "--bogus"], InASandbox, display);
        var game = 0;
        program.WaitUntil(() => Desktop.ChildProcesses.Of(program.Process.Id).SelectMany(Desktop.ChildProcesses.Of).ToList() is [var one]
            && (game = one) > 0 && Desktop.ChildProcesses.Of(game).Count > 0 && program.BoxesNamed("Kavendi").Count > 0, "the box");

        using (var kill = Process.Start(new ProcessStartInfo("kill", ["-TERM", $"{game}"]))!)
        {
            kill.WaitForExit();
        }

        Assert.True(program.Process.WaitForExit(30_000), "The program did not end.");
        Assert.Empty(program.BoxesNamed("Kavendi"));
        Assert.Empty(dialogs.Starts);
    }

    /// <summary>What makes a sandbox of its own for the process started in it: users, processes, and the listing of them.</summary>
    private static readonly string[] Sandbox = ["--user", "--map-root-user", "--pid", "--fork", "--mount-proc"];

    /// <summary>
    /// A signal that comes as the start's box opens, before the window library has started the box's process, ends the box
    /// with the program all the same: the moments swept lie around the one at which the box's process starts.
    /// </summary>
    [Fact]
    public void ASignalAsABoxOfTheStartOpensLeavesNoBox()
    {
        if (RealProgram.TellsInABox)
        {
            return;
        }

        string[] Options(int start) => ["--data-dir", Path.Combine(folder.Path, $"{start}"), "--bogus"];
        var opening = TimeSpan.MaxValue;
        for (var start = -3; start < 0; start++)
        {
            using var program = new RealProgram(Options(start));
            var since = Stopwatch.StartNew();
            program.WaitUntil(() => program.Children.Count > 0, "the box's process");
            opening = TimeSpan.FromTicks(Math.Min(opening.Ticks, since.Elapsed.Ticks));
        }

        const int Moments = 36;
        for (var moment = 0; moment < Moments; moment++)
        {
            var at = opening - TimeSpan.FromMilliseconds(60) + (TimeSpan.FromMilliseconds(70) * moment / Moments);
            using var program = new RealProgram(Options(moment));
            var since = Stopwatch.StartNew();
            while (since.Elapsed < at)
            {
                Thread.SpinWait(100);
            }

            program.Signal("TERM");
            program.Process.WaitForExit();
            Thread.Sleep(200);
            var left = Directory.EnumerateDirectories("/proc")
                .Select(process => int.TryParse(Path.GetFileName(process), out var id) && CommandOf(id).Contains($"{Options(moment)[1]}\0") ? id : 0)
                .Where(id => id != 0).ToList();
            left.ForEach(Desktop.ChildProcesses.End);
            Assert.True(left.Count == 0, $"A signal left the box's process {string.Join(", ", left)}: sent {at.TotalMilliseconds:0} ms after the start, as the box opens {opening.TotalMilliseconds:0} ms after it.");
        }
    }

    private static string CommandOf(int process)
    {
        try
        {
            return File.ReadAllText($"/proc/{process}/cmdline");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>
    /// An error that nothing catches while a box of the start is open ends the box with the program as a signal does: nothing
    /// is asked again in the desktop's own dialog program, and nothing of the program's is left running. How far the box has
    /// come as the program ends varies, so the start is made several times.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("openbox")]
    public void AnUncaughtErrorWhileABoxOfTheStartIsOpenEndsTheBoxWithTheProgram(string? windowManager)
    {
        if (RealProgram.TellsInABox)
        {
            return;
        }

        using var display = XDisplay.For(windowManager);
        for (var start = 0; start < 20; start++)
        {
            using var saved = new ScratchDataFolder(Saves.PastTutorial());
            saved.Files.WriteText("preferences.json", DamagedPreferences);
            using var dialogs = new DesktopDialogProgram();
            using var error = new UncaughtErrorHook();
            using var program = new RealProgram(["--data-dir", saved.Path], (Action<ProcessStartInfo>)dialogs.PutFirstOnThePath + error.Load, display);
            program.WaitUntil(() => program.Children.Count > 0 && program.BoxesNamed("Kavendi").Count > 0, "the box");
            var boxes = program.Children;

            error.Throw();
            Assert.True(program.Process.WaitForExit(30_000), "The program did not end.");
            Thread.Sleep(200);
            Assert.Equal(1, program.Process.ExitCode);
            Assert.True(dialogs.Starts.Length == 0, $"Start {start} asked again in the dialog program: {string.Join("; ", dialogs.Starts)}");
            Assert.All(boxes, box => Assert.False(Directory.Exists($"/proc/{box}"), $"The box's process {box} is left."));
        }
    }

    /// <summary>
    /// Gives the program started so, through the folder given, an X-Resource library without the extension's calls, so that
    /// it learns from the server no more than where the library is missing: another of X's libraries, under that name.
    /// </summary>
    private static void HideTheCreators(ProcessStartInfo start, ScratchDataFolder? folder)
    {
        if (folder == null)
        {
            return;
        }

        _ = Desktop.WindowManager.RunsOn(null);
        var other = File.ReadLines("/proc/self/maps").Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[^1])
            .First(path => Path.GetFileName(path).StartsWith("libXau.so.6", StringComparison.Ordinal));
        File.Copy(other, Path.Combine(folder.Path, "libXRes.so.1"), overwrite: true);
        start.Environment["LD_LIBRARY_PATH"] = folder.Path;
    }

    /// <summary>A program ended outright while a box of its start is open leaves the data directory free all the same.</summary>
    [Fact]
    public void ABoxLeftByAProgramThatWasKilledDoesNotHoldTheDataDirectory()
    {
        if (RealProgram.TellsInABox)
        {
            return;
        }

        using var saved = new ScratchDataFolder(Saves.PastTutorial());
        using var program = StartWithABox(saved, "damaged preferences");
        var boxes = program.Children;
        try
        {
            program.Process.Kill();
            program.Process.WaitForExit();
            using var next = PlatformServices.OpenDesktop(saved.Path, new PlatformOptions());
            Assert.NotNull(next);
        }
        finally
        {
            boxes.ToList().ForEach(Desktop.ChildProcesses.End);
        }
    }

    private const string DamagedPreferences = "{ \"IsBackgroundMusicMuted\": 1, ";

    private static RealProgram StartWithABox(ScratchDataFolder saved, string what, Action<ProcessStartInfo>? prepare = null)
    {
        var unwritable = Path.Combine(saved.Path, "a file", "kavendi");
        if (what == "damaged preferences")
        {
            saved.Files.WriteText("preferences.json", DamagedPreferences);
        }
        else if (what == "a data directory that cannot be written")
        {
            saved.Files.WriteText("a file", "");
        }

        string[] options = what switch
        {
            "an unknown option" => ["--data-dir", saved.Path, "--bogus"],
            "a data directory that cannot be written" => ["--data-dir", unwritable],
            _ => ["--data-dir", saved.Path],
        };
        var program = new RealProgram(options, prepare);
        program.WaitUntil(() => program.Children.Count > 0 && program.BoxesNamed("Kavendi").Count > 0, "the box");
        return program;
    }

    /// <summary>
    /// Where a window manager runs it keeps the full-screen state, and the window comes back exactly where it was, whatever
    /// frame the window manager draws round it; where none runs the window covers the display itself.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("openbox")]
    [InlineData("xfwm4")]
    [InlineData("icewm")]
    [InlineData("fluxbox")]
    public void F11AndAltEnterCoverTheDisplayAndGiveTheSameWindowBackEveryTime(string? windowManager)
    {
        var (settings, music) = WhereTheMusicIsSwitched();
        using var display = XDisplay.For(windowManager);
        using var saved = new ScratchDataFolder(Saves.PastTutorial());
        var fullScreen = (0, 0, display.Size.Width, display.Size.Height);
        (int X, int Y, int Width, int Height) windowed;
        using (var program = saved.StartProgram(display))
        {
            windowed = program.Window;
            program.Press("F11");
            WaitForTheWindow(program, fullScreen, "full screen");

            // Taps land where they point, and Escape closes the pop-up, so that a tap on its switch falls on the cafe.
            // On a busy computer a frame can take longer than the wait between two clicks, and the second one switches back.
            program.Click(settings);
            program.WaitUntil(() => IsMusicMuted(saved), "the music to be muted", () => program.Click(music));
            Thread.Sleep(1000);
            var muted = IsMusicMuted(saved);
            program.Press("Escape");
            Thread.Sleep(500);
            program.Click(music);
            program.Press("Escape");
            Thread.Sleep(500);
            Assert.True(IsMusicMuted(saved) == muted && !program.Process.HasExited);

            foreach (var back in (string[])["alt+Return", "F11", "alt+Return"])
            {
                program.Press(back);
                WaitForTheWindow(program, windowed, $"the window where it was, after {back}");
                program.Press("F11");
                WaitForTheWindow(program, fullScreen, "full screen again");
            }

            // Moved as soon as it is back, the window stays where the player put it, and goes back there after full screen.
            program.Press("F11");
            WaitForTheWindow(program, windowed, "the window where it was");
            display.Xdotool("windowmove", program.WindowId, $"{windowed.X + 40}", $"{windowed.Y + 30}");
            Thread.Sleep(2500);
            var moved = program.Window;
            Assert.NotEqual(windowed, moved);
            program.Press("F11");
            WaitForTheWindow(program, fullScreen, "full screen from the window moved");
            program.Press("F11");
            WaitForTheWindow(program, moved, "the window where it was moved to");
            program.Press("F11");
            WaitForTheWindow(program, fullScreen, "full screen to end with");

            program.WaitUntil(() => Preference(saved, Desktop.FullScreen.PreferenceKey) == 1, "the choice to be kept");
            program.CloseWindow();
            Assert.Equal(0, program.WaitForExit().Code);
        }

        // A start in full screen gives back the window of the usual shape, not the one that the window library first makes.
        using var again = saved.StartProgram(display, "--verbose");
        WaitForTheWindow(again, fullScreen, "full screen at the start");
        again.Press("F11");
        WaitForTheWindow(again, windowed, "the usual window");
        again.CloseWindow();
        Assert.Equal(0, again.WaitForExit().Code);
        Assert.Equal(1, saved.TimesLogged("Application quit"));
        Assert.DoesNotContain("Exception", saved.Read(PlatformServices.CrashesFile));
    }

    /// <summary>Waits for the window to be where it should, and checks that it stays there.</summary>
    private static void WaitForTheWindow(RealProgram program, (int X, int Y, int Width, int Height) expected, string what)
    {
        program.WaitUntil(() => program.Window == expected, what);
        Thread.Sleep(300);
        Assert.Equal(expected, program.Window);
    }

    /// <summary>Ctrl+A reaches a field from the keyboard, and an opener that finds no browser is not taken at its word.</summary>
    [Fact]
    public void CtrlASelectsWhatWasTypedAndALinkThatNoBrowserTookIsCaught()
    {
        var (settings, codes, field, privacy) = WhereCodesAndThePrivacyLinkAre();
        using var saved = new ScratchDataFolder(Saves.PastTutorial());
        using var opener = new ScratchDataFolder();
        var fakeOpener = Path.Combine(opener.Path, "xdg-open");
        File.WriteAllText(fakeOpener, "#!/bin/sh\nexit 3\n");
        if (OperatingSystem.IsLinux())
        {
            File.SetUnixFileMode(fakeOpener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        using var program = saved.StartProgram(XDisplay.Ambient, start => start.Environment["PATH"] = opener.Path + ":" + start.Environment["PATH"]);

        program.Click(settings);
        Thread.Sleep(500);
        program.Click(codes);
        Thread.Sleep(500);
        program.Click(field);
        program.Type("xyz");
        program.Press("ctrl+a");
        program.Type("welcome");
        program.Press("Return");
        program.WaitUntil(() => SavedCash(saved) == 200, "the welcome code's cash");

        if (!RealProgram.TellsInABox)
        {
            program.Press("Escape");
            Thread.Sleep(500);
            program.Click(settings);
            Thread.Sleep(500);
            program.Click(privacy);
            program.WaitUntil(() => saved.TimesLogged("Cannot start a browser for https://example.org/kavendi/privacy") == 1, "the opener's refusal");
        }
    }

    private static int? SavedCash(ScratchDataFolder folder) =>
        folder.Read(FileManager.MAIN_FILE_NAME) is { Length: > 0 } text ? SaveData.FromJson(text).playerTotalCafeCash : null;

    private static (Vector2 Settings, Vector2 Codes, Vector2 Field, Vector2 Privacy) WhereCodesAndThePrivacyLinkAre()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        var settings = game.Find("MainScreen/Settings").ScreenBounds.Center;
        game.Tap("MainScreen/Settings");
        var (codes, privacy) = (game.Find("SettingsPanel/Codes").ScreenBounds.Center, game.Find("SettingsPanel/Privacy").ScreenBounds.Center);
        game.Tap("SettingsPanel/Codes");
        return (settings, codes, game.Find("CodeScreen/Code").ScreenBounds.Center, privacy);
    }

    private static (Vector2 Settings, Vector2 Music) WhereTheMusicIsSwitched()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        var settings = game.Find("MainScreen/Settings").ScreenBounds.Center;
        game.Tap("MainScreen/Settings");
        return (settings, game.Find("SettingsPanel/Music").ScreenBounds.Center);
    }

    private static bool IsMusicMuted(ScratchDataFolder folder) => Preference(folder, "IsBackgroundMusicMuted") == 1;

    private static int? Preference(ScratchDataFolder folder, string key) =>
        folder.Read("preferences.json") is { Length: > 0 } text ? System.Text.Json.Nodes.JsonNode.Parse(text)?[key]?.GetValue<int>() : null;

    private static (Vector2 Slider, Vector2 Confirm) WhereTheAgeIsAnswered()
    {
        using var game = GameDriver.Launch(new Computer { Age = null });
        game.Wait(1);
        var view = game.Get<RequestUserAgeView>();
        return (view.ageSlider.Node.ScreenBounds.At(new Vector2(0.6f, 0.5f)), view.confirmButton.Node.ScreenBounds.Center);
    }

    private RealProgram Start(XDisplay display, Action<System.Diagnostics.ProcessStartInfo>? prepare = null) =>
        new(["--data-dir", folder.Path], prepare, display);
}
