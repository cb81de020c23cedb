/*
 * Lays out the follow-us pop-up and the row of network buttons. AddFollowUs wires the pop-up to
 * its view, draws the stage and calls AddButtons, which can put the same row into another body.
 * The buttons made there go to a SocialMediaButtonsView, which handles their clicks.
 */
namespace Kavendi.SettingsScreen.Delivery;

internal static class SocialLayout
{
    public static void AddFollowUs(CafeScene cafe)
    {
        var popup = Popup.Add(cafe.Canvas, "FollowUs", "Follow Us!");
        // The view gets the pop-up's own close button, as it awaits the next click on it to end
        // the invitation.
        popup.Node.Add(new FollowUsOnSocialMediaView { _container = popup.Node, _closeButton = popup.CloseButton, quietMoment = new QuietMoment(cafe) });

        var stage = popup.Body.Well("Stage", Popup.BodyWidth, 380, Palette.PaleMatcha).Node;
        CharacterFigure.Add(stage, "characters/staff/vezo#work", 300).Offset(-260, 20);
        stage.Picture("story/props/cup", 250).Offset(0, 36);
        CharacterFigure.Add(stage, "characters/staff/roza#happy+wave", 300).Offset(260, 20);
        stage.Picture("fx/heart", 56).Offset(-120, -130);
        stage.Picture("fx/heart", 44).Offset(128, -105);

        popup.Body.Text("What a lovely menu! Show us your drinks, and be first to hear the cafe's news.", Popup.BodyWidth, 110);
        AddButtons(popup.Body);
    }

    public static void AddButtons(Node body)
    {
        var row = body.Row(gap: 5);
        // The initialiser runs before the outer Add, so the buttons exist when the view joins the
        // row. They are added to the row in the order written here.
        row.Add(new SocialMediaButtonsView
        {
            _tiktok = AddButton(row, "TikTok", "icons/social_clips", ButtonStyle.Sky),
            _instagram = AddButton(row, "Instagram", "icons/social_photos", ButtonStyle.Berry),
            _youtube = AddButton(row, "YouTube", "icons/social_videos", ButtonStyle.Honey),
            _twitter = AddButton(row, "Twitter", "icons/social_posts", ButtonStyle.Matcha),
            _discord = AddButton(row, "Discord", "icons/social_chat", ButtonStyle.Taro),
        });
    }

    private static Button AddButton(Node row, string caption, string icon, ButtonStyle style)
    {
        var place = row.Child("Network", 168, 176);
        place.Text(caption, 172, 44, Kit.SmallSize).Place(84, 154);
        // The x of 84 is half the cell's width of 168, for caption and icon alike, so the two line
        // up.
        return place.IconButton(caption, icon, null, style, 128).Place(84, 64);
    }
}
