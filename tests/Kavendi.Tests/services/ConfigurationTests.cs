namespace Kavendi.Tests;

public sealed class ConfigurationTests
{
    [Fact]
    public void TheCsvIsReadByItsOwnPlainRules()
    {
        var computer = new Computer();
        using var game = GameDriver.Start(Saves.PastTutorial(), computer);
        computer.Resources.Replace(
            OfflineConfigurationsService.ResourcePath,
            "header,x,1\r\ntwice,x,5\rtwice,x,6\n\nshort,x\ncommas,x,c,\"d\"\nloud,x,True\nhalf,x,0.5\nlocal,x,0,5");

        var csv = OfflineConfigurationsService.Load();

        Assert.Equal(
            (5, "", "c,\"d\"", false, 0.5f),
            (csv.GetInteger("twice"), csv.GetString("short"), csv.GetString("commas"), csv.GetFlag("loud"), csv.GetFloat("half")));
        Assert.Throws<KeyNotFoundException>(() => csv.GetString("header"));
        Assert.Throws<KeyNotFoundException>(() => csv.GetFlag("Loud"));
        Assert.Throws<FormatException>(() => csv.GetFloat("local"));
        Assert.Throws<FirebaseConfigurationServiceIsNotInitializedException>(() => new FirebaseConfigurationService().GetFlag("loud"));
    }

    [Fact]
    public void ASwitchShowsItsNodeWhenFlagAndTurnOnDiffer()
    {
        using var game = GameDriver.Start(Saves.PastTutorial(), new Computer().Configure("on", "true").Configure("off", "false"));
        var nodes = new[] { ("on", false), ("on", true), ("off", false), ("off", true) }
            .Select(row => game.Cafe.Canvas.Child("Switched").Add(new RemoteConfigSwitch { key = row.Item1, turnOn = row.Item2 }).Node).ToList();

        game.Step();

        Assert.Equal([true, false, false, true], nodes.Select(node => node.IsShown));
    }
}
