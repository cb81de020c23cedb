namespace Kavendi.Tests;

public class PlaythroughTests
{
    [Fact]
    public void TheFirstHourMeetsItsTargetsAndBringsTheEarlyFeaturesWithinReach()
    {
        using var game = GameDriver.Start(computer: new Computer { ShowsInvitations = true });
        var playthrough = new Playthrough(game, _ => { });

        Assert.Empty(playthrough.PlayAnHour());

        string[] early = ["restart", "hired Vezo", "hired Ravu", "hired Roza", "drink remade", "to-go order", "daily gems", "drink decorated and shared"];
        Assert.Empty(early.Except(playthrough.Uses.Keys));
        Assert.True(BadgeProgressModel.DoesOwnBadgeByType(BadgeType.GoodCafe));
    }
}
