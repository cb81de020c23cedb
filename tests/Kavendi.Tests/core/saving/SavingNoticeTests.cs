/*
 * Plays whole games through GameDriver and checks which saving notices the player reads, in what
 * order, and which files and preferences stand behind them. A test first prepares a Computer with
 * its files, preferences or reason for saving being off, because the start of the game decides
 * what is told. Notices wait in a queue: "Play on" closes the one in front and the next appears,
 * so the order of taps and assertions matters. Balances and the last failed save are read from
 * statics such as PlayerModel and GameController while a game runs.
 */
namespace Kavendi.Tests;

public sealed class SavingNoticeTests
{
    private const string Notice = "SavingNotice";

    [Fact]
    public void AnUnwritableDataDirectoryIsToldOverTheCafeAndPlayGoesOn()
    {
        const string Reason = "Cannot write to the data directory /media/stick/Kavendi; progress will not be kept. Read-only file system (/media/stick/Kavendi/probe-4242.new).";
        using var game = GameDriver.Start(Saves.PastTutorial(), new Computer { SavingOffReason = Reason });

        Assert.Contains("Saving is off", game.TextOf("SavingNotice"));
        Assert.Contains(Reason, game.TextOf("SavingNotice/Reason"));
        game.Tap("SavingNotice/Play on");
        Assert.False(game.Reads("Saving is off"));

        // The loop ends with the first sale or after 90 seconds of play, and the assertion behind
        // it tells which of the two it was.
        var cash = PlayerModel.totalCafeCash;
        while (PlayerModel.totalCafeCash <= cash && game.SecondsPlayed < 90)
        {
            game.TakeOrders();
            game.CollectCoins();
            game.Wait(1);
        }

        Assert.True(PlayerModel.totalCafeCash > cash);
    }

    [Fact]
    public void WithoutBackupsASaveReplacesTheMainFileAlone()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        // Backups are on by default, so this save fills the older generations and the copy in the
        // preferences that are compared below.
        GameController.SaveJsonData(game.Cafe.Game);
        var files = game.Computer.Files;
        // The first generation is the main file, which is meant to change, so it is skipped;
        // generations not yet written are left out.
        var older = FileManager.Generations.Skip(1).Where(files.Exists).ToDictionary(name => name, files.ReadText);
        var copy = Outside.Preferences.GetString(FileManager.PreferenceCopyKey);

        // A balance of its own makes a backup written by mistake differ from what was noted above.
        PlayerModel.SetCafeCash(777);
        GameController.SaveJsonData(game.Cafe.Game, backupsave: false);

