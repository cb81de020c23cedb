namespace Kavendi.Tests;

public sealed class SavingNoticeTests
{
    [Fact]
    public void AnUnwritableDataDirectoryIsToldOverTheCafeAndPlayGoesOn()
    {
        const string Reason = "Cannot write to the data directory /media/stick/Kavendi; progress will not be kept. Read-only file system";
        using var game = GameDriver.Start(Saves.PastTutorial(), new Computer { SavingOffReason = Reason });

        Assert.Contains("Saving is off", game.TextOf("SavingNotice"));
        Assert.Contains(Reason, game.TextOf("SavingNotice/Reason"));
        game.Tap("SavingNotice/Play on");
        Assert.False(game.Reads("Saving is off"));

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
        GameController.SaveJsonData(game.Cafe.Game);
        var files = game.Computer.Files;
        var older = FileManager.Generations.Skip(1).Where(files.Exists).ToDictionary(name => name, files.ReadText);
        var copy = Outside.Preferences.GetString(FileManager.PreferenceCopyKey);

        PlayerModel.SetCafeCash(777);
        GameController.SaveJsonData(game.Cafe.Game, backupsave: false);

        Assert.Equal(777, game.Saved.playerTotalCafeCash);
        Assert.Equal(older, FileManager.Generations.Skip(1).Where(files.Exists).ToDictionary(name => name, files.ReadText));
        Assert.Equal(copy, Outside.Preferences.GetString(FileManager.PreferenceCopyKey));
        Assert.NotEmpty(older);
    }
}
