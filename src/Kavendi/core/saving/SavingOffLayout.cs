/*
 * Builds the pop-up that tells the player nothing will be kept, hidden again by a tap on its
 * background or on "Play on". The notice sits on the pop-up's own node, which it shows from Start
 * only when saving is off.
 */
namespace Kavendi;

internal static class SavingOffLayout
{
    public static void Add(CafeScene cafe)
    {
        var popup = Popup.Add(cafe.Canvas, "SavingOff", "Saving is off", layer: Layers.Notice);
        var notice = popup.Node.Add(new SavingOffNotice { container = popup.Node });
        popup.Background.OnBackgroundTapped += notice.Close;

        var stage = popup.Body.Well("Stage", Popup.BodyWidth, 300, Palette.PaleBerry).Node;
        stage.Picture("characters/staff/ravu#teary", 260).Place(150, 150);
        stage.Text("Kavendi cannot write to its data directory, so nothing will be kept once you close the game.", 560, 260, 40, TextAlign.Left)
            .Place(560, 150);
        // Starts empty and must be assigned before the notice starts, since Start writes the
        // reason into it.
        notice.reasonText = popup.Body.Well("Reason", Popup.BodyWidth, 200).Node.Text("", 800, 170, Kit.SmallSize);
        popup.Body.Button("Play on", notice.Close, width: 500, icon: "icons/check");
    }
}
