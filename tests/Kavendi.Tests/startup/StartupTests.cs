/*
 * Launches the game on simulated computers and checks what start-up makes of the age question, the
 * remote configuration and damaged files. A Computer holds files, clock, network state and
 * settings, and it outlives a GameDriver, so launching twice on the same one stands for closing
 * and reopening the game. The configuration tests go through ComputerWith, which plants a server
 * address, and GiftedGemsOn, which launches once and reads a single number. That number shows
 * which source won: 77 comes from the server, 5 from the computer's own configuration.
 */
using System.Text.Json.Nodes;

namespace Kavendi.Tests;

public sealed class StartupTests
{
    [Fact]
    public void TheAgeIsAskedOnceAndOnlyConfirmedAfterSliding()
    {
        using var game = GameDriver.Launch(new Computer { Age = null });
        game.Wait(1);
        game.Tap("Privacy policy");
        Assert.Equal("https://example.org/kavendi/privacy", Assert.Single(game.Computer.OpenedLinks).AbsoluteUri);

        // Confirming before the slider has been touched must not let the player in.
        game.Tap("AgePanel/Confirm");
        Assert.False(game.IsInCafe);

        var slider = game.Find("AgeSlider").ScreenBounds;
        // From the centre to the edge is half a width, so 0.6 of a width overshoots the right end
        // and the slider has to stop at its maximum, shown as "60+" and stored as 60.
        game.Drag(slider.Center, slider.Center + new Vector2(slider.Width * 0.6f, 0));
        Assert.Equal("60+", game.TextOf("AgePanel/Age"));
        game.Tap("AgePanel/Confirm");
        game.WaitForCafe();
        // Read before the restart, for comparison afterwards. Parsing and printing it again also
        // proves that the identifier is a GUID in its standard hyphenated form.
        var crashUser = Outside.Preferences.GetString("crashlytics_identifier");
        Assert.DoesNotContain("remote_configs_initialized", game.Analytics);

        game.Restart();
        Assert.Equal(60, Outside.Preferences.GetInt("user_age_v2"));
        Assert.Equal(Guid.Parse(crashUser).ToString(), Outside.Preferences.GetString("crashlytics_identifier"));
        Assert.Contains("remote_configs_initialized_csv_file", game.Analytics);
    }

    [Fact]
    public void TheConfigurationComesFromAServerAndIsKeptWhileItsAddressIsSet()
    {
        using var server = new LoopbackServer(RemoteValues(("amount_of_gifted_gems", 77), ("experimental_group", "beta")));
        var computer = ComputerWith(server.Url);

        Assert.Equal(77, GiftedGemsOn(computer));
        Assert.Contains("remote_configs_initialized_firebase", computer.Files.ReadText(PlatformServices.EventAnalyticsFile));
        Assert.Contains("\"experimental_group\":\"beta\"", computer.Files.ReadText(PlatformServices.CohortAnalyticsFile));

        // Tuple parts are evaluated from left to right, so the launch is over before the requests
        // are counted. With the clock unmoved the second launch makes no new request; a minute
        // later the count rises to 2.
        Assert.Equal((77, 1), (GiftedGemsOn(computer), server.Requests));
        computer.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal((77, 2), (GiftedGemsOn(computer), server.Requests));

        computer.Clock.Advance(TimeSpan.FromMinutes(1));
        // The clock has moved on as far as it did before the last fetch, but without a network the
        // kept 77 has to serve and the count stays at 2.
        computer.HasNetwork = false;
        Assert.Equal((77, 2), (GiftedGemsOn(computer), server.Requests));

        // The settings file holds the server address. Without it the kept server values no longer
        // apply, and the computer's own 5 returns.
        computer.Files.Delete(Settings.FileName);
        Assert.Equal(5, GiftedGemsOn(computer));
    }

