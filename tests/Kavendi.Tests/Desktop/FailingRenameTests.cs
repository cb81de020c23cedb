/*
 * Starts the program on a prepared data folder with a list of moves that are to fail, and then
 * judges it by its log, its exit code and the files it leaves. One test makes a save and its undo
 * fail and lets the retry work; the other makes it impossible to move a damaged save aside. Each
 * move fails only once, so a later try of the same move succeeds.
 */
using System.Text.Json.Nodes;

namespace Kavendi.Tests;

/// <summary>The real program on a data directory whose chosen renames fail once, as while a backup or sync program holds a file.</summary>
public sealed class FailingRenameTests
{
    /// <summary>The new save cannot take the main file's place, and the undo cannot move the third generation back to the second.</summary>
    [FailingRenamesFact]
    public void AFailedSaveWhoseUndoFailsTooCostsNoGenerationAndTheRetryRotatesOnce()
    {
        using var folder = new ScratchDataFolder(CookingRoute.RichSave());
        // The entry is taken out before the start, so that the program does not find it beside the
        // generations written below.
        var preferences = JsonNode.Parse(folder.Read(PreferenceFile.FileName))!.AsObject();
        preferences.Remove(FileManager.PreferenceCopyKey);
        folder.Files.WriteText(PreferenceFile.FileName, preferences.ToJsonString());
        // Each generation gets its own cash and age: 1,000,000,000 for the first, 999,999,999 and
        // a second older for the next. The contents thus tell later which file went where.
        for (var generation = 0; generation < FileManager.Generations.Count; generation++)
        {
            var save = CookingRoute.RichSave().WithCash(1_000_000_000 - generation);
            folder.Files.WriteBytes(FileManager.Generations[generation], SaveDamage.Sealed(save, DateTime.UtcNow.AddSeconds(-generation)).Span);
        }

        var before = Generations(folder);
        var (route, _) = CookingRoute.Find();
        const string Moves = "PlayerStatsSaveData.tmp>PlayerStatsSaveData.dat=1;PlayerStatsSaveData3.dat>PlayerStatsSaveData2.dat=1";
        using var program = folder.StartProgram(XDisplay.Ambient, FailingRenames.Failing(Moves));
        route.ForEach(point =>
        {
            program.Click(point);
            Thread.Sleep(700);
        });
        program.WaitUntil(() => folder.TimesLogged("Save Failed") > 0, "a save to fail");
        // The log proves that the undo failed as well, and only once; otherwise the test would
        // pass without its case.
        Assert.Equal(1, folder.TimesLogged("Failed to move from " + folder.Files.PathOf(FileManager.Generations[2])));
        program.WaitUntil(() => folder.TimesLogged("Saving works again") > 0, "a retry to work");
        program.CloseWindow();

        Assert.Equal(0, program.WaitForExit().Code);
        // One rotation moves each generation one place down and drops the oldest: the old first is
        // now second. A second rotation would put it third.
        Assert.Equal(before[..^1], Generations(folder)[1..]);
        // A temporary or set-aside file left over would make this list longer.
        Assert.Equal(FileManager.Generations, folder.Files.List().Where(name => name.StartsWith("PlayerStatsSaveData", StringComparison.Ordinal)));
    }

    [FailingRenamesFact]
    public void ADamagedSaveThatCannotBeMovedAsideIsCopiedAsideAndKept()
    {
        using var folder = new ScratchDataFolder(CookingRoute.RichSave());
        // The second generation gets a whole save before the main file is cut to its first 300
        // characters.
        folder.Files.WriteText(FileManager.Generations[1], folder.Read(FileManager.MAIN_FILE_NAME));
        var damaged = folder.Read(FileManager.MAIN_FILE_NAME)[..300];
        folder.Files.WriteText(FileManager.MAIN_FILE_NAME, damaged);

        const string Moves = "PlayerStatsSaveData.dat>PlayerStatsSaveData.dat.damaged1=1";
        using var program = folder.StartProgram(XDisplay.Ambient, FailingRenames.Failing(Moves));
        Assert.Equal(1, folder.TimesLogged("The save PlayerStatsSaveData.dat was kept as PlayerStatsSaveData.dat.damaged1."));
        Assert.Equal(damaged, folder.Read("PlayerStatsSaveData.dat.damaged1"));
        program.CloseWindow();

        Assert.Equal(0, program.WaitForExit().Code);
        // Read again after the exit, since nothing that the program writes while it runs or closes
        // may replace the kept copy.
        Assert.Equal(damaged, folder.Read("PlayerStatsSaveData.dat.damaged1"));
    }

    private static List<string> Generations(ScratchDataFolder folder) => [.. FileManager.Generations.Select(folder.Read)];
}
