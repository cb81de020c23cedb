namespace Kavendi.Tests;

public sealed class FileManagerTests : IDisposable
{
    private static readonly Dictionary<string, Func<string, string>> Damages = new()
    {
        ["cut short"] = text => text[..(text.Length / 2)],
        ["empty"] = _ => "",
        ["zeroed"] = text => new string('\0', text.Length),
        ["only null"] = _ => "null",
        ["an array"] = text => $"[{text}]",
        ["no keys"] = _ => "{}",
        ["text for a number"] = text => text.Replace("\"playerTotalCafeGems\":10", "\"playerTotalCafeGems\":\"ten\""),
        ["number too large"] = text => text.Replace("\"playerTotalCafeGems\":10", "\"playerTotalCafeGems\":4294967306"),
        ["object for a list"] = text => text.Replace("\"honeyOwnershipList\":[]", "\"honeyOwnershipList\":{}"),
        ["half a character"] = text => text.Replace("milk_tea", "\\ud800"),
        ["null number"] = text => text.Replace("\"playerTotalCafeGems\":10", "\"playerTotalCafeGems\":null"),
        ["null list"] = text => text.Replace("\"honeyOwnershipList\":[]", "\"honeyOwnershipList\":null"),
        ["null record"] = text => text.Replace("{\"drinkSealKey\":\"basic_lid\",\"doesOwnItem\":true}", "null"),
        ["never played"] = text => text.Replace("\"hasPlayedBefore\":true", "\"hasPlayedBefore\":false"),
        ["in the tutorial"] = text => text.Replace("\"currentTutorialStep\":38", "\"currentTutorialStep\":33"),
        ["unfurnished"] = text => text.Replace("[{\"isItemSet\":true", "[{\"isItemSet\":false"),
    };

    private readonly MemoryFileStore disk = new();
    private readonly PlatformServices platform;

    public FileManagerTests() => Outside.Use(platform = new PlatformServices(new PlatformOptions { Data = disk }));

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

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
            Assert.False(FileManager.WriteToFileWithCopies(TextWithCash(99), out var errorInfo));
            Assert.Contains("No space left", errorInfo);
        }

        Assert.Equal([5, 4, 3, 2, 1], CashOfGenerations());
        Assert.Equal(5, Load().playerTotalCafeCash);
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ADamagedSaveGivesWayToTheNextOlderOneThatExists(string damage)
    {
        SaveWithCash(1, 2, 3, 4);
        disk.WriteText(FileManager.MAIN_FILE_NAME, Damages[damage](TextWithCash(4)));
        disk.Delete(FileManager.Generations[1]);

        Assert.Equal(TextWithCash(2), Load().ToJson());
    }

    [Fact]
    public void ASaveWithNullsServesWhenNothingWholeIsLeft()
    {
        disk.WriteText(FileManager.MAIN_FILE_NAME, Damages["null list"](TextWithCash(7)));

        Assert.Equal(TextWithCash(7), Load().ToJson());
    }

    [Fact]
    public void StepThirtyFourEndsTheSearch()
    {
        SaveWithCash(1);
        FileManager.WriteToFileWithCopies(TextWithCash(2).Replace("\"currentTutorialStep\":38", "\"currentTutorialStep\":34"), out _);

        Assert.Equal(34, Load().currentTutorialStep);
    }

    [Fact]
    public void ThePreferenceCopyIsTheLastResortWhateverItHolds()
    {
        Assert.False(FileManager.LoadValidFromFileWithBackups(out _));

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
            FileManager.LoadValidFromFileWithBackups(out _);
            for (var save = 0; save < 6; save++)
            {
                FileManager.WriteToFileWithCopies(new SaveData { hasPlayedBefore = true }.ToJson(), out _);
            }
        }

        Assert.Equal(broken, disk.List().Except(FileManager.Generations).Select(disk.ReadText));
    }

    private static string TextWithCash(int cash)
    {
        var save = Saves.PastTutorial().WithCash(cash);
        return save.ToJson();
    }

    private static void SaveWithCash(params int[] amounts) =>
        Assert.All(amounts, cash => Assert.True(FileManager.WriteToFileWithCopies(TextWithCash(cash), out _)));

    private static SaveData Load()
    {
        Assert.True(FileManager.LoadValidFromFileWithBackups(out var save));
        return save;
    }

    private int[] CashOfGenerations() => [.. FileManager.Generations.Select(name => SaveData.FromJson(disk.ReadText(name)).playerTotalCafeCash)];
}
