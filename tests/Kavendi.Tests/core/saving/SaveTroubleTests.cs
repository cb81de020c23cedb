using System.Text;
using System.Text.Json.Nodes;

namespace Kavendi.Tests;

/// <summary>A disk that fills, a save that is damaged, and a first start: what the player is told, and what is kept.</summary>
public sealed class SaveTroubleTests
{
    private const string Notice = "SavingNotice";
    private const string Mark = "UnsavedMark/" + SavingNotice.UnsavedMarkText;

    [Fact]
    public void AFullDiskIsToldAtOnceRetriedAndForgottenWhenThereIsRoomAgain()
    {
        var disk = new MemoryFileStore();
        using var game = GameDriver.Start(Saves.PastTutorial(), new Computer { Files = disk });
        Assert.False(game.IsShown(Notice));

        disk.IsFull = true;
        Serve(game, until: () => game.IsShown(Notice));
        Assert.Contains("Saving is failing", game.TextOf(Notice));
        Assert.Contains("The disk is full", game.TextOf(Notice + "/Reason"));

        // Nothing is tapped: the game saves by itself once there is room, and the notice goes.
        disk.IsFull = false;
        game.Wait(6);
        Assert.False(game.IsShown(Notice));

        // A second time it is told afresh; put away, it stays away while the retries fail, and they report nothing.
        disk.IsFull = true;
        Serve(game, until: () => game.IsShown(Notice));
        game.Tap(Notice + "/Play on");
        Earn(game);
        var (earned, reported) = (PlayerModel.totalCafeCash, Occurrences(game.Analytics, "\"SaveFailed\""));
        Assert.True(game.Saved.playerTotalCafeCash < earned);
        game.Wait(16);
        Assert.False(game.IsShown(Notice));
        Assert.Equal(reported, Occurrences(game.Analytics, "\"SaveFailed\""));

        disk.IsFull = false;
        game.Wait(6);
        game.Restart();
        Assert.True(PlayerModel.totalCafeCash >= earned);
        Assert.False(game.IsShown(Notice));
    }

    /// <summary>A tap beside the notice is usually meant for the next coin; the mark stays over each view until a save works.</summary>
    [Fact]
    public void WhileSavesFailAMarkSaysSoOverEveryViewAndATapBesideTheNoticeLeavesItOpen()
    {
        var disk = new MemoryFileStore();
        using var game = GameDriver.Start(Saves.Middle(), new Computer { Files = disk });
        Assert.False(game.IsShown(Mark));

        disk.IsFull = true;
        Serve(game, until: () => game.IsShown(Notice));
        game.Tap(Notice + "/Background");
        Assert.True(game.IsShown(Notice));
        game.PressEscape();
        Assert.False(game.IsShown(Notice));

        (string View, Action Open)[] views =
        [
            ("the floor", () => { }),
            ("a pop-up", () => game.Tap("MainScreen/Shop")),
            ("the crafting station", () => game.OpenSlot(1)),
            ("the garden", () => game.PanTo(game.Cafe.Rooms.Garden)),
        ];
        foreach (var (view, open) in views)
        {
            open();
            Assert.True(game.PointOn(game.Find(Mark)) != null, $"The mark is covered on {view}.");
            Assert.Equal(SavingNotice.UnsavedMarkText, game.TextOf(Mark));
            Assert.Empty(ControlsUnder(game, game.Find(Mark)));
            game.PressEscape();
        }

        game.Tap(Mark);
        Assert.Contains("The disk is full", game.TextOf(Notice + "/Reason"));
        game.Tap(Notice + "/Play on");

        disk.IsFull = false;
        game.Wait(6);
        Assert.False(game.IsShown(Mark));
    }

