namespace Kavendi.Tests;

/// <summary>A data directory on a file system of its own, which fills up. The real program needs a display.</summary>
public sealed class FullDiskTests
{
    [SmallDiskFact]
    public void TheStartTellsOfADiskWithRoomForAnEmptyFileButNotForASave()
    {
        using var disk = new SmallDisk(megabytes: 1);
        var path = Path.Combine(disk.Path, "kavendi");
        disk.Fill(leave: 16 * 1024);

        using (var platform = PlatformServices.OpenDesktop(path, new PlatformOptions())!)
        {
            Assert.Contains("No space left", platform.SavingOffReason);
        }

        disk.Empty();
        using var roomy = PlatformServices.OpenDesktop(path, new PlatformOptions())!;
        Assert.Equal("", roomy.SavingOffReason);
    }

    [SmallDiskTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingWithProgressThatTheFullDiskRefusedAsksAndSavesOnceThereIsRoom(bool underAWindowManager)
    {
        using var display = XDisplay.For(underAWindowManager);
        using var disk = new SmallDisk(megabytes: 256);
        var (route, batch) = CookingRoute.Find();
        using var folder = new ScratchDataFolder(CookingRoute.RichSave(), under: disk.Path);
        var stock = StockSaved(folder);
        using var program = folder.StartProgram(display);
        CookTheFirstBatch(program, folder, route, stock + batch);

        disk.Fill();
        program.Click(route[^1]);
        Thread.Sleep(1000);
        program.CloseWindow();
        program.WaitUntil(() => program.ShowsBox(Desktop.GameWindow.UnsavedTitle), "the question");

        // The box is about as wide as the game, not across the screen, and known for the game's by its class and the process that shows it.
        var box = $"{program.BoxesNamed(Desktop.GameWindow.UnsavedTitle)[0]}";
        Assert.InRange(int.Parse(System.Text.RegularExpressions.Regex.Match(display.Run("xwininfo", "-id", box), @"Width: (\d+)").Groups[1].Value), 200, 700);
        if (underAWindowManager)
        {
            program.WaitUntil(() => display.Run("xprop", "-id", box, "WM_CLASS", "_NET_WM_PID") is var told && told.Contains("\"Kavendi\"") && !told.Contains("not found"), "the box's class");
        }

        // Tried again on a disk still full, it asks again.
        program.AnswerBox(Desktop.GameWindow.UnsavedTitle, "Return");
        Thread.Sleep(1500);
        program.WaitUntil(() => program.ShowsBox(Desktop.GameWindow.UnsavedTitle), "the question again");
        Assert.Equal(stock + batch, StockSaved(folder));

        disk.Empty();
        program.AnswerBox(Desktop.GameWindow.UnsavedTitle, "Return");
        Assert.Equal(0, program.WaitForExit().Code);
        Assert.Equal(stock + 2 * batch, StockSaved(folder));
    }

    [SmallDiskFact]
    public void AHugeDamagedSaveIsSetAsideAndTheRoomIsWeighedOnTheSaveThatIsLoaded()
    {
        using var disk = new SmallDisk(megabytes: 112);
        var files = new FolderFileStore(Path.Combine(disk.Path, "kavendi"));
        files.WriteText(FileManager.Generations[1], Saves.Late().WithCash(1000).ToJson());
        files.WriteBytes(FileManager.MAIN_FILE_NAME, new byte[100 << 20]);

        using (var platform = PlatformServices.OpenDesktop(Path.GetDirectoryName(files.PathOf("probe"))!, new PlatformOptions())!)
        {
            Assert.Equal("", platform.SavingOffReason);
        }

        using (var game = GameDriver.Start(computer: new Computer { Files = files }))
        {
            Assert.Equal(1000, PlayerModel.totalCafeCash);
            Assert.Contains("Older save loaded", game.TextOf("SavingNotice"));
            game.Tap("SavingNotice/Play on");
            PlayerModel.AddCafeCash(5, 1, Vector2.Zero);
            Assert.Equal((null, 1005), (GameController.failedSave, game.Saved.playerTotalCafeCash));
        }

        Assert.Equal(100 << 20, files.LengthOf("PlayerStatsSaveData.dat.damaged1"));

        // With room for a new game's save but not for this one, the start tells that saving fails before anything is lost.
        var needed = files.LengthOf(FileManager.MAIN_FILE_NAME);
        disk.Fill(leave: needed / 2);
        using var full = GameDriver.Start(computer: new Computer { Files = files });
        Assert.Equal(1005, PlayerModel.totalCafeCash);
        Assert.Contains("The disk is full", GameController.failedSave?.Reason);
        Assert.Contains("Saving is failing", full.TextOf("SavingNotice"));
    }

    [SmallDiskFact]
    public void WhileTheNewestSaveCannotBeReplacedTheGenerationsStayAsTheyWereAndTheSaveThatWorksRotatesOnce()
    {
        using var disk = new SmallDisk(megabytes: 64);
        var (route, batch) = CookingRoute.Find();
        using var folder = new ScratchDataFolder(CookingRoute.RichSave(), under: disk.Path);
        var stock = StockSaved(folder);
        using var program = folder.StartProgram();
        route.ForEach(point =>
        {
            program.Click(point);
            Thread.Sleep(700);
        });
        for (var cooked = 1; cooked <= 5; cooked++)
        {
            program.WaitUntil(() => StockSaved(folder) == stock + cooked * batch, "a batch to be saved");
            program.Click(route[^1]);
        }

        program.WaitUntil(() => StockSaved(folder) == stock + 6 * batch, "the sixth batch to be saved");
        var generations = Generations(folder);
        var failures = folder.TimesLogged("Save Failed");
        var mainFileStuck = $"Failed to move from {folder.Files.PathOf(FileManager.MAIN_FILE_NAME)} to";
        using (new ImmutableFile(folder.Files.PathOf(FileManager.MAIN_FILE_NAME)))
        {
            // Cooked, saved, failed; retried twice in this time, and failed again.
            program.Click(route[^1]);
            Thread.Sleep(11_000);
            Assert.Equal(generations, Generations(folder));
            Assert.Equal(failures + 1, folder.TimesLogged("Save Failed"));
            Assert.Equal(1, folder.TimesLogged(mainFileStuck));
            Assert.Equal(0, folder.TimesLogged("Saving works again"));
        }

        program.WaitUntil(() => StockSaved(folder) == stock + 7 * batch, "the retry to save the seventh batch");
        Assert.Equal(generations[..^1], Generations(folder)[1..]);
        Assert.Equal(1, folder.TimesLogged("Saving works again"));
        program.CloseWindow();
        Assert.Equal(0, program.WaitForExit().Code);
    }

    /// <summary>The start writes the save that it loaded beside it, to learn whether there is room for it, and takes it away again.</summary>
    [SmallDiskFact]
    public void TheRoomThatTheStartFindsForASaveIsLeftToTheSave()
    {
        using var disk = new SmallDisk(megabytes: 8);
        var files = new FolderFileStore(Path.Combine(disk.Path, "kavendi"));
        using (GameDriver.Start(Saves.Late(), new Computer { Files = files }))
        {
        }

        disk.Fill(leave: files.LengthOf(FileManager.MAIN_FILE_NAME) * 3 / 2);
        using var game = GameDriver.Start(computer: new Computer { Files = files });
        Assert.Null(GameController.failedSave);
        PlayerModel.AddCafeCash(5, 1, Vector2.Zero);

        Assert.Null(GameController.failedSave);
        Assert.Equal(PlayerModel.totalCafeCash, game.Saved.playerTotalCafeCash);
    }

    private static List<string> Generations(ScratchDataFolder folder) => [.. FileManager.Generations.Select(folder.Read)];

    /// <summary>Closing the question by its frame, as the window manager does, is no answer to quit; nor is it on a bare display.</summary>
    [SmallDiskTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheQuestionClosedWithoutAnAnswerKeepsTheGameAndIsAskedAgainOnTheNextClose(bool underAWindowManager)
    {
        using var display = XDisplay.For(underAWindowManager);
        using var disk = new SmallDisk(megabytes: 256);
        using var folder = new ScratchDataFolder(CookingRoute.RichSave(), under: disk.Path);
        using var program = folder.StartProgram(display);
        var stock = CookUntilASaveFails(program, folder, disk);

        program.CloseWindow();
        program.WaitUntil(() => program.ShowsBox(Desktop.GameWindow.UnsavedTitle), "the question");
        program.CloseBox(Desktop.GameWindow.UnsavedTitle);
        program.WaitUntil(() => !program.ShowsBox(Desktop.GameWindow.UnsavedTitle), "the question to close");
        Thread.Sleep(1500);
        Assert.False(program.Process.HasExited);
        Assert.Equal(0, folder.TimesLogged("Cannot ask"));
        Assert.Equal(1, folder.TimesLogged("closed without an answer, so the game goes on"));

        program.CloseWindow();
        program.WaitUntil(() => program.ShowsBox(Desktop.GameWindow.UnsavedTitle), "the question again");
        disk.Empty();
        program.AnswerBox(Desktop.GameWindow.UnsavedTitle, "Return");
        Assert.Equal(0, program.WaitForExit().Code);
        Assert.True(StockSaved(folder) > stock);
    }

    /// <summary>
    /// A logout, a shutdown or Ctrl+C ends the game, by a signal or as Windows ends a session: it saves once more, logs how
    /// that went, and closes. What is left of a session under Wine is ended without a word, so there the exit code tells nothing.
    /// </summary>
    [SmallDiskTheory]
    [InlineData("TERM", false)]
    [InlineData("TERM", true)]
    [InlineData("HUP", false)]
    [InlineData("HUP", true)]
    [InlineData("INT", false)]
    [InlineData("INT", true)]
    [InlineData("QUIT", false)]
    [InlineData("QUIT", true)]
    public void ASignalToEndTheGameSavesFirstAndLogsWhetherThatWorked(string signal, bool isDiskFull)
    {
        using var disk = new SmallDisk(megabytes: 256);
        using var folder = new ScratchDataFolder(CookingRoute.RichSave(), under: disk.Path);
        using var program = folder.StartProgram(XDisplay.Ambient);
        if (isDiskFull)
        {
            CookUntilASaveFails(program, folder, disk);
        }

        var before = folder.Files.LastWriteUtc(FileManager.MAIN_FILE_NAME);
        Thread.Sleep(1100);
        program.EndSession(signal);
        var (code, _) = program.WaitForExit();
        Assert.True(code == 0 || RealProgram.TellsInABox, $"It ended with {code}.");
        if (isDiskFull)
        {
            Assert.Equal(1, folder.TimesLogged("The system ends the game, and the last save failed"));
            Assert.Equal(before, folder.Files.LastWriteUtc(FileManager.MAIN_FILE_NAME));
        }
        else
        {
            Assert.Equal(1, folder.TimesLogged("The system ends the game, which saved first."));
            Assert.True(folder.Files.LastWriteUtc(FileManager.MAIN_FILE_NAME) > before);
        }
    }

    /// <summary>
    /// Signals while the question about unsaved progress is open, one or several in a row as a session manager that retries
    /// sends them, close the question and its process, try the last save once and log how that went. Nothing is left on the
    /// screen, the question is not asked again in the desktop's own dialog program, the data directory is free for the next
    /// start, and the newest progress, which could not take the locked main file's place, still lies beside it.
    /// </summary>
    [SmallDiskTheory]
    [InlineData(false, "TERM", 0)]
    [InlineData(true, "INT", 0)]
    [InlineData(true, "INT", 4)]
    [InlineData(false, "TERM TERM", 20)]
    [InlineData(true, "TERM TERM", 35)]
    [InlineData(false, "TERM TERM", 50)]
    [InlineData(false, "HUP TERM INT QUIT", 30)]
    [InlineData(true, "QUIT INT HUP TERM TERM", 5)]
    public void SignalsWhileTheQuestionIsOpenCloseItTryTheLastSaveOnceAndFreeTheDataDirectory(bool underAWindowManager, string signals, int gap)
    {
        using var display = XDisplay.For(underAWindowManager);
        using var disk = new SmallDisk(megabytes: 64);
        var (route, batch) = CookingRoute.Find();
        using var folder = new ScratchDataFolder(CookingRoute.RichSave(), under: disk.Path);
        using var dialogs = new DesktopDialogProgram();
        var stock = StockSaved(folder);
        using var program = folder.StartProgram(display, dialogs.PutFirstOnThePath);
        CookTheFirstBatch(program, folder, route, stock + batch);
        using (new ImmutableFile(folder.Files.PathOf(FileManager.MAIN_FILE_NAME)))
        {
            CloseOverASaveThatFails(program, folder, route);
            var boxes = program.Children;
            Assert.NotEmpty(boxes);

            foreach (var signal in signals.Split(' '))
            {
                program.EndSession(signal);
                Thread.Sleep(gap);
            }

            Assert.Equal(0, program.WaitForExit().Code);
            Assert.False(program.ShowsBox(Desktop.GameWindow.UnsavedTitle));
            Assert.All(boxes, box => Assert.False(Directory.Exists($"/proc/{box}"), $"The box's process {box} is left."));
            Assert.Empty(dialogs.Starts);
            Assert.Equal(1, folder.TimesLogged("The system ends the game"));
            Assert.Equal(1, folder.TimesLogged("The system ends the game, and the last save failed"));
            Assert.Equal(0, folder.TimesLogged("Cannot ask"));
            Assert.DoesNotContain("Exception", folder.Read(PlatformServices.CrashesFile));
            Assert.Equal(stock + batch, StockSaved(folder));
            Assert.Equal(stock + 2 * batch, CookingRoute.StockOf(SaveData.FromJson(folder.Read("PlayerStatsSaveData.tmp"))));
        }

        using var next = PlatformServices.OpenDesktop(folder.Path, new PlatformOptions());
        Assert.NotNull(next);
    }

    /// <summary>
    /// Under Wine the end of the program that the player started, as a launcher's stop ends it, closes the question about
    /// unsaved progress in the copy that plays, as a signal does elsewhere: the copy tries the last save once, logs how that
    /// went and ends, and no box or copy is left.
    /// </summary>
    [SmallDiskFact]
    public void UnderWineTheEndOfTheProgramThatThePlayerStartedClosesTheQuestion()
    {
        if (!RealProgram.IsUnderWine)
        {
            return;
        }

        using var disk = new SmallDisk(megabytes: 64);
        var (route, batch) = CookingRoute.Find();
        using var folder = new ScratchDataFolder(CookingRoute.RichSave(), under: disk.Path);
        using var program = folder.StartProgram(XDisplay.Ambient);
        CookTheFirstBatch(program, folder, route, StockSaved(folder) + batch);
        using (new ImmutableFile(folder.Files.PathOf(FileManager.MAIN_FILE_NAME)))
        {
            CloseOverASaveThatFails(program, folder, route);
            program.Signal("TERM");
            Assert.Equal(143, program.WaitForExit().Code);
            Assert.Empty(program.Copies);
            Assert.False(program.ShowsBox(Desktop.GameWindow.UnsavedTitle));
            Assert.Equal(1, folder.TimesLogged("The system ends the game"));
            Assert.Equal(1, folder.TimesLogged("The system ends the game, and the last save failed"));
        }
    }

    /// <summary>Cooks once more, which the locked main file lets no save take, and closes the window, which asks what to do.</summary>
    private static void CloseOverASaveThatFails(RealProgram program, ScratchDataFolder folder, List<Vector2> route)
    {
        program.Click(route[^1]);
        program.WaitUntil(() => folder.TimesLogged("Save Failed") > 0, "a save to fail");
        program.CloseWindow();
        program.WaitUntil(() => program.ShowsBox(Desktop.GameWindow.UnsavedTitle), "the question");
    }

    private static void CookTheFirstBatch(RealProgram program, ScratchDataFolder folder, List<Vector2> route, int stockThen)
    {
        route.ForEach(point =>
        {
            program.Click(point);
            Thread.Sleep(700);
        });
        program.WaitUntil(() => StockSaved(folder) == stockThen, "the first batch to be saved");
    }

    /// <summary>Fills the disk and cooks a batch, whose save then fails; returns the stock on disk.</summary>
    private static int CookUntilASaveFails(RealProgram program, ScratchDataFolder folder, SmallDisk disk)
    {
        var (route, _) = CookingRoute.Find();
        var stock = StockSaved(folder);
        disk.Fill();
        route.ForEach(point =>
        {
            program.Click(point);
            Thread.Sleep(700);
        });
        program.WaitUntil(() => folder.TimesLogged("Save Failed") > 0, "a save to fail");
        return stock;
    }

    private static int StockSaved(ScratchDataFolder folder) => CookingRoute.StockOf(SaveData.FromJson(folder.Read(FileManager.MAIN_FILE_NAME)));
}
