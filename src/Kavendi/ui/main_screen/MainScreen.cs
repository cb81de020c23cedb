namespace Kavendi;

/// <summary>The frame of the main screen, into which the features put their buttons. It is gone while the camera is away.</summary>
public sealed class MainScreen
{
    /// <summary>The height on the screen of the row with the promote button, which has x 290 to 790 to itself.</summary>
    public const float ActionRow = 1664;

    private const float BarTop = 1748;

    private static readonly Vector2 SettingsSpot = new(1008, 78);

    public MainScreen(Node canvas, GameController game)
    {
        Node = canvas.Screen("MainScreen", Layers.MainScreen).Show();
        canvas.Add(new ShownWhile(Node, static () => GameController.isCameraOnMainCafe));
        Node.Sliced("Bar", "kit/card_white", 1110, 240, corner: 36, Palette.Cream).Place(540, BarTop + 140).Node.Hittable = true;
        Node.IconButton("Settings", "icons/gear", game.ShowSettingsUI, size: 104).Place(SettingsSpot.X, SettingsSpot.Y);
    }

    public Node Node { get; }

    /// <summary>Whether the player can work it: every pop-up and full screen covers the corner with the settings button.</summary>
    public bool IsUncovered => GameController.isCameraOnMainCafe && Node.Scene.HitTest(SettingsSpot)?.IsWithin(Node) == true;

    /// <summary>A button of the bottom bar, named after its caption.</summary>
    public Button BarButton(BarSlot slot, string caption, string icon, ButtonStyle style, Action? action)
    {
        var button = Node.BlankButton(caption, action, style, 156, 124).Place(102 + 175 * (int)slot, BarTop + 56);
        button.Content.Picture(icon, 88);
        button.Label = button.Node.Text(caption, 174, 44, Kit.SmallSize).Offset(0, 86);
        return button;
    }

    public Button SideButton(SideSlot slot, string name, string icon, Action? action) =>
        Node.IconButton(name, icon, action, size: 116).Place((int)slot, ActionRow);
}
