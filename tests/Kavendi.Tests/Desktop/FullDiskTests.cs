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
        route.ForEach(point =>
        {
            program.Click(point);
            Thread.Sleep(700);
        });
        program.WaitUntil(() => StockSaved(folder) == stock + batch, "the first batch to be saved");

        disk.Fill();
        program.Click(route[^1]);
        Thread.Sleep(1000);
        program.CloseWindow();
        program.WaitUntil(() => program.ShowsBox(Desktop.GameWindow.UnsavedTitle), "the question");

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

    private static int StockSaved(ScratchDataFolder folder) => CookingRoute.StockOf(SaveData.FromJson(folder.Read(FileManager.MAIN_FILE_NAME)));
}
