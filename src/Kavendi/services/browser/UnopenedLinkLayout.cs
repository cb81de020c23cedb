namespace Kavendi;

internal static class UnopenedLinkLayout
{
    /// <summary>The notice listens from the canvas, which is always shown, since a hidden pop-up hears nothing.</summary>
    public static void Add(Node canvas)
    {
        var popup = Popup.Add(canvas, "UnopenedLink", "No Browser", layer: Layers.Notice);
        var notice = canvas.Add(new UnopenedLinkNotice { container = popup.Node });
        popup.Background.OnBackgroundTapped += notice.Close;

        popup.Body.Text("No browser could be opened here. To read the page, type its address into one:", Popup.BodyWidth, 130);
        notice.addressText = popup.Body.Well("Address", Popup.BodyWidth, 280).Node.Text("", 800, 250, 40);
        notice.addressText.UnbrokenDownTo = 36;
        popup.Body.Button("OK", notice.Close, width: 400, icon: "icons/check");
    }
}
