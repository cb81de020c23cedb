/*
 * Shoots the settings panel after a tap on Music, then the answer to the Discord link on a
 * computer that has no browser, in one game throughout.
 */
namespace Kavendi.Tools;

internal sealed class SettingsTour : ITour
{
    public void Run()
    {
        var computer = new Computer { HasBrowser = false }
            .Configure("discord_url", "https://example.org/kavendi/community/invitations/0123456789abcdef0123456789abcdef?from=settings&lang=en-GB");
        using var game = GameDriver.Start(Saves.PastTutorial(), computer);
        game.Tap("MainScreen/Settings");
        game.Tap("SettingsPanel/Music");
        game.Shot("settings");
        game.Tap("SettingsPanel/Discord");
        game.Shot("settings-link-without-browser");
    }
}
