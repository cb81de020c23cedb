namespace Kavendi.Tools;

internal sealed class SettingsTour : ITour
{
    public void Run()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        game.Tap("MainScreen/Settings");
        game.Tap("SettingsPanel/Music");
        game.Shot("settings");
    }
}
