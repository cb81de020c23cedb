namespace Kavendi.Tests;

public sealed class FileManagerTests : IDisposable
{
    /// <summary>What can happen to a save, and whether the file is then damaged, and not merely of no use.</summary>
    private static readonly Dictionary<string, (Func<string, string> Damage, bool IsDamaged)> Damages = new()
    {
        ["cut short"] = (text => text[..(text.Length / 2)], true),
        ["empty"] = (_ => "", false),
        ["zeroed"] = (text => new string('\0', text.Length), true),
        ["only null"] = (_ => "null", true),
        ["an array"] = (text => $"[{text}]", true),
        ["no keys"] = (_ => "{}", false),
        ["half a character"] = (text => text.Replace("milk_tea", "\\ud800"), true),
        ["a key twice"] = (text => text.Replace("{\"hasPlayedBefore\":true", "{\"hasPlayedBefore\":true,\"hasPlayedBefore\":true"), true),
        ["null number"] = (text => text.Replace("\"playerTotalCafeGems\":10", "\"playerTotalCafeGems\":null"), true),
        ["null list"] = (text => text.Replace("\"honeyOwnershipList\":[]", "\"honeyOwnershipList\":null"), true),
        ["null record"] = (text => text.Replace("{\"drinkSealKey\":\"basic_lid\",\"doesOwnItem\":true}", "null"), true),
        ["never played"] = (text => text.Replace("\"hasPlayedBefore\":true", "\"hasPlayedBefore\":false"), false),
        ["in the tutorial"] = (text => text.Replace("\"currentTutorialStep\":38", "\"currentTutorialStep\":33"), false),
        ["unfurnished"] = (text => text.Replace("[{\"isItemSet\":true", "[{\"isItemSet\":false"), false),
    };

    /// <summary>A value that does not fit its field, which then starts afresh while the rest of the file serves.</summary>
    private static readonly Dictionary<string, (string From, string To)> OddFields = new()
    {
        ["text for a number"] = ("\"playerTotalCafeGems\":10", "\"playerTotalCafeGems\":\"ten\""),
        ["number too large"] = ("\"playerTotalCafeCash\":4", "\"playerTotalCafeCash\":99999999999"),
        ["object for a list"] = ("\"honeyOwnershipList\":[]", "\"honeyOwnershipList\":{}"),
        ["fraction in a record"] = ("{\"drinkSealKey\":\"basic_lid\",\"doesOwnItem\":true}", "{\"drinkSealKey\":\"basic_lid\",\"doesOwnItem\":0.5}"),
    };

    private readonly MemoryFileStore disk = new();
    private readonly PlatformServices platform;

    public FileManagerTests() => Outside.Use(platform = new PlatformServices(new PlatformOptions { Data = disk }));

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    public static TheoryData<string> OddFieldNames => [.. OddFields.Keys];

    public void Dispose() => platform.Dispose();

    [Fact]
    public void TheLastFiveSavesAreKeptNewestFirst()
    {
        SaveWithCash(1, 2, 3, 4, 5, 6);

        Assert.Equal(
            ["PlayerStatsSaveData.dat", "PlayerStatsSaveData2.dat", "PlayerStatsSaveData3.dat", "PlayerStatsSaveData4.dat", "PlayerStatsSaveData5.dat"],
            disk.List());
        Assert.Equal([6, 5, 4, 3, 2], CashOfGenerations());
        Assert.Equal(TextWithCash(6), Outside.Preferences.GetString("SaveFileBackup"));
    }

    [Fact]
    public void AFullDiskCostsNoGeneration()
    {
        SaveWithCash(1, 2, 3, 4, 5);
        disk.IsFull = true;

        for (var attempt = 0; attempt < 6; attempt++)
        {
            var failure = FileManager.WriteWithCopies(TextWithCash(99));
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
    [MemberData(nameof(OddFieldNames))]
    public void AValueThatDoesNotFitCostsItsFieldAlone(string odd)
    {
        SaveWithCash(1, 2, 3, 4);
        var (from, to) = OddFields[odd];
        Assert.Contains(from, TextWithCash(4));
        disk.WriteText(FileManager.MAIN_FILE_NAME, TextWithCash(4).Replace(from, to));

        Assert.True(FileManager.LoadValidFromFileWithBackups(out var save, out var recovery));

        Assert.Null(recovery);
        Assert.Equal(TextWithCash(4).Replace(from, JsonOfFresh(from)), save.ToJson());
    }

    [Fact]
    public void ASaveWithNullsServesWhenNothingWholeIsLeft()
    {
        disk.WriteText(FileManager.MAIN_FILE_NAME, Damages["null list"].Damage(TextWithCash(7)));

        Assert.Equal(TextWithCash(7), Load().ToJson());
    }

    [Fact]
    public void StepThirtyFourEndsTheSearch()
    {
        SaveWithCash(1);
        FileManager.WriteWithCopies(TextWithCash(2).Replace("\"currentTutorialStep\":38", "\"currentTutorialStep\":34"));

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
        string[] broken = ["{\"first", "{\"second"];
        foreach (var text in broken)
        {
            disk.WriteText(FileManager.MAIN_FILE_NAME, text);
            FileManager.LoadValidFromFileWithBackups(out _, out _);
            for (var save = 0; save < 6; save++)
            {
                FileManager.WriteWithCopies(new SaveData { hasPlayedBefore = true }.ToJson());
            }
        }

        Assert.Equal(broken, disk.List().Except(FileManager.Generations).Select(disk.ReadText));
    }

    /// <summary>A value as a fresh record holds it, in the place of the one given.</summary>
    private static string JsonOfFresh(string member) => member switch
    {
        _ when member.StartsWith("{\"drinkSealKey\"") => "{\"drinkSealKey\":\"basic_lid\",\"doesOwnItem\":false}",
        _ => member.Split(':')[0] + ":" + (member.EndsWith(']') ? "[]" : "0"),
    };

    private static string TextWithCash(int cash)
    {
        var save = Saves.PastTutorial().WithCash(cash);
        return save.ToJson();
    }

    private static void SaveWithCash(params int[] amounts) =>
        Assert.All(amounts, cash => Assert.Null(FileManager.WriteWithCopies(TextWithCash(cash))));

    private static SaveData Load()
    {
        Assert.True(FileManager.LoadValidFromFileWithBackups(out var save, out _));
        return save;
    }

    private int[] CashOfGenerations() => [.. FileManager.Generations.Select(name => SaveData.FromJson(disk.ReadText(name)).playerTotalCafeCash)];
}
