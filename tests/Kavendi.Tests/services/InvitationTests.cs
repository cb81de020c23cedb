/*
 * Each test sets the conditions through preferences, configuration and game time, then taps as a
 * player would and looks at the screens, opened links, analytics and stored preferences. Most
 * tests of the review request build their computer with Reviewing, which sets how many customers
 * and seconds it waits for. Several restart the game to see what is remembered across sessions.
 */
namespace Kavendi.Tests;

/// <summary>The review and follow-us pop-ups, and the links of the settings.</summary>
public class InvitationTests
{
    /// <summary>
    /// The preference in which the game counts its review requests; tests read it to tell a request
    /// never made from one already closed.
    /// </summary>
    private const string ShowCount = "number_of_times_request_review_has_been_shown";
    private const string LongLink = "https://example.org/kavendi/community/invitations/0123456789abcdef0123456789abcdef?from=settings&lang=en-GB";

    [Fact]
    public void EachReviewRequestNeedsAsManyCustomersAgainUntilTheTriesRunOut()
    {
        using var game = GameDriver.Start(Saves.PastTutorial(), Reviewing(customers: 3).Configure("request_review_tries", "2"));
        // With a target of 3, the first request comes at 3 customers and the second at 6, each in
        // a session of its own.
        foreach (var target in (int[])[3, 6])
        {
            game.WaitUntil(() => game.IsShown("Review"), 10);
            Assert.Equal(target, DependenciesProvider.CustomerService.GetCustomersAttendedAlready());
            game.Wait(GameDriver.Pause);
            game.Tap("Review/Ask me later");
            game.Restart();
        }

        game.Wait(10);
        // A third request would be due at 9 customers. Reaching that number first makes its
        // absence mean something.
        Assert.True(DependenciesProvider.CustomerService.GetCustomersAttendedAlready() >= 9);
        Assert.Equal((2, false), (Outside.Preferences.GetInt(ShowCount), game.IsShown("Review")));
        Assert.Empty(game.Computer.OpenedLinks);
    }

    [Theory]
    [InlineData("Rate us", "rated", "https://example.org/store/apps/details?id=org.example.kavendi")]
    [InlineData("I don't like it", "dislike", "https://example.org/kavendi/feedback")]
    public void AnOpinionOpensItsPageAndEndsTheRequests(string button, string reported, string link)
    {
        using var game = GameDriver.Start(Saves.PastTutorial(), Reviewing(customers: 1, delay: 3));
        // With a delay of 3 seconds the request must be absent at 2.7 and present by 3.4.
        game.Wait(2.7);
        Assert.False(game.IsShown("Review"));
        game.Wait(0.7);
        game.Tap("Review/" + button);
        Assert.Equal(new Uri(link), Assert.Single(game.Computer.OpenedLinks));
        Assert.Contains($"\"interaction_chosen\":\"{reported}\"", game.Analytics);

        // One customer would be enough for another request, so its absence after the restart comes
        // from the opinion given.
        game.Restart();
        game.Wait(5);
        Assert.False(game.IsShown("Review"));
    }

    [Fact]
    public void FollowUsShowsOnceEverWhenTheMenuReachesItsTarget()
    {
        var computer = new Computer { ShowsInvitations = true }.Configure("follow_us_on_social_media_pop_up_drinks_set_target", "3");
        using var game = GameDriver.Start(Saves.PastTutorial(), computer);
        game.Wait(1);
        game.MakeMenuDrink(2, new Recipe("strawberry_tea"));
        // The longer pause gives the pop-up time to appear once the menu is closed.
        game.Tap("MenuPanel/Close", pause: 2.5f);
        game.Tap("FollowUs/Discord");
        Assert.Equal("/kavendi/discord", Assert.Single(computer.OpenedLinks).AbsolutePath);

        // The menu still meets its target after the restart, so only the memory of the first
        // showing keeps the pop-up away.
        game.Restart();
        game.Wait(1);
        Assert.False(game.IsShown("FollowUs"));
    }

