/*
 * Mutes music and sounds through the settings panel, restarts, and checks that the silence lasts
 * until music is switched on again.
 */
namespace Kavendi.Tests;

public class SettingsTests
{
    [Fact]
    public void MutingLastsAcrossARestart()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        Assert.Equal(Sounds.Music, game.Heard.Music);

        game.Tap("MainScreen/Settings");
        game.Tap("SettingsPanel/Music");
        game.Tap("SettingsPanel/Sounds");
        Assert.Null(game.Heard.Music);

        game.Restart();
        game.Tap("MainScreen/Settings");
        Assert.Null(game.Heard.Music);
        // The tap that reopened the settings would have been heard here if the sound switch had
        // been forgotten.
        Assert.Empty(game.Heard.Effects);

        game.Tap("SettingsPanel/Music");
        game.Tap("SettingsPanel/Close");
        Assert.Equal(Sounds.Music, game.Heard.Music);
        Assert.False(game.IsShown("SettingsPanel"));
    }
}
