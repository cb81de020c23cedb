/*
 * Checks two parts of the main screen's interface in a running game: the alternating marks of an
 * alert badge, and the varied pitch of the tap sound. Each test starts a driver of its own and
 * judges by what is shown or heard.
 */
namespace Kavendi.Tests;

public class KitTests
{
    [Fact]
    public void AnAlertBadgeSwellsAndSettlesInTurnWhileShown()
    {
        var save = Saves.PastTutorial();
        save.playerTotalCafeCash = Saves.SlotPrice(2);
        using var game = GameDriver.Start(save);
        var marks = game.Find("MainScreen/Menu/Badge").Children;
        var (changes, wasFirst) = (0, marks[0].IsShown);
        for (var sample = 0; sample < 20; sample++)
        {
            // Twenty samples 0.1 seconds apart cover two seconds; the count goes up when the first
            // mark differs from the sample before.
            game.Wait(0.1);
            Assert.NotEqual(marks[0].IsShown, marks[1].IsShown);
            (changes, wasFirst) = (changes + (marks[0].IsShown == wasFirst ? 0 : 1), marks[0].IsShown);
        }

        Assert.InRange(changes, 3, 5);
    }

    [Fact]
    public void EveryTapOfAButtonSoundsAtAPitchOfItsOwn()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        for (var i = 0; i < 3; i++)
        {
            game.Tap("MainScreen/Settings");
            game.Tap("SettingsPanel/Close");
        }

        var pitches = game.Heard.Played.Where(sound => sound.Key == Sounds.Tap).Select(sound => sound.Pitch).ToList();
        // Three rounds of opening and closing make six taps.
        Assert.Equal(6, pitches.Count);
        Assert.All(pitches, pitch => Assert.InRange(pitch, 1 - Sounds.PitchOffset, 1 + Sounds.PitchOffset));
        // Only asks that the pitches are not all alike, since two varied ones may coincide.
        Assert.True(pitches.Distinct().Count() > 1);
    }
}
