/*
 * Tests how saves are written, rotated through five generations and recovered, mostly on a file
 * store in memory that can refuse moves, fill up or fail once. A save puts a copy in the
 * preferences, writes its text beside the main file and then moves the files along. A load takes
 * the newest whole copy, sets damaged ones aside and puts the chosen one in place. The tests
 * number saves by their cash, so a row such as 5, 4, 3, 2, 1 shows which generation holds which
 * save. Tables of named damages and mishaps feed the theories.
 */
using System.Security.Cryptography;
using System.Text;

namespace Kavendi.Tests;

/// <summary>
/// xUnit creates a new instance for each test case, so each starts with an empty disk and its own
/// platform.
/// </summary>
public sealed class FileManagerTests : IDisposable
{
    /// <summary>
    /// What can happen to a save of the format, without the check that the game's own files end in, and whether the file is
    /// then damaged, and not merely of no use. Most are one byte changed.
    /// </summary>
    private static readonly Dictionary<string, (Func<string, string> Damage, bool IsDamaged)> Damages = new()
    {
        ["cut short"] = (text => text[..(text.Length / 2)], true),
        ["empty"] = (_ => "", true),
        ["zeroed"] = (text => new string('\0', text.Length), true),
        ["only null"] = (_ => "null", true),
        ["an array"] = (text => $"[{text}]", true),
        ["no keys"] = (_ => "{}", true),
        ["another record"] = (_ => "{\"hello\":1}", true),
        ["half a character"] = (text => text.Replace("milk_tea", "\\ud800"), true),
        ["a key twice"] = (Swap("{\"hasPlayedBefore\":true", "{\"hasPlayedBefore\":true,\"hasPlayedBefore\":true"), true),
        ["null number"] = (Swap("\"playerTotalCafeGems\":10", "\"playerTotalCafeGems\":null"), true),
        ["null list"] = (Swap("\"honeyOwnershipList\":[]", "\"honeyOwnershipList\":null"), true),
        ["null record"] = (Swap("{\"drinkSealKey\":\"basic_lid\",\"doesOwnItem\":true}", "null"), true),
        ["misspelt key"] = (Swap("\"playerTotalCafeCash\"", "\"playerTotalCafeCasi\""), true),
        ["misspelt list"] = (Swap("\"BadgeStageProgressOwnershipList\"", "\"BadgeStageProgressOwnershipLisu\""), true),
        ["misspelt key in one entry"] = (Swap("\"slotNumber\":1,", "\"slotNumbes\":1,"), true),
        ["key lost in one entry"] = (Swap("\"isSet\":false,\"doesOwnDrinkSlot\":false,\"slotNumber\":9,", "\"isSet\":false,\"doesOwnDrinkSlot\":false,"), true),
        ["negative"] = (Swap("\"playerTotalCafeCash\":4", "\"playerTotalCafeCash\":-5001"), true),
        ["fraction"] = (Swap("\"playerTotalCafeCash\":4", "\"playerTotalCafeCash\":50.1"), true),
        ["exponent"] = (Swap("\"playerTotalCafeCash\":4", "\"playerTotalCafeCash\":1e30"), true),
        ["number too large"] = (Swap("\"playerTotalCafeCash\":4", "\"playerTotalCafeCash\":99999999999"), true),
        ["text for a number"] = (Swap("\"playerTotalCafeGems\":10", "\"playerTotalCafeGems\":\"ten\""), true),
        ["object for a list"] = (Swap("\"honeyOwnershipList\":[]", "\"honeyOwnershipList\":{}"), true),
        ["fraction in a record"] = (Swap("{\"drinkSealKey\":\"basic_lid\",\"doesOwnItem\":true}", "{\"drinkSealKey\":\"basic_lid\",\"doesOwnItem\":0.5}"), true),
        ["never played"] = (Swap("\"hasPlayedBefore\":true", "\"hasPlayedBefore\":false"), false),
        ["in the tutorial"] = (Swap("\"currentTutorialStep\":38", "\"currentTutorialStep\":33"), false),
        ["unfurnished"] = (Swap("[{\"isItemSet\":true", "[{\"isItemSet\":false"), false),
    };

    private readonly MemoryFileStore disk = new();
    private readonly PlatformServices platform;

    /// <summary>
    /// FileManager is used through static calls and reaches files and preferences through Outside.
    /// The platform must therefore be installed first, and Reset clears what an earlier test left
    /// in FileManager.
    /// </summary>
    public FileManagerTests()
    {
        Outside.Use(platform = new PlatformServices(new PlatformOptions { Data = disk }));
        FileManager.Reset();
    }

