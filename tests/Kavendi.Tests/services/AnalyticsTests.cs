/*
 * Sends one event of each shape through both analytics services and looks for the JSON in the
 * game's analytics text. The age of the player decides whether anything is written at all, and the
 * platform decides whether a configuration flag applies to the Amplitude service.
 * SendEveryKindOfEvent does the sending for both tests and steps the game before the text is read.
 */
namespace Kavendi.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void NothingIsWrittenAtSixteenAndTheNextEventIsAtSeventeen()
    {
        using var game = GameDriver.Start(Saves.PastTutorial(), new Computer { Age = 16 });
        SendEveryKindOfEvent(game);
        // The restart adds a second start-up at the same age, so its own events and any left from
        // before must stay out too.
        game.Restart();
        Assert.Equal("", game.Analytics);
        Assert.Equal(new VideoPrivacy(HasUserConsent: false, DoNotSell: true, IsAgeRestrictedUser: true), Outside.Videos.Privacy);

        // The age changes in the running game, with no restart, and the very next events must be
        // written.
        AgeCheckProvider.Service.SetAge(17);
        SendEveryKindOfEvent(game);

        // The expected fragments show that a bare Amplitude event gets the default
        // experimental_group, while one that brings its own keeps it. The space after the opening
        // quotes keeps them apart from the text's own quote, and Trim removes it.
        Assert.All(
            [
                """ "plain","parameters":{},"user":{"isOver16YearsOld":"True"}""",
                """ "number","parameters":{"n":3}""",
                """ "text","parameters":{"t":"tea"}""",
                """ "Plain","parameters":{"experimental_group":"default"}""",
                """ "Own","parameters":{"experimental_group":"mine","Where":"GardenHint"}""",
            ],
            (string line) => Assert.Contains(line.Trim(), game.Analytics));
    }

    [Theory]
    [InlineData(DevicePlatform.Android, true)]
    [InlineData(DevicePlatform.Linux, false)]
    public void OnlyTheCohortSenderFollowsThePlatformsFlag(DevicePlatform platform, bool sent)
    {
        using var game = GameDriver.Start(Saves.PastTutorial(), new Computer().Configure("amplitude_on_ios_enabled", "false"));
        // The platform is changed after the start, so the flag's effect must follow the platform
        // at the time of sending.
        Outside.Device.Platform = platform;

        SendEveryKindOfEvent(game);

        Assert.Contains("\"plain\"", game.Analytics);
        // The two events differ only in the case of their first letter, so the comparison has to
        // be case-sensitive.
        Assert.Equal(sent, game.Analytics.Contains("\"Plain\"", StringComparison.Ordinal));
    }

    private static void SendEveryKindOfEvent(GameDriver game)
    {
        DependenciesProvider.FirebaseAnalyticsService.LogEvent("plain");
        DependenciesProvider.FirebaseAnalyticsService.LogEvent("number", "n", 3);
        DependenciesProvider.FirebaseAnalyticsService.LogEvent("text", "t", "tea");
        DependenciesProvider.AmplitudeAnalyticsService.LogEvent("Plain");
        DependenciesProvider.AmplitudeAnalyticsService.LogEvent("Own", new() { ["experimental_group"] = "mine", ["Where"] = AdPlacement.GardenHint });
        game.Step();
    }
}