    [Fact]
    public void TheyWaitForAMiniGameForABusyHandAndForEachOther()
    {
        // With a target of 0 customers the review is due from the start, so whatever holds it back
        // is the situation being tested.
        using var game = GameDriver.Start(Saves.Middle(), Reviewing(customers: 0));
        game.DrawMiniGame("BrewGame", MiniGameDriving.FullOrder());
        game.Wait(1);
        // The count must be 0 as well: a request held back by the mini-game may not use up a try.
        Assert.Equal((false, false, 0), (game.IsShown("Review"), game.IsShown("FollowUs"), Outside.Preferences.GetInt(ShowCount)));

        game.FinishMiniGame();
        // Ten taps a second apart keep the hand busy; the pop-ups may come only once the tapping
        // stops.
        for (var taps = 0; taps < 10; taps++)
        {
            game.Tap("MainScreen/Promote", pause: 1);
        }

        game.Wait(1.5);
        // Both are due by now, but the review goes first and the other waits until it is closed.
        Assert.False(game.IsShown("FollowUs"));
        game.Tap("Review/Ask me later", pause: 2.5f);
        game.Tap("FollowUs/Close", pause: 2.5f);
        Assert.False(game.IsShown("Review") || game.IsShown("FollowUs"));
    }

    [Fact]
    public void TheyWaitWhileTheTutorialLeads()
    {
        using var game = GameDriver.Start(computer: Reviewing(customers: 0).Configure("follow_us_on_social_media_pop_up_drinks_set_target", "1"));
        // Checked on each step of the tutorial, so even a pop-up that shows briefly fails the
        // test.
        game.Stepped += () => Assert.False(game.IsShown("Review") || game.IsShown("FollowUs"));
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => player.Step >= GameController.FirstResumableTutorialStep);
    }

    [Fact]
    public void SwitchedOffTheyStoreNothing()
    {
        var computer = Reviewing(customers: 0).Configure("request_review_pop_up_enabled", "false")
            .Configure("follow_us_on_social_media_pop_up_enabled", "false");
        using var game = GameDriver.Start(Saves.Middle(), computer);
        game.Wait(2);
        // HasKey is used since a stored 0 and a missing key would both read as 0.
        Assert.False(Outside.Preferences.HasKey(ShowCount) || Outside.Preferences.HasKey("has_seen_follow_us_on_social_media_pop_up"));
    }

    [Fact]
    public void EachLinkOfTheSettingsOpensItsOwnPage()
    {
        string[] buttons = ["TikTok", "Instagram", "YouTube", "Twitter", "Discord", "Privacy"];
        using var game = GameDriver.Start(Saves.PastTutorial());
        game.Tap("MainScreen/Settings");
        Array.ForEach(buttons, button => game.Tap("SettingsPanel/" + button));

        // Compares the last part of each path with the button's name in lower case, in the order
        // tapped, so swapped links fail too.
        Assert.Equal(buttons.Select(button => button.ToLowerInvariant()), game.Computer.OpenedLinks.Select(link => link.Segments[^1]));
        Assert.Contains("\"social_media\":\"youtube\"", game.Analytics);
    }

    /// <summary>With no browser to take a link, the game shows the address, at a size that one can read and type.</summary>
    [Theory]
    [InlineData(false, "https://example.org/kavendi/privacy")]
    [InlineData(true, LongLink)]
    public void AnAddressThatNoBrowserTookIsShownInTheGame(bool inCafe, string address)
    {
        // Without an age the launch stops at the age panel, where the privacy link can be tried;
        // with one, the test starts in the cafe and uses the long address.
        var computer = new Computer { Age = inCafe ? 30 : null, HasBrowser = false }.Configure("discord_url", LongLink);
        using var game = inCafe ? GameDriver.Start(Saves.PastTutorial(), computer) : GameDriver.Launch(computer);
        game.Wait(1);
        if (inCafe)
        {
            game.Tap("MainScreen/Settings");
        }

        game.Tap(inCafe ? "SettingsPanel/Discord" : "Loading/Privacy policy");
        Assert.Equal(address, game.TextOf("UnopenedLink/Address"));
        // The minimum size holds for the long address too, so it may not be shrunk below 32 to
        // fit.
        Assert.True(game.Find("UnopenedLink/Address").GetInChildren<Label>().ShownSize >= 32);
        game.Tap("UnopenedLink/OK");
        Assert.False(game.IsShown("UnopenedLink"));
        // Closing the notice must lead back to the panel from which the link was opened.
        Assert.True(game.IsShown(inCafe ? "SettingsPanel/Discord" : "AgePanel/Confirm"));
    }

    /// <summary>
    /// Invitations have to be switched on here, and the delay is 0 unless a test asks for one, so
    /// that only the customer count matters.
    /// </summary>
    private static Computer Reviewing(int customers, int delay = 0) => new Computer { ShowsInvitations = true }
        .Configure("request_review_customers_target", $"{customers}").Configure("request_review_await_from_game_start", $"{delay}");
}
