namespace Kavendi.Tests;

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

    public FileManagerTests() => Outside.Use(platform = new PlatformServices(new PlatformOptions { Data = disk }));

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
        SaveWithCash(1, 2, 3, 4, 5, 6);

        Assert.Equal(
            ["PlayerStatsSaveData.dat", "PlayerStatsSaveData2.dat", "PlayerStatsSaveData3.dat", "PlayerStatsSaveData4.dat", "PlayerStatsSaveData5.dat"],
            disk.List());
        Assert.Equal([6, 5, 4, 3, 2], CashOfGenerations());
        Assert.Equal(disk.ReadText(FileManager.MAIN_FILE_NAME), Outside.Preferences.GetString("SaveFileBackup"));
    }

    /// <summary>Each copy of a save ends in the check of its text, as it has been worked out here apart from the game's code.</summary>
    [Fact]
    public void EveryCopyOfASaveEndsInTheCheckOfItsTextAndLoadsWhole()
    {
        const string sealedText = """{"hasPlayedBefore":true,"currentTutorialStep":38,"playerTotalCafeCash":4500,"decorationOwnershipList":[{"isItemSet":true,"currentItemKey":"frog_waitingarea"}],"saveCheck":"9f5b6609a5b07fd1"}""";

        Assert.Null(FileManager.WriteToFileWithCopies(sealedText[..sealedText.LastIndexOf(",\"saveCheck\"", StringComparison.Ordinal)] + "}"));

        Assert.Equal(sealedText, disk.ReadText(FileManager.MAIN_FILE_NAME));
        Assert.Equal(sealedText, Outside.Preferences.GetString("SaveFileBackup"));
        Assert.True(FileManager.LoadValidFromFileWithBackups(out var save, out var recovery));
        Assert.Null(recovery);
        Assert.Equal(4500, save.playerTotalCafeCash);

        // The game writes its record without a text of it in between, and must come out as that text would.
        var late = Saves.Late();
        Assert.Null(FileManager.WriteToFileWithCopies(late));
        var written = disk.ReadText(FileManager.MAIN_FILE_NAME);
        Assert.Null(FileManager.WriteToFileWithCopies(late.ToJson()));
        Assert.Equal(written, disk.ReadText(FileManager.MAIN_FILE_NAME));
        Assert.Equal(written, Outside.Preferences.GetString("SaveFileBackup"));
    }

    /// <summary>A kill between moving the main file on and putting the new one in its place leaves the new text beside them.</summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void ASaveCutShortInTheMiddleOfItsRotationIsFinishedWhenWhole(bool isWhole, int cashLoaded)
    {
        SaveWithCash(1, 2, 3);
        disk.Move(FileManager.MAIN_FILE_NAME, "PlayerStatsSaveData.tmp");
        if (!isWhole)
        {
            disk.WriteText("PlayerStatsSaveData.tmp", disk.ReadText("PlayerStatsSaveData.tmp")[..100]);
        }

        Assert.Equal(cashLoaded, Load().playerTotalCafeCash);
        Assert.Equal(isWhole, disk.Exists(FileManager.MAIN_FILE_NAME));
    }

    /// <summary>A generation set aside as damaged leaves a gap, which the next save fills rather than carry it on.</summary>
    [Theory]
    [InlineData(0, new[] { 6, 4, 3, 2, 1 })]
    [InlineData(2, new[] { 6, 5, 4, 2, 1 })]
    [InlineData(4, new[] { 6, 5, 4, 3, 2 })]
    public void ASaveFillsTheGapOfAMissingGenerationAndKeepsTheOlderOnes(int missing, int[] cashAfter)
    {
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

        for (var attempt = 0; attempt < 6; attempt++)
        {
            var failure = FileManager.WriteToFileWithCopies(TextWithCash(99));
            Assert.NotNull(failure);
            Assert.Contains("No space left", failure.ToString());
        }

        Assert.Equal([5, 4, 3, 2, 1], CashOfGenerations());
        Assert.Equal(5, Load().playerTotalCafeCash);
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ADamagedSaveGivesWayToTheNextOlderOneThatExistsAndIsKeptAside(string damage)
    {
        SaveWithCash(1, 2, 3, 4);
        var (spoil, isDamaged) = Damages[damage];
        var spoilt = spoil(TextWithCash(4));
        disk.WriteText(FileManager.MAIN_FILE_NAME, spoilt);
        disk.Delete(FileManager.Generations[1]);

        Assert.True(FileManager.LoadValidFromFileWithBackups(out var save, out var recovery));

        Assert.Equal(TextWithCash(2), save.ToJson());
        if (isDamaged)
        {
            Assert.Equal(["PlayerStatsSaveData.dat.damaged1"], recovery!.SetAside);
            Assert.Equal(FileManager.Generations[2], recovery.TakenFrom);
            Assert.Equal(spoilt, disk.ReadText("PlayerStatsSaveData.dat.damaged1"));
            Assert.False(disk.Exists(FileManager.MAIN_FILE_NAME));
        }
        else
        {
            Assert.Null(recovery);
        }
    }

    [Theory]
    [MemberData(nameof(PartlyReadable))]
    public void WhenNothingWholeIsLeftADamagedSaveIsReadFieldByFieldAndKeptAside(string damage, string lost, string fresh)
    {
        var spoilt = Damages[damage].Damage(TextWithCash(4));
        disk.WriteText(FileManager.MAIN_FILE_NAME, spoilt);

        Assert.True(FileManager.LoadValidFromFileWithBackups(out var save, out var recovery));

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
        Assert.Equal((0, 4500, ""), (save.playerTotalCafeGems, save.playerTotalCafeCash, save.drinkMenuSlotDataList[0].topping2Key));
    }

    [Fact]
    public void NoFlippedBitInAWrittenSaveChangesTheGameUnseen()
    {
        var older = Saves.Late().WithCash(1000).ToJson();
        var newest = Saves.Late().WithCash(2000).ToJson();
        Assert.Null(FileManager.WriteToFileWithCopies(older));
        Assert.Null(FileManager.WriteToFileWithCopies(newest));
        var (written, before) = (disk.ReadBytes(FileManager.MAIN_FILE_NAME), disk.ReadBytes(FileManager.Generations[1]));
        var random = new Random(22);
        for (var flip = 0; flip < 300; flip++)
        {
            var bit = random.Next(written.Length * 8);
            var flipped = written.ToArray();
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            disk.List().Where(name => name.Contains(".damaged")).ToList().ForEach(disk.Delete);
            disk.WriteBytes(FileManager.MAIN_FILE_NAME, flipped);
            disk.WriteBytes(FileManager.Generations[1], before);

            Assert.True(FileManager.LoadValidFromFileWithBackups(out var save, out var recovery));

            Assert.Equal(older, save.ToJson());
            Assert.Equal(["PlayerStatsSaveData.dat.damaged1"], recovery!.SetAside);
            Assert.Equal(flipped, disk.ReadBytes("PlayerStatsSaveData.dat.damaged1"));
        }
    }

    [Theory]
    [InlineData("PlayerStatsSaveData.dat")]
    [InlineData("PlayerStatsSaveData3.dat")]
    public void SavesThatCannotMoveAFileLeaveEveryGenerationAsItWasAndTheNextThatCanRotatesOnce(string stuck)
    {
        SaveWithCash(1, 2, 3, 4, 5);
        disk.Fixed.Add(stuck);

        for (var attempt = 0; attempt < 6; attempt++)
        {
            Assert.IsType<UnauthorizedAccessException>(FileManager.WriteToFileWithCopies(TextWithCash(90 + attempt)));
            Assert.Equal([5, 4, 3, 2, 1], CashOfGenerations());
        }

        disk.Fixed.Clear();
        SaveWithCash(99);
        Assert.Equal([99, 5, 4, 3, 2], CashOfGenerations());
        Assert.Equal(FileManager.Generations, disk.List());
    }

    [Fact]
    public void StepThirtyFourEndsTheSearch()
    {
        SaveWithCash(1);
        FileManager.WriteToFileWithCopies(TextWithCash(2).Replace("\"currentTutorialStep\":38", "\"currentTutorialStep\":34"));

        Assert.Equal(34, Load().currentTutorialStep);
    }

    [Fact]
    public void ThePreferenceCopyIsTheLastResortWhateverItHolds()
    {
        Assert.False(FileManager.LoadValidFromFileWithBackups(out _, out _));

        SaveWithCash(8);
        disk.Delete(FileManager.MAIN_FILE_NAME);
        Assert.Equal(8, Load().playerTotalCafeCash);

        Outside.Preferences.SetString("SaveFileBackup", "not JSON");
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
            for (var save = 0; save < 6; save++)
            {
                FileManager.WriteToFileWithCopies(new SaveData { hasPlayedBefore = true }.ToJson());
            }
        }

        // The newest few are kept, numbered on from the last.
        Assert.Equal(["PlayerStatsSaveData.dat.damaged2", "PlayerStatsSaveData.dat.damaged3", "PlayerStatsSaveData.dat.damaged4"], disk.List().Except(FileManager.Generations));
        Assert.Equal(broken[1..], disk.List().Except(FileManager.Generations).Select(disk.ReadText));
    }

    /// <summary>Replaces the first of the given text, which must be there.</summary>
    private static Func<string, string> Swap(string from, string to) => text =>
    {
        var at = text.IndexOf(from, StringComparison.Ordinal);
        Assert.True(at >= 0, $"The save holds no {from}.");
        return text[..at] + to + text[(at + from.Length)..];
    };

    private static string TextWithCash(int cash)
    {
        var save = Saves.PastTutorial().WithCash(cash);
        return save.ToJson();
    }

    private static void SaveWithCash(params int[] amounts) =>
        Assert.All(amounts, cash => Assert.Null(FileManager.WriteToFileWithCopies(TextWithCash(cash))));

    private static SaveData Load()
    {
        Assert.True(FileManager.LoadValidFromFileWithBackups(out var save, out _));
        return save;
    }

    private int[] CashOfGenerations() => [.. FileManager.Generations.Select(name => SaveData.FromJson(disk.ReadText(name)).playerTotalCafeCash)];
}
