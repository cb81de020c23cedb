/*
 * Sends the player to a network's page. Awake hooks each button to Open, which reports the choice
 * before it opens the configured address. The buttons must be assigned before Awake runs, as it
 * uses them without a null check.
 */
namespace Kavendi.SettingsScreen.Delivery;

/// <summary>Opens the game's page on each of five networks; the links are in the configuration.</summary>
public sealed class SocialMediaButtonsView : Component
{
    public Button _tiktok = null!;
    public Button _instagram = null!;
    public Button _youtube = null!;
    public Button _twitter = null!;
    public Button _discord = null!;

    protected override void Awake()
    {
        _tiktok.Clicked += static () => Open("tiktok");
        _instagram.Clicked += static () => Open("instagram");
        _youtube.Clicked += static () => Open("youtube");
        _twitter.Clicked += static () => Open("twitter");
        _discord.Clicked += static () => Open("discord");
    }

    /// <summary>
    /// The name is both the reported value and the stem of the key: "tiktok" reads "tiktok_url".
    /// </summary>
    private static void Open(string network)
    {
        Report.Choice("social_media_button_conversion", "SocialMediaButtonConversion", "social_media", network);
        Outside.Browser.Open(DependenciesProvider.Configurations.GetString(network + "_url"));
    }
}