    /// <summary>
    /// The theories receive only names and look the entry up themselves, which keeps functions out
    /// of the test data and gives each case a readable name.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    /// <summary>Damages that leave the record valid, with what they cost: a value, and the fresh one that takes its place.</summary>
    public static TheoryData<string, string, string> PartlyReadable => new()
    {
        { "null number", "\"playerTotalCafeGems\":10", "\"playerTotalCafeGems\":0" },
        { "misspelt key", "\"playerTotalCafeCash\":4", "\"playerTotalCafeCash\":0" },
        { "number too large", "\"playerTotalCafeCash\":4", "\"playerTotalCafeCash\":0" },
        { "object for a list", "\"honeyOwnershipList\":[]", "\"honeyOwnershipList\":[]" },
        { "fraction in a record", "{\"drinkSealKey\":\"basic_lid\",\"doesOwnItem\":true}", "{\"drinkSealKey\":\"basic_lid\",\"doesOwnItem\":false}" },
    };

    public void Dispose() => platform.Dispose();

    [Fact]
    public void TheLastFiveSavesAreKeptNewestFirst()
    {
        // Six saves are one more than the generations hold, so the save with cash 1 must drop out.
        SaveWithCash(1, 2, 3, 4, 5, 6);

        Assert.Equal(
            ["PlayerStatsSaveData.dat", "PlayerStatsSaveData2.dat", "PlayerStatsSaveData3.dat", "PlayerStatsSaveData4.dat", "PlayerStatsSaveData5.dat"],
            disk.List());
        Assert.Equal([6, 5, 4, 3, 2], CashOfGenerations());
        // The preferences hold the same text as the main file, character for character, so either
        // can stand in for the other.
        Assert.Equal(disk.ReadText(FileManager.MAIN_FILE_NAME), Outside.Preferences.GetString("SaveFileBackup"));
    }