    /// <summary>
    /// The first answer is valid JSON with the right key, yet it lacks the accompanying entries
    /// that RemoteValues adds, so its 77 must not be used. The second is not JSON, and null stands
    /// for a server that has gone.
    /// </summary>
    [Theory]
    [InlineData("""{"amount_of_gifted_gems": 77}""")]
    [InlineData("<html>")]
    [InlineData(null)]
    public void WithoutAUsableAnswerTheBuiltInConfigurationServes(string? answer)
    {
        using var server = new LoopbackServer(answer);
        var computer = ComputerWith(server.Url);
        if (answer == null)
        {
            // Stopped before the launch, so that nothing answers at the address. The using
            // statement disposes of it a second time at the end.
            server.Dispose();
        }

        Assert.Equal(5, GiftedGemsOn(computer));
        Assert.Contains("remote_configs_initialized_csv_file", computer.Files.ReadText(PlatformServices.EventAnalyticsFile));
    }

    [Fact]
    public void AFailedVipDownloadIsLoggedAndTheCafeOpens()
    {
        var computer = new Computer().Configure("override_vodazor_preferences", "true")
            .Configure("override_vodazor_preferences_json_url", "file:///etc/passwd");
        using var game = GameDriver.Start(Saves.Middle(), computer);
        Assert.Contains("Using the built-in VIP preferences", computer.Files.ReadText(PlatformServices.LogFile));
    }

    [Fact]
    public void DamagedPreferencesAndSettingsDoNotStopTheStart()
    {
        var computer = new Computer { Age = null };
        // The JSON lacks its closing brace, and the settings are two NUL characters, so neither
        // file can be parsed.
        computer.Files.WriteText(PreferenceFile.FileName, "{\"user_age_v2\": 3");
        computer.Files.WriteText(Settings.FileName, "\0\0");
        using var game = GameDriver.Launch(computer);
        game.Wait(1);

        // A tap on the slider counts as choosing an age, just as a drag does, and makes Confirm
        // work.
        game.Tap("AgePanel/AgeSlider");
        game.Tap("AgePanel/Confirm");

        game.WaitForCafe();
        Assert.Equal(2, computer.Told.Count);
    }

    [Theory]
    [InlineData("default-config.csv")]
    [InlineData("Models/DrinkSlotStatsWithStory.json")]
    [InlineData("Models/Furniture.json")]
    [InlineData("Models/ExperimentRecipes.json")]
    [InlineData("Models/BadgeStages.json")]
    public void ABrokenTableIsNamedOnTheScreenAndTheSaveIsLeftAlone(string path)
    {
        var computer = new Computer();
        var save = Saves.Middle().ToJson();
        computer.Files.WriteText(FileManager.MAIN_FILE_NAME, save);
        computer.Resources.Replace(path, "{ broken");
        using var game = GameDriver.Launch(computer);

        // Not the driver's step, which would throw what the game has to cope with here.
        for (var frame = 0; frame < 10; frame++)
        {
            game.Stage.Step(game.FrameSeconds);
        }

        Assert.Contains(path, game.TextOf("Failure"));
        Assert.False(game.Reads("Loading"));
        // Compared as text, so even rewriting the save with the same content in another layout
        // would show.
        Assert.Equal(save, computer.Files.ReadText(FileManager.MAIN_FILE_NAME));
    }

    private static Computer ComputerWith(string configurationUrl)
    {
        var computer = new Computer().Configure("amount_of_gifted_gems", "5");
        computer.Files.WriteText(Settings.FileName, new JsonObject { ["remoteConfigUrl"] = configurationUrl }.ToJsonString());
        return computer;
    }

    private static string RemoteValues(params (string Key, JsonNode Value)[] values)
    {
        var remote = new JsonObject { ["fetch_verification"] = "fetch_verification", ["amplitude_on_ios_enabled"] = true };
        foreach (var (key, value) in values)
        {
            remote[key] = value;
        }

        return remote.ToJsonString();
    }

    private static int GiftedGemsOn(Computer computer)
    {
        using var game = GameDriver.Launch(computer);
        game.WaitForCafeInRealTime();
        // Read while the game is still running: the using statement disposes of it only after the
        // return value has been worked out.
        return DependenciesProvider.Configurations.GetInteger("amount_of_gifted_gems");
    }
}
