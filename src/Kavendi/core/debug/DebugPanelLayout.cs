/*
 * Builds the developer pop-up with its entries, and the two ways to open it: a button on the main
 * screen and a ShakeDetection. Each entry hides the pop-up and then runs an action of
 * GameController.
 */
namespace Kavendi.DebugUtils;

/// <summary>The panel of a development build, opened by its button on the main screen or by a shake.</summary>
internal static class DebugPanelLayout
{
    public static void Add(CafeScene cafe)
    {
        var popup = Popup.Add(cafe.Canvas, "DebugPanel", "Developer");
        popup.Background.OnBackgroundTapped += () => popup.Node.Hide();
        var button = cafe.MainScreen.SideButton(SideSlot.Developer, "Developer", "icons/bug", () => popup.Node.Show());
        // The detector gets a node of its own, since it has to run while the panel is hidden in
        // order to show it.
        var shake = cafe.Canvas.Child("ShakeDetection").Add(new ShakeDetection { _debugContainer = popup.Node });
        // The three are separate nodes, so each needs its own mark to be destroyed outside a
        // development build.
        foreach (var node in (Node[])[popup.Node, button.Node, shake.Node])
        {
            node.Add(new DestroyObjectOnProduction());
        }

        var game = cafe.Game;
        AddEntry(popup, "Placement grid", "icons/furniture", game.EnterPlacementGrid);
        AddEntry(popup, "Write VIP preferences", "icons/save", GameController.WriteDrinkKeysToFile);
        AddEntry(popup, "Download cloud copy", "icons/copy", GameController.LoadDataFromServer);
        popup.Body.Text("The download needs a login: try any code on the code screen first.", 700, size: Kit.SmallSize).Color = Palette.SoftCocoa;
    }

    /// <summary>A button that closes the panel and then acts.</summary>
    private static Node AddEntry(Popup popup, string caption, string icon, Action action)
    {
        var button = popup.Body.Button(caption, () => popup.Node.Hide(), ButtonStyle.Sky, Popup.BodyWidth, icon);
        // Added after the hiding, so that an action such as the placement grid starts with the
        // panel gone.
        button.Clicked += action;
        return button.Node;
    }
}