    /// <summary>Each copy of a save ends in the time and the check of its text, as they have been worked out here apart from the game's code.</summary>
    [Fact]
    public void EveryCopyOfASaveEndsInTheCheckOfItsTextAndLoadsWhole()
    {
        var record = SaveData.FromJson("""{"hasPlayedBefore":true,"currentTutorialStep":38,"playerTotalCafeCash":4500,"decorationOwnershipList":[{"isItemSet":true,"currentItemKey":"frog_waitingarea"}]}""");
        var at = new DateTime(2027, 1, 12, 9, 30, 0, DateTimeKind.Utc);
        // The closing brace is cut off so that the time becomes the last key. Its number has the
        // form of DateTime.ToBinary: 639353430000000000 ticks for 9:30 on that day, plus 2 to the
        // 62nd as the mark of UTC.
        var stamped = record.ToJson()[..^1] + ",\"saveTime\":\"5251039448427387904\"}";
        // The check is the first 8 bytes of the SHA-256 hash, written as 16 hex digits. It covers
        // the text with the time and its closing brace, but without the check itself.
        var check = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(stamped))[..8]);

        Assert.Equal(stamped[..^1] + $",\"saveCheck\":\"{check}\"}}", Encoding.UTF8.GetString(SaveDamage.Sealed(record, at).Span));

        Assert.Null(FileManager.WriteToFileWithCopies(record));
        Assert.Equal(disk.ReadText(FileManager.MAIN_FILE_NAME), Outside.Preferences.GetString("SaveFileBackup"));
        // A null recovery means that the main file was taken as it stood, with nothing to tell the
        // player.
        Assert.True(FileManager.LoadValidFromFileWithBackups(out var save, out var recovery));
        Assert.Null(recovery);
        Assert.Equal(4500, save.playerTotalCafeCash);

        // A save read while another is sealed and not yet written leaves that one as it was sealed.
        var sealedLate = SaveDamage.Sealed(Saves.Late(), at);
        // ToArray copies the bytes before the read. If reading used the same buffer as sealing,
        // the second copy would differ from this one.
        var written = sealedLate.ToArray();
        SaveJson.Read(disk.ReadText(FileManager.MAIN_FILE_NAME), out var damage);
        Assert.Null(damage);
        Assert.Equal(written, sealedLate.ToArray());
    }

    /// <summary>
    /// The new text is written here in full before it becomes the main file. A kill can therefore
    /// leave it behind, whole or cut short.
    /// </summary>
    private const string Beside = "PlayerStatsSaveData.tmp";
    /// <summary>
    /// During a save the oldest generation waits under this name, so that an undo can move it back.
    /// </summary>
    private const string HeldOldest = "PlayerStatsSaveData5.tmp";

    /// <summary>
    /// After saves of 1 to 5, what befell the copies of the save, the cash that the next start loads, and what the generations
    /// hold then. A save writes the copy in the preferences first, which reaches the disk at the end of the frame, then the text
    /// beside the main file, which it then moves into place; a kill can come between any two.
    /// </summary>
    private static readonly Dictionary<string, (Action<MemoryFileStore> Befall, int Loaded, int[] Generations)> Befallen = new()
    {
        ["the newest damaged by one byte, its twin in the preferences whole"] = (
            disk => disk.WriteText(FileManager.MAIN_FILE_NAME, disk.ReadText(FileManager.MAIN_FILE_NAME).Replace("Cash\":5", "Cash\":6")),
            5, [5, 4, 3, 2, 1]),
        ["the main file missing"] = (disk => disk.Delete(FileManager.MAIN_FILE_NAME), 5, [5, 4, 3, 2, 1]),
        ["the main file locked, then a kill before the preferences were written"] = (
            disk =>
            {
                // A file listed in Fixed cannot be moved, so the save fails but leaves its text
                // with cash 6 beside the main file. With the preference copy deleted, that text is
                // the only place where 6 survives.
                disk.Fixed.Add(FileManager.MAIN_FILE_NAME);
                Assert.NotNull(FileManager.WriteToFileWithCopies(WithCash(6)));
                Outside.Preferences.DeleteKey(FileManager.PreferenceCopyKey);
                disk.Fixed.Clear();
            },
            6, [6, 5, 4, 3, 2]),
        ["a kill after the main file moved on"] = (KillBeforeTheLastMove, 5, [5, 4, 3, 2, 1]),
        ["a kill after the main file moved on, while the text beside it was written"] = (
            disk =>
            {
                KillBeforeTheLastMove(disk);
                // The text with cash 5 was the only copy left. Cut to 100 characters it is
                // useless, so the load falls back to 4.
                disk.WriteText(Beside, disk.ReadText(Beside)[..100]);
            },
            4, [4, 3, 2, 1]),
        ["the main file missing, a whole text beside it from long ago"] = (
            disk => LongAgo(disk, SealedText(WithCash(0)), mainFileToo: true), 4, [4, 3, 2, 1]),
        ["the main file missing, a whole text beside it from an older version"] = (
            disk => LongAgo(disk, TextWithCash(0), mainFileToo: true), 4, [4, 3, 2, 1]),
        ["the main file whole, a whole text beside it from long ago"] = (
            disk => LongAgo(disk, SealedText(WithCash(0)), mainFileToo: false), 5, [5, 4, 3, 2, 1]),
        ["the older generations from a version that wrote no time, the main file cut short, its twin in the preferences whole"] = (
            disk =>
            {
                // Only the older generations lose their time. The twin in the preferences still
                // has one and must win over them.
                FromAnOlderVersion(disk, FileManager.Generations.Skip(1));
                disk.WriteText(FileManager.MAIN_FILE_NAME, disk.ReadText(FileManager.MAIN_FILE_NAME)[..300]);
            },
            5, [5, 4, 3, 2, 1]),
        ["every generation from a version that wrote no time, a whole text beside them from this one"] = (
            disk =>
            {
                FromAnOlderVersion(disk, FileManager.Generations);
                // The text beside is a month old by its own time, but the generations tell no time
                // at all, so it still counts as the newest.
                LongAgo(disk, SealedText(WithCash(6)), mainFileToo: false);
            },
            6, [6, 5, 4, 3, 2]),
        ["the main file hand-edited to the last instant there is, a save after it, then one whose move into place failed"] = (
            disk =>
            {
                // No later time than DateTime.MaxValue exists, so the following saves cannot
                // simply be given a later one. They must still be ranked as newer than this file.
                disk.WriteBytes(FileManager.MAIN_FILE_NAME, SaveDamage.Sealed(WithCash(5), DateTime.MaxValue).Span);
                Outside.Preferences.DeleteKey(FileManager.PreferenceCopyKey);
                Load();
                SaveWithCash(6);
                // The save of 7 fails at its move, so the last load has to choose it over a main
                // file with cash 6.
                disk.Fixed.Add(FileManager.MAIN_FILE_NAME);
                Assert.NotNull(FileManager.WriteToFileWithCopies(WithCash(7)));
                disk.Fixed.Clear();
            },
            7, [7, 6, 5, 4, 3]),
    };

    /// <summary>Moves that fail once within one save: the first a move forward, the second a move back of its undo.</summary>
    private static readonly Dictionary<string, (string From, string To)[]> FailuresWithin = new()
    {
        ["the last move, then the first move back"] = [(Beside, FileManager.MAIN_FILE_NAME), (FileManager.Generations[1], FileManager.MAIN_FILE_NAME)],
        ["the last move, then the second move back"] = [(Beside, FileManager.MAIN_FILE_NAME), (FileManager.Generations[2], FileManager.Generations[1])],
        ["a middle move, then the last move back"] = [(FileManager.Generations[1], FileManager.Generations[2]), (HeldOldest, FileManager.Generations[4])],
    };

    public static TheoryData<string> BefallenNames => [.. Befallen.Keys];

    public static TheoryData<string> FailuresWithinNames => [.. FailuresWithin.Keys];

    [Theory]
    [MemberData(nameof(BefallenNames))]
    public void TheNewestWholeCopyIsLoadedAndPutInPlaceWithoutCostingAnOlderOne(string befallen)
    {
        var (befall, loaded, generations) = Befallen[befallen];
        SaveWithCash(1, 2, 3, 4, 5);
        // The disk is passed in because the table is static and cannot reach the instance's field.
        befall(disk);

        Assert.Equal(loaded, Load().playerTotalCafeCash);

        // Reads only the generations that exist, since some mishaps leave four. Comparing them
        // after the load shows that putting the chosen copy in place pushed no older one out
        // needlessly.
        Assert.Equal(generations, CashOfGenerations(FileManager.Generations.Where(disk.Exists)));
    }

    /// <summary>A move that fails, as while a backup program holds a file, and then a move back that fails too.</summary>
    [Theory]
    [MemberData(nameof(FailuresWithinNames))]
    public void AnUndoThatFailsStopsAndLeavesWhatTheNextSaveFinishes(string failures)
    {
        SaveWithCash(1, 2, 3, 4, 5);
        // Texts are compared without their names, because a broken-off undo may leave a generation
        // under a temporary name.
        var before = disk.List().Select(disk.ReadText).ToHashSet();

        // The later attempts start from what the failed one before left behind, so leftovers must
        // not be overwritten either.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            // Each listed move fails once when it is tried: the first starts the undo and the
            // second stops it.
            disk.FailingOnce.AddRange(FailuresWithin[failures]);
            Assert.IsType<IOException>(FileManager.WriteToFileWithCopies(WithCash(90 + attempt)));
            // Each text from before must still be in some file. Additional files are allowed at
            // this point.
            Assert.Subset(disk.List().Select(disk.ReadText).ToHashSet(), before);
            disk.FailingOnce.Clear();
        }

        SaveWithCash(100);
        // The next working save finishes the interrupted moves and rotates once. Only cash 1 drops
        // out, and none of the failed saves appears.
        Assert.Equal([100, 5, 4, 3, 2], CashOfGenerations());
        // The list holds exactly the generations, so no temporary file remains.
        Assert.Equal(FileManager.Generations, disk.List());
    }

    /// <summary>What is kept of a damaged save when the move that sets it aside fails, or the deleting of an older copy after it.</summary>
    [Theory]
    [InlineData("the move fails once", "PlayerStatsSaveData.dat.damaged1")]
    [InlineData("an older copy cannot be deleted", "PlayerStatsSaveData.dat.damaged4")]
    public void ADamagedSaveThatCannotBeSetAsideIsKeptWhereTheLoadSays(string failure, string keptAs)
    {
        SaveWithCash(1, 2);
        var spoilt = disk.ReadText(FileManager.MAIN_FILE_NAME)[..500];
        disk.WriteText(FileManager.MAIN_FILE_NAME, spoilt);
        // Without this the load would simply take the whole twin of the damaged save from the
        // preferences.
        Outside.Preferences.DeleteKey(FileManager.PreferenceCopyKey);
        if (failure == "the move fails once")
        {
            // Only the first move to this name fails; the damaged text must still end up under it.
            disk.FailingOnce.Add((FileManager.MAIN_FILE_NAME, keptAs));
        }
        else
        {
            // Three older damaged files fill the places that are kept. The first cannot be deleted
            // to make room, yet the new one must still be stored, as number 4.
            Enumerable.Range(1, 3).ToList().ForEach(number => disk.WriteText($"PlayerStatsSaveData.dat.damaged{number}", "older"));
            disk.Fixed.Add("PlayerStatsSaveData.dat.damaged1");
        }

        Assert.True(FileManager.LoadValidFromFileWithBackups(out var save, out var recovery));

        Assert.Equal(1, save.playerTotalCafeCash);
        Assert.Equal([keptAs], recovery!.SetAside);
        // Six saves are enough to push out anything left under a generation's name. The damaged
        // text survives only if it really is where the load said.
        SaveWithCash(3, 4, 5, 6, 7, 8);
        Assert.Equal(spoilt, disk.ReadText(keptAs));
    }

    /// <summary>A generation set aside as damaged leaves a gap, which the next save fills rather than carry it on.</summary>
    [Theory]
    [InlineData(0, new[] { 6, 4, 3, 2, 1 })]
    [InlineData(2, new[] { 6, 5, 4, 2, 1 })]
    [InlineData(4, new[] { 6, 5, 4, 3, 2 })]
    public void ASaveFillsTheGapOfAMissingGenerationAndKeepsTheOlderOnes(int missing, int[] cashAfter)
    {
        // Deleting index 2 removes the save with cash 3. The next save then moves 5 and 4 back by
        // one into the gap and leaves 2 and 1 alone, which gives 6, 5, 4, 2, 1.
        SaveWithCash(1, 2, 3, 4, 5);
        disk.Delete(FileManager.Generations[missing]);

        SaveWithCash(6);

        Assert.Equal(cashAfter, CashOfGenerations());
    }

    [Fact]
    public void AFullDiskCostsNoGeneration()
    {
        SaveWithCash(1, 2, 3, 4, 5);
        disk.IsFull = true;

        // Six failures are more than there are generations, so losing even one per attempt would
        // empty the list.
        for (var attempt = 0; attempt < 6; attempt++)
        {
            var failure = FileManager.WriteToFileWithCopies(WithCash(99));
            Assert.NotNull(failure);
            Assert.Contains("No space left", failure.ToString());
        }

        // The copy in the preferences holds what the disk refused, and goes into place once there is room.
        Assert.Equal([5, 4, 3, 2, 1], CashOfGenerations());
        disk.IsFull = false;
        Assert.Equal(99, Load().playerTotalCafeCash);
        // Putting the recovered save in place counts as one rotation: 99 comes in and 1 goes out.
        Assert.Equal([99, 5, 4, 3, 2], CashOfGenerations());
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ADamagedSaveGivesWayToTheNextOlderOneThatExistsAndIsKeptAside(string damage)
    {
        SaveWithCash(1, 2, 3, 4);
        var (spoil, isDamaged) = Damages[damage];
        // The text has neither time nor check, so the damage has to be recognised from the content
        // alone.
        var spoilt = spoil(TextWithCash(4));
        disk.WriteText(FileManager.MAIN_FILE_NAME, spoilt);
        // Cash 3 is removed as well, so the search has to step over a gap to reach cash 2.
        disk.Delete(FileManager.Generations[1]);
        Outside.Preferences.DeleteKey(FileManager.PreferenceCopyKey);

        Assert.True(FileManager.LoadValidFromFileWithBackups(out var save, out var recovery));

        // Comparing the full text shows that the older save was taken whole and not mixed with
        // parts of the damaged one.
        Assert.Equal(TextWithCash(2), save.ToJson());
        if (isDamaged)
        {
            Assert.Equal(["PlayerStatsSaveData.dat.damaged1"], recovery!.SetAside);
            Assert.Equal(FileManager.Generations[2], recovery.TakenFrom);
            Assert.Equal(spoilt, disk.ReadText("PlayerStatsSaveData.dat.damaged1"));
            // After a recovery the main name stays free until the next save, as the damaged file
            // was moved away from it.
            Assert.False(disk.Exists(FileManager.MAIN_FILE_NAME));
        }
        else
        {
            // A readable save that is merely of no use, such as one still in the tutorial, is
            // passed over without a recovery notice.
            Assert.Null(recovery);
        }
    }

    [Theory]
    [MemberData(nameof(PartlyReadable))]
    public void WhenNothingWholeIsLeftADamagedSaveIsReadFieldByFieldAndKeptAside(string damage, string lost, string fresh)
    {
        // No save was written before this, so there is neither an older generation nor a
        // preference copy to turn to.
        var spoilt = Damages[damage].Damage(TextWithCash(4));
        disk.WriteText(FileManager.MAIN_FILE_NAME, spoilt);

        Assert.True(FileManager.LoadValidFromFileWithBackups(out var save, out var recovery));

        // Only the unreadable value falls back to its fresh one. For the list case both texts are
        // equal, because the list was empty anyway.
        Assert.Equal(TextWithCash(4).Replace(lost, fresh), save.ToJson());
        Assert.Equal(["PlayerStatsSaveData.dat.damaged1"], recovery!.SetAside);
        Assert.Equal(("PlayerStatsSaveData.dat.damaged1", true), (recovery.TakenFrom, recovery.TakenInPart));
        Assert.Equal(spoilt, disk.ReadText("PlayerStatsSaveData.dat.damaged1"));
    }

    [Fact]
    public void ASaveOfTheFormatThatLacksKeysOrHasOthersIsWhole()
    {
        // Written by hand, or by an older version: without gems, without the second topping in any slot, with a key of its own.
        var text = HandWrittenSave.Text.Replace("\"playerTotalCafeGems\": 55,", "\"version\": 2,").Replace(", \"topping2Key\": \"milk_foam_topping\"", "");
        disk.WriteText(FileManager.MAIN_FILE_NAME, text);

        Assert.True(FileManager.LoadValidFromFileWithBackups(out var save, out var recovery));

        Assert.Null(recovery);
        // Absent keys take the fresh values, 0 gems and an empty topping, and the unknown version
        // key is ignored. None of this counts as damage.
        Assert.Equal((0, 4500, ""), (save.playerTotalCafeGems, save.playerTotalCafeCash, save.drinkMenuSlotDataList[0].topping2Key));
    }

    [Fact]
    public void NoFlippedBitInAWrittenSaveChangesTheGameUnseen()
    {
        // The two saves differ in cash, so falling back to the older one would be noticed.
        var older = Saves.Late().WithCash(1000);
        var newest = Saves.Late().WithCash(2000);
        Assert.Null(FileManager.WriteToFileWithCopies(older));
        Assert.Null(FileManager.WriteToFileWithCopies(newest));
        var (written, before) = (disk.ReadBytes(FileManager.MAIN_FILE_NAME), disk.ReadBytes(FileManager.Generations[1]));
        // The constant seed makes each run flip the same bits, so a failure can be repeated.
        var random = new Random(22);
        for (var flip = 0; flip < 300; flip++)
        {
            var bit = random.Next(written.Length * 8);
            var flipped = written.ToArray();
            // Bits are counted through the whole file: bit 13 is in byte 1, and 1 << 5 gives the
            // mask 32.
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            // Earlier damaged files are removed so that each round's file gets number 1 again.
            disk.List().Where(name => name.Contains(".damaged")).ToList().ForEach(disk.Delete);
            disk.WriteBytes(FileManager.MAIN_FILE_NAME, flipped);
            // A load may rearrange the generations, so both are put back before each round.
            disk.WriteBytes(FileManager.Generations[1], before);

            Assert.True(FileManager.LoadValidFromFileWithBackups(out var save, out var recovery));

            // The flipped file is rejected and its untouched twin in the preferences supplies the
            // newest save, not the older generation.
            Assert.Equal(newest.ToJson(), save.ToJson());
            Assert.Equal(["PlayerStatsSaveData.dat.damaged1"], recovery!.SetAside);
            Assert.Equal(flipped, disk.ReadBytes("PlayerStatsSaveData.dat.damaged1"));
        }
    }

    [Theory]
    [InlineData("PlayerStatsSaveData.dat")]
    [InlineData("PlayerStatsSaveData3.dat")]
    public void SavesThatCannotMoveAFileLeaveEveryGenerationAsItWasAndTheNextThatCanRotatesOnce(string stuck)
    {
        // The two rows block the first generation and one in the middle, so the undo is tested
        // both with the main file stuck and with an inner one.
        SaveWithCash(1, 2, 3, 4, 5);
        disk.Fixed.Add(stuck);

        for (var attempt = 0; attempt < 6; attempt++)
        {
            Assert.IsType<UnauthorizedAccessException>(FileManager.WriteToFileWithCopies(WithCash(90 + attempt)));
            // The order is checked after each attempt, because a partial rotation could otherwise
            // be hidden by a later one.
            Assert.Equal([5, 4, 3, 2, 1], CashOfGenerations());
        }

        disk.Fixed.Clear();
        SaveWithCash(99);
        // However many attempts failed, the first that succeeds moves the generations on by one
        // place only.
        Assert.Equal([99, 5, 4, 3, 2], CashOfGenerations());
        Assert.Equal(FileManager.Generations, disk.List());
    }

    /// <summary>
    /// Step 34 is the first that makes a save usable; at 33 the search goes on to an older one, as
    /// the damage table shows. The newest save must win here although its tutorial is not finished.
    /// </summary>
    [Fact]
    public void StepThirtyFourEndsTheSearch()
    {
        SaveWithCash(1);
        var atStepThirtyFour = WithCash(2);
        atStepThirtyFour.currentTutorialStep = 34;
        FileManager.WriteToFileWithCopies(atStepThirtyFour);

        Assert.Equal(34, Load().currentTutorialStep);
    }

    /// <summary>A time that a save of the game's own, a hand-edited one or a clock far off may leave in any copy, here the oldest.</summary>
    [Theory]
    [InlineData("\"7767064994427387903\"")]
    [InlineData("\"3155378975999999999\"")]
    [InlineData("\"9223372036854775807\"")]
    [InlineData("\"99999999999999999999999\"")]
    [InlineData("\"-1\"")]
    [InlineData("\"12 January 2027\"")]
    [InlineData("5251039448427387904")]
    [InlineData("{}")]
    public void NoTimeThatASaveTellsStopsTheLoadOrTheSavesAfterIt(string time)
    {
        SaveWithCash(1, 2, 3, 4, 5);
        // The time is added to a text without a check. The first two values are DateTime.MaxValue
        // as a UTC ToBinary number and as plain ticks, and the third is the largest long. The
        // others are too long, negative, not a number, or not a text at all.
        disk.WriteText(FileManager.Generations[^1], TextWithCash(1)[..^1] + $",\"saveTime\":{time}}}");

        // Which save is picked here is left open, since a false time may rank the oldest first.
        // Load only requires that some save is found.
        Load();
        SaveWithCash(6, 7);

        Assert.Equal(7, Load().playerTotalCafeCash);
    }

    [Fact]
    public void ThePreferenceCopyIsTheLastResortWhateverItHolds()
    {
        // With no file and no preference copy the load reports false, which is the answer for a
        // first start.
        Assert.False(FileManager.LoadValidFromFileWithBackups(out _, out _));

        SaveWithCash(8);
        disk.Delete(FileManager.MAIN_FILE_NAME);
        Assert.Equal(8, Load().playerTotalCafeCash);

        // The load before put the recovered save back in place, so the main file has to be deleted
        // again.
        disk.Delete(FileManager.MAIN_FILE_NAME);
        Outside.Preferences.SetString("SaveFileBackup", "not JSON");
        // An unreadable preference copy still counts as a find: the load succeeds and yields a
        // fresh record.
        Assert.Equal(new SaveData().ToJson(), Load().ToJson());
    }

    [Fact]
    public void UnreadableSavesOutliveTheNewGamesThatFollow()
    {
        string[] broken = ["{\"first", "{\"second", "{\"third", "{\"fourth"];
        foreach (var text in broken)
        {
            disk.WriteText(FileManager.MAIN_FILE_NAME, text);
            FileManager.LoadValidFromFileWithBackups(out _, out _);
            // Six saves after each failure run through all five generations, so a broken text
            // survives only under its damaged name.
            for (var save = 0; save < 6; save++)
            {
                FileManager.WriteToFileWithCopies(new SaveData { hasPlayedBefore = true });
            }
        }

        // The newest few are kept, numbered on from the last.
        Assert.Equal(["PlayerStatsSaveData.dat.damaged2", "PlayerStatsSaveData.dat.damaged3", "PlayerStatsSaveData.dat.damaged4"], disk.List().Except(FileManager.Generations));
        // Of the four broken texts the first has been dropped, and the others keep their order.
        Assert.Equal(broken[1..], disk.List().Except(FileManager.Generations).Select(disk.ReadText));
    }

    /// <summary>A data directory that takes no writes, whose newest save was cut short while writing the next one beside it.</summary>
    [SmallDiskFact]
    public void OnADiskThatTakesNoWritesTheNewestWholeCopyIsLoadedAsOnOneThatDoes()
    {
        using var small = new SmallDisk(megabytes: 8);
        var folder = new FolderFileStore(small.Path);
        // The saves are made on the disk in memory and then copied over, so the real folder can be
        // given a state that no single save would leave.
        SaveWithCash(1, 2, 3, 4, 5);
        disk.List().ToList().ForEach(name => folder.WriteBytes(name, disk.ReadBytes(name)));
        folder.WriteText(FileManager.MAIN_FILE_NAME, disk.ReadText(FileManager.MAIN_FILE_NAME)[..300]);
        // This save reaches only the memory disk. Its text is then placed beside the cut main file
        // in the folder, as if its move had never happened.
        SaveWithCash(6);
        folder.WriteBytes(Beside, disk.ReadBytes(FileManager.MAIN_FILE_NAME));
        // This must follow the writes above, which would fail on a read-only disk.
        small.MakeReadOnly();
        using var platform = PlatformServices.OpenDesktop(small.Path, new PlatformOptions())!;
        // Replaces the platform that the constructor installed, so that FileManager now works on
        // the real folder.
        Outside.Use(platform);

        // The platform must notice that it cannot save and give a reason, while loading still
        // works.
        Assert.NotEqual("", platform.SavingOffReason);
        Assert.True(FileManager.LoadValidFromFileWithBackups(out var save, out var recovery));
        Assert.Equal(6, save.playerTotalCafeCash);

        // The notice tells when the save loaded was written, not when the game copied it.
        Assert.Equal(folder.LastWriteUtc(Beside), recovery!.TakenWrittenAt);
    }

    /// <summary>Replaces the first of the given text, which must be there.</summary>
    private static Func<string, string> Swap(string from, string to) => text =>
    {
        var at = text.IndexOf(from, StringComparison.Ordinal);
        // Without this check a change in the save's text would let the swap do nothing, and the
        // case would test an undamaged save.
        Assert.True(at >= 0, $"The save holds no {from}.");
        return text[..at] + to + text[(at + from.Length)..];
    };

    /// <summary>Moves the main file back beside the generations, as a kill between the last two moves of its save leaves it.</summary>
    private static void KillBeforeTheLastMove(MemoryFileStore disk)
    {
        disk.Move(FileManager.MAIN_FILE_NAME, Beside);
        // The twin in the preferences would otherwise supply the same save and hide whether the
        // text beside was used.
        Outside.Preferences.DeleteKey(FileManager.PreferenceCopyKey);
    }

    /// <summary>Leaves an old text beside the generations, with the newest one's twin in the preferences lost to a kill.</summary>
    private static void LongAgo(MemoryFileStore disk, string text, bool mainFileToo)
    {
        disk.WriteText(Beside, text);
        Outside.Preferences.DeleteKey(FileManager.PreferenceCopyKey);
        if (mainFileToo)
        {
            disk.Delete(FileManager.MAIN_FILE_NAME);
        }
    }

    /// <summary>Leaves the saves as a version from before saves told their time would have written them.</summary>
    private static void FromAnOlderVersion(MemoryFileStore disk, IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            // Reading into a record and writing it again drops the time and the check, which are
            // added only when a save is sealed.
            disk.WriteText(name, SaveData.FromJson(disk.ReadText(name)).ToJson());
        }
    }

    /// <summary>The text as a save writes it, a month ago.</summary>
    private static string SealedText(SaveData save) => Encoding.UTF8.GetString(SaveDamage.Sealed(save, DateTime.UtcNow.AddDays(-30)).Span);

    private static SaveData WithCash(int cash) => Saves.PastTutorial().WithCash(cash);

    /// <summary>
    /// The plain text without time or check, used both to compare loaded records and as raw
    /// material for damage.
    /// </summary>
    private static string TextWithCash(int cash) => WithCash(cash).ToJson();

    /// <summary>
    /// Writes the amounts in order, the last becoming the newest, and requires each save to return
    /// no failure.
    /// </summary>
    private static void SaveWithCash(params int[] amounts) =>
        Assert.All(amounts, cash => Assert.Null(FileManager.WriteToFileWithCopies(WithCash(cash))));

    private static SaveData Load()
    {
        Assert.True(FileManager.LoadValidFromFileWithBackups(out var save, out _));
        return save;
    }

    /// <summary>
    /// Expects all five generations to exist; use the overload with names where one may be absent.
    /// </summary>
    private int[] CashOfGenerations() => CashOfGenerations(FileManager.Generations);

    /// <summary>
    /// Reads the files directly and not through a load, so looking at the generations does not move
    /// them.
    /// </summary>
    private int[] CashOfGenerations(IEnumerable<string> names) => [.. names.Select(name => SaveData.FromJson(disk.ReadText(name)).playerTotalCafeCash)];
}