        Assert.Equal(777, game.Saved.playerTotalCafeCash);
        Assert.Equal(older, FileManager.Generations.Skip(1).Where(files.Exists).ToDictionary(name => name, files.ReadText));
        Assert.Equal(copy, Outside.Preferences.GetString(FileManager.PreferenceCopyKey));
        // Without an older generation the comparison would hold between two empty dictionaries and
        // prove nothing.
        Assert.NotEmpty(older);
    }

    /// <summary>
    /// The newest save is damaged, and the disk has no room left for the one loaded in its place, so saving fails from the
    /// start. If room comes back before the failure's turn, it is no longer true and is not told.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailureWaitsUntilTheOlderSaveHasBeenReadAndIsDroppedIfSavingWorksMeanwhile(bool roomAgainBeforeItsTurn)
    {
        // Both files have to be written before the disk is full. The main file breaks off inside
        // "true", so it cannot be parsed and the second generation is loaded.
        var disk = new MemoryFileStore();
        disk.WriteText(FileManager.Generations[1], Saves.PastTutorial().ToJson());
        disk.WriteText(FileManager.MAIN_FILE_NAME, "{\"hasPlayedBefore\":tr");
        disk.IsFull = true;
        using var game = GameDriver.Start(computer: new Computer { Files = disk, Preferences = { [PreferencesHasReceivedGemsGiftRepository.Key] = 1 } });

        game.Wait(1);
        // The failure is already recorded while the notice still tells of the older save, so it is
        // waiting for its turn.
        Assert.NotNull(GameController.failedSave);
        Assert.Contains("Older save loaded", game.TextOf(Notice));
        Assert.Contains("PlayerStatsSaveData.dat.damaged1", game.TextOf(Notice + "/Reason"));

        if (roomAgainBeforeItsTurn)
        {
            disk.IsFull = false;
            // A retry that works clears failedSave without a tap; the notice of the older save
            // stays open meanwhile.
            game.WaitUntil(() => GameController.failedSave == null, 10);
        }

        game.Tap(Notice + "/Play on");
        // The tap closes the first notice, so one that is still shown can only be the next in the
        // queue.
        Assert.Equal(!roomAgainBeforeItsTurn, game.IsShown(Notice));
        if (!roomAgainBeforeItsTurn)
        {
            Assert.Contains("Saving is failing", game.TextOf(Notice));
            Assert.Contains("The disk is full", game.TextOf(Notice + "/Reason"));
            game.Tap(Notice + "/Play on");
            Assert.False(game.IsShown(Notice));
        }
    }

    /// <summary>A data directory on a disk that was mounted read-only, whose newest save is damaged.</summary>
    [SmallDiskFact]
    public void OnAReadOnlyDiskSavingOffIsToldInFullSentencesAndThenTheOlderSave()
    {
        // A real small disk is used, and the saves go onto it before it turns read-only, as
        // nothing can be written there afterwards.
        using var disk = new SmallDisk(megabytes: 8);
        var folder = new FolderFileStore(disk.Path);
        folder.WriteText(FileManager.Generations[1], Saves.PastTutorial().ToJson());
        folder.WriteText(FileManager.MAIN_FILE_NAME, "{\"hasPlayedBefore\":tr");
        disk.MakeReadOnly();
        using var platform = PlatformServices.OpenDesktop(disk.Path, new PlatformOptions())!;
        var computer = new Computer { Files = platform.Files, SavingOffReason = platform.SavingOffReason, Preferences = { [PreferencesHasReceivedGemsGiftRepository.Key] = 1 } };

        using var game = GameDriver.Start(computer: computer);

        Assert.Contains("Saving is off", game.TextOf(Notice));
        // The pattern is anchored at its end, so the reason must close with the path in brackets
        // and one full stop.
        Assert.Matches(@"will not be kept\. Read-only file system \(/.*\)\.$", game.TextOf(Notice + "/Reason"));
        game.Tap(Notice + "/Play on");
        Assert.Contains("Older save loaded", game.TextOf(Notice));

        // The files were set aside only in the copy that the game plays on, so the notice names none that is not there.
        Assert.Contains("left as it was", game.TextOf(Notice + "/Reason"));
        // This looks at the real disk, not at the files the game plays on: the damaged save is
        // still under its own name there.
        Assert.True(folder.Exists(FileManager.MAIN_FILE_NAME));
        game.Tap(Notice + "/Play on");
        Assert.False(game.IsShown(Notice));
        // 100 is the cash of the older save; a new game would have begun with 20.
        Assert.Equal(100, PlayerModel.totalCafeCash);
    }

    /// <summary>The preferences are all that the age and the gift were kept in; the save knows of the gift as well.</summary>
    [Fact]
    public void DamagedPreferencesAreToldOnceAndTheGiftIsNotGivenAgain()
    {
        var computer = new Computer { Age = null };
        computer.Files.WriteText(FileManager.MAIN_FILE_NAME, Saves.PastTutorial().ToJson());
        using (var game = GameDriver.Launch(computer))
        {
            game.AnswerTheAge();
            game.WaitUntil(() => game.IsShown("GemsGift/OK"));
            game.Tap("GemsGift/OK");
            Assert.False(game.IsShown(Notice));
        }

        // The balance is noted after the gift was taken, so a second gift would show as a
        // difference.
        var gems = SaveData.FromJson(computer.Files.ReadText(FileManager.MAIN_FILE_NAME)).playerTotalCafeGems;
        // The text ends after a key without a value. The gift's flag can be seen in it, but the
        // whole no longer parses, so only the save can tell that the gift was given.
        computer.Files.WriteText(PreferenceFile.FileName, "{\"received_gems_gift\": 1, \"user_age_v2\"");
        using (var game = GameDriver.Launch(computer))
        {
            game.AnswerTheAge();
            Assert.Contains("Settings reset", game.TextOf(Notice));
            Assert.Contains("age", game.TextOf(Notice));
            Assert.Contains("preferences.json.damaged1", game.TextOf(Notice + "/Reason"));
            game.Tap(Notice + "/Play on");
            // Five seconds give the gift time to appear if it were still due.
            game.Wait(5);
            Assert.False(game.IsShown("GemsGift"));
            Assert.Equal(gems, PlayerModel.totalCafeGems);
        }

        // The age is not answered here, so reaching the cafe also shows that the answer of the
        // launch before was kept.
        using var again = GameDriver.Launch(computer);
        again.WaitForCafe();
        again.Wait(5);
        Assert.False(again.IsShown(Notice) || again.IsShown("GemsGift"));
    }
}
