/*
 * Builds the settings pop-up: a band of pictures, switches for music and sounds, buttons for codes
 * and privacy, and the social buttons. The pop-up's node and both switches are handed to the game
 * controller, whose HideSettingsUI closes it.
 */
namespace Kavendi;

internal static class SettingsLayout
{
    public static void Add(CafeScene cafe)
    {
        var game = cafe.Game;
        var popup = Popup.Add(cafe.Canvas, "SettingsPanel", "Settings", game.HideSettingsUI);
        game.settingsUI = popup.Node;

        var stage = popup.Body.Well("Band", Popup.BodyWidth, 300, Palette.PaleBerry).Node;
        stage.Picture("characters/customers/frog#blink", 220).Offset(-220, 16);
        stage.Picture("characters/staff/ravu#happy", 260);
        stage.Picture("characters/customers/penguin", 220).Offset(220, 16);
        stage.Picture("icons/music", 64).Offset(-345, -85);
        stage.Picture("icons/music", 56).Offset(350, -70);

        game.bgMusicToggle = SwitchRow(popup.Body, "Music", "icons/music");
        game.soundFxToggle = SwitchRow(popup.Body, "Sounds", "icons/sound");
        popup.Body.Row(gap: 20, row =>
        {
            // One tap runs both handlers, so the settings are put away as well as the
            // lost-progress view being asked for.
            row.Button("Codes", game.HideSettingsUI, ButtonStyle.Sky, icon: "icons/code").Clicked += game.ShowLostProgressUI;
            row.Button("Privacy", null, ButtonStyle.Cream, icon: "icons/shield").Node.Add(new OpenDataPrivacy());
        });

        popup.Body.Text("Follow the cafe", Popup.BodyWidth).Color = Palette.SoftCocoa;
        SocialLayout.AddButtons(popup.Body);
    }

    /// <summary>
    /// The caption is the text on the row and also names its card: "Music" gives "MusicRow".
    /// </summary>
    private static ToggleSwitch SwitchRow(Node body, string caption, string icon)
    {
        var row = body.Card(caption + "Row", Popup.BodyWidth, 144).Node;
        row.Picture(icon).Place(84, 72);
        row.Text(caption, 420, 80, 48, TextAlign.Left).Place(370, 72);
        return row.Switch(caption).Place(740, 72);
    }
}
