namespace Kavendi;

internal static class SavingNoticeLayout
{
    public static void Add(CafeScene cafe)
    {
        var popup = Popup.Add(cafe.Canvas, "SavingNotice", "Saving is off", layer: Layers.Notice);

        // On the hub, which is never hidden, so that it sees a save fail while the pop-up is closed.
        var notice = cafe.Game.Node.Add(new SavingNotice { container = popup.Node, titleText = popup.Title, game = cafe.Game });
        popup.Background.OnBackgroundTapped += notice.Close;

        // A tap beside it is usually meant for the cafe, and its going would read as if saving worked again.
        popup.Background.ClosesOnTap = false;
        notice.unsavedMark = AddUnsavedMark(cafe, notice);

        var stage = popup.Body.Well("Stage", Popup.BodyWidth, 300, Palette.PaleBerry).Node;
        stage.Picture("characters/staff/ravu#teary", 260).Place(150, 150);
        notice.messageText = stage.Text("", 560, 260, 40, TextAlign.Left).Place(560, 150);
        notice.reasonText = popup.Body.Well("Reason", Popup.BodyWidth, 200).Node.Text("", 800, 170, Kit.SmallSize);
        popup.Body.Button("Play on", notice.Close, width: 500, icon: "icons/check");
    }

    // Under the cash, which every view of the cafe shows at the top left, and clear of the controls that views put beside it.
    private static Node AddUnsavedMark(CafeScene cafe, SavingNotice notice)
    {
        var screen = cafe.Canvas.Screen("UnsavedMark", Layers.UnsavedMark);
        var mark = screen.BlankButton(SavingNotice.UnsavedMarkText, notice.TellWhyUnsaved, ButtonStyle.Coral, 196, 96).Place(126, 174);
        mark.Content.Text(SavingNotice.UnsavedMarkText, 172, 72, 36).Outlined();
        return screen;
    }
}