    /// <summary>Only a full disk asks for room; a save file that may not be replaced, as an immutable one, asks for it to be made writable.</summary>
    [Theory]
    [InlineData(false, "Make room on the disk")]
    [InlineData(true, "writable")]
    public void WhatThePlayerIsAskedToDoFitsTheCauseOfTheFailure(bool isFileLocked, string remedy)
    {
        var folder = Directory.CreateTempSubdirectory("kavendi-saving-").FullName;
        var main = Path.Combine(folder, FileManager.MAIN_FILE_NAME);
        var memory = new MemoryFileStore();
        try
        {
            using var game = GameDriver.Start(Saves.PastTutorial(), new Computer { Files = isFileLocked ? new FolderFileStore(folder) : memory });
            if (isFileLocked)
            {
                Chattr("+i", main);
            }

            memory.IsFull = true;
            Serve(game, until: () => game.IsShown(Notice));
            var question = Desktop.GameWindow.UnsavedQuestion(GameController.failedSave!);
            Assert.Contains(remedy, game.TextOf(Notice + "/Reason"));
            Assert.Contains(remedy, question);
            Assert.Equal(!isFileLocked, question.Contains("room"));
        }
        finally
        {
            if (isFileLocked)
            {
                Chattr("-i", main);
            }

            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ASaveThatKeepsFailingIsLoggedOnceAndNotAgainByEachRetryOrLaterSaveUntilOneWorks()
    {
        var folder = Directory.CreateTempSubdirectory("kavendi-saving-").FullName;
        try
        {
            var computer = new Computer { Files = new FolderFileStore(folder) };
            using var game = GameDriver.Start(Saves.PastTutorial(), computer);

            // A directory in the way of the save's draft fails every save, while the log is written as before.
            Directory.CreateDirectory(Path.Combine(folder, "PlayerStatsSaveData.tmp"));
            Serve(game, until: () => game.IsShown(Notice));

            // Three retries and a save of the player's own fail in this time: each of the player's is reported, the first in full.
            game.Wait(16);
            game.Tap(Notice + "/Play on");
            Earn(game);
            Assert.NotNull(GameController.failedSave);
            var log = computer.Files.ReadText(PlatformServices.LogFile);
            Assert.True(Occurrences(log, "Warning: Save Failed") >= 2, log);
            Assert.Equal(1, Occurrences(log, "Failed to write to"));

            // The line names the draft that the store writes first; and a retry that works says so.
            Assert.Contains($"Failed to write to {computer.Files.PathOf("PlayerStatsSaveData.tmp.new")} with", log);
            Assert.DoesNotContain("Saving works again", log);
            Directory.Delete(Path.Combine(folder, "PlayerStatsSaveData.tmp"));
            game.Wait(6);
            Assert.Null(GameController.failedSave);
            Assert.Equal(1, Occurrences(computer.Files.ReadText(PlatformServices.LogFile), "Saving works again"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// What can happen to the newest save: cut short by a crash, one bit flipped, or left empty by a power cut, in the main file
    /// or in all five; and whether its twin in the preferences reached the disk whole, or stayed at an older save as the
    /// preferences could not be written. What is loaded, and what the notice says.
    /// </summary>
    [Theory]
    [InlineData("cut short", 1, "gone", "Older save loaded")]
    [InlineData("one bit", 1, "gone", "Older save loaded")]
    [InlineData("empty", 1, "gone", "Older save loaded")]
    [InlineData("one bit", 1, "whole", "whole copy of the same save: nothing is lost")]
    [InlineData("cut short", 1, "whole", "whole copy of the same save: nothing is lost")]
    [InlineData("empty", 1, "whole", "whole copy of the same save: nothing is lost")]
    [InlineData("empty", 5, "whole", "whole copy of the same save: nothing is lost")]
    [InlineData("empty", 5, "older", "Older save loaded")]
    [InlineData("its time", 1, "gone", "Older save loaded")]
    [InlineData("its time", 1, "whole", "whole copy of the same save: nothing is lost")]
    [InlineData("cut short", 5, "older", "Older save loaded")]
    public void ADamagedNewestSaveIsKeptAsideAndTheNewestWholeOneIsLoadedToldAndKept(string damage, int filesDamaged, string twin, string told)
    {
        var computer = new Computer();
        var disk = computer.Files;
        using (var game = GameDriver.Start(Saves.PastTutorial(), computer))
        {
            Earn(game);
            computer.Clock.Advance(TimeSpan.FromHours(2));
            if (twin == "older")
            {
                ((MemoryFileStore)disk).Fixed.Add(PreferenceFile.FileName);
            }

            Earn(game);
        }

        ((MemoryFileStore)disk).Fixed.Clear();
        var (newest, newestTime) = (SaveData.FromJson(disk.ReadText(FileManager.MAIN_FILE_NAME)), disk.LastWriteUtc(FileManager.MAIN_FILE_NAME));
        var (older, olderTime) = (SaveData.FromJson(disk.ReadText(FileManager.Generations[1])), disk.LastWriteUtc(FileManager.Generations[1]));
        var preferenceCopy = JsonNode.Parse(disk.ReadText(PreferenceFile.FileName))![FileManager.PreferenceCopyKey]!.GetValue<string>();
        SaveJson.Read(preferenceCopy, out _, out var preferenceCopyTime);
        var (loaded, loadedTime) = twin switch
        {
            "whole" => (newest, newestTime),
            "older" => (SaveData.FromJson(preferenceCopy), preferenceCopyTime!.Value),
            _ => (older, olderTime),
        };
        var damaged = Damaged(disk.ReadBytes(FileManager.MAIN_FILE_NAME), damage);
        foreach (var name in FileManager.Generations.Take(filesDamaged))
        {
            disk.WriteBytes(name, damaged);
        }

        if (twin == "gone")
        {
            EditPreferences(disk, preferences => preferences.Remove(FileManager.PreferenceCopyKey));
        }

        computer.Clock.Advance(TimeSpan.FromMinutes(30));
        using (var game = GameDriver.Start(computer: computer))
        {
            Assert.Equal(loaded.playerTotalCafeCash, PlayerModel.totalCafeCash);
            Assert.Contains(told, game.TextOf(Notice));
            Assert.Contains($"the save from {loadedTime:HH:mm} today", game.TextOf(Notice));
            Assert.Contains("PlayerStatsSaveData.dat.damaged1", game.TextOf(Notice + "/Reason"));
            game.Tap(Notice + "/Play on");
            for (var save = 0; save < 3; save++)
            {
                Earn(game);
            }
        }

        // Play went on from the balance loaded in the damaged one's place, and the damaged one is kept.
        Assert.Equal(damaged, disk.ReadBytes("PlayerStatsSaveData.dat.damaged1"));
        Assert.True(SaveData.FromJson(disk.ReadText(FileManager.MAIN_FILE_NAME)).playerTotalCafeCash > loaded.playerTotalCafeCash);
        using var again = GameDriver.Start(computer: computer);
        Assert.False(again.IsShown(Notice));
    }

    [Theory]
    [InlineData("{\"hasPlayedBefore\":tr")]
    [InlineData("")]
    public void ADamagedSaveWithNoOtherToResumeIsToldAsANewGame(string newest)
    {
        var computer = new Computer();
        var tutorial = Saves.PastTutorial();
        tutorial.currentTutorialStep = 34;
        computer.Files.WriteText(FileManager.Generations[1], newest == "" ? "" : tutorial.ToJson());
        computer.Files.WriteText(FileManager.MAIN_FILE_NAME, newest);

        using var game = GameDriver.Start(computer: computer);

        Assert.Contains("Save damaged", game.TextOf(Notice));
        Assert.Contains("a new game has begun", game.TextOf(Notice));
        Assert.Equal(newest, computer.Files.ReadText("PlayerStatsSaveData.dat.damaged1"));
    }

    /// <summary>
    /// The next save writes over the copy in the preferences, so a damaged one is kept as a file, whether it is read in part
    /// or not at all, and whether or not a save file is read in part beside it.
    /// </summary>
    [Theory]
    [InlineData("cut short", false, "a new game has begun")]
    [InlineData("one key misspelt", false, "what could be read of it was loaded")]
    [InlineData("one key misspelt", true, "what could be read of it was loaded")]
    public void ADamagedPreferenceCopyIsKeptAsAFileAndTold(string damage, bool isMainFileDamagedToo, string told)
    {
        var computer = new Computer();
        var text = Saves.PastTutorial().WithCash(70).ToJson();
        var damaged = damage == "cut short" ? text[..200] : text.Replace("\"playerTotalCafeCash\"", "\"playerTotalCafeCasi\"");
        computer.Files.WriteText(PreferenceFile.FileName, new JsonObject { [FileManager.PreferenceCopyKey] = damaged }.ToJsonString());
        if (isMainFileDamagedToo)
        {
            computer.Files.WriteText(FileManager.MAIN_FILE_NAME, damaged);
        }

        using var game = GameDriver.Start(computer: computer);

        Assert.Contains(told, game.TextOf(Notice));
        Assert.Contains("SaveFileBackup.damaged1", game.TextOf(Notice));
        Assert.Equal(damaged, computer.Files.ReadText("SaveFileBackup.damaged1"));
        Assert.Equal(isMainFileDamagedToo, game.TextOf(Notice).Contains("PlayerStatsSaveData.dat.damaged1"));
    }

    [Fact]
    public void WithNothingElseToLoadAnAbsurdOrNegativeBalanceCostsThatBalanceAloneAndIsTold()
    {
        var save = Saves.Middle();
        (save.playerTotalCafeGems, save.playerTotalCafeStars, save.playerTotalCafeSkipAdTickets) = (-5, -1, -2);
        var computer = new Computer();
        computer.Files.WriteText(FileManager.MAIN_FILE_NAME, save.ToJson().Replace("\"playerTotalCafeCash\":20000", "\"playerTotalCafeCash\":99999999999"));
        computer.Preferences["received_gems_gift"] = 1;

        using var game = GameDriver.Start(computer: computer);

        Assert.Equal((0, 0, 0, 0), (PlayerModel.totalCafeCash, PlayerModel.totalCafeGems, PlayerModel.totalCafeStars, PlayerModel.totalCafeSkipAdTickets));
        Assert.Equal(26, DrinkModel.GetAllSetCafeDrinks().Count);
        Assert.Contains("what could be read of it was loaded", game.TextOf(Notice));
        game.Restart();
        Assert.Contains("playerTotalCafeCash could not be read", computer.Files.ReadText(PlatformServices.LogFile));
        Assert.Equal(0, game.Saved.playerTotalCafeGems);
    }

    [Fact]
    public void AFirstStartLogsNoErrorAndTheCrashLogHoldsCrashesWithWhatLedToThem()
    {
        var computer = new Computer();
        using (var game = GameDriver.Start(computer: computer))
        {
            game.Wait(2);
        }

        Assert.DoesNotContain("Error", computer.Files.ReadText(PlatformServices.LogFile));
        Assert.False(computer.Files.Exists(PlatformServices.CrashesFile));

        using var player = GameDriver.Start(Saves.PastTutorial(), computer);
        player.OpenCodeScreen();
        Assert.Throws<InvalidOperationException>(() => player.Redeem("wibnorket"));
        player.Step();
        var crashes = computer.Files.ReadText(PlatformServices.CrashesFile);
        Assert.Matches("(?s)log: Fall back to offline remote configurations.*log: saveData.employeeOwnershipList.*exception: .*test crash", crashes);
    }

    private static IEnumerable<string> ControlsUnder(GameDriver game, Node mark) => game.Shown<Button>()
        .Where(button => !button.Node.IsWithin(mark) && button.Node.ScreenBounds.Overlaps(mark.ScreenBounds))
        .Select(button => button.Node.Name);

    private static void Chattr(string change, string path)
    {
        using var chattr = System.Diagnostics.Process.Start("chattr", [change, path])!;
        chattr.WaitForExit();
        Assert.Equal(0, chattr.ExitCode);
    }

    private static void EditPreferences(IFileStore disk, Action<JsonObject> edit)
    {
        var preferences = JsonNode.Parse(disk.ReadText(PreferenceFile.FileName))!.AsObject();
        edit(preferences);
        disk.WriteText(PreferenceFile.FileName, preferences.ToJsonString());
    }

    private static int Occurrences(string text, string words) => text.Split(words).Length - 1;

    private static byte[] Damaged(byte[] save, string damage) => damage switch
    {
        "cut short" => save[..5000],

        // "playerTotalCafeCash" becomes "playerTotalCafeCasi".
        "one bit" => [.. save.Select((value, at) => at == Encoding.UTF8.GetString(save).IndexOf("Cash\"", StringComparison.Ordinal) + 3 ? (byte)(value ^ 1) : value)],

        // An odd digit of the time, far enough ahead to be a day or more, one less: the save tells that it is older than it is.
        "its time" => [.. save.Select((value, at) => at == TimeDigitToLower(save) ? (byte)(value ^ 1) : value)],
        _ => [],
    };

    private static int TimeDigitToLower(byte[] save)
    {
        var time = Encoding.UTF8.GetString(save).IndexOf("\"saveTime\":\"", StringComparison.Ordinal) + "\"saveTime\":\"".Length;
        return Enumerable.Range(time + 4, 6).First(at => (save[at] - '0') % 2 == 1);
    }

    /// <summary>Serves until the cash grows, which saves.</summary>
    private static void Earn(GameDriver game)
    {
        var cash = PlayerModel.totalCafeCash;
        Serve(game, until: () => PlayerModel.totalCafeCash > cash);
    }

    private static void Serve(GameDriver game, Func<bool> until)
    {
        while (!until())
        {
            Assert.True(game.SecondsPlayed < 10_000);
            game.TakeOrders();
            game.CollectCoins();
            game.Wait(1);
        }
    }
}
