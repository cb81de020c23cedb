namespace Kavendi;

/// <summary>
/// A cream sheet with a title ribbon and a close button over a dimmed screen, which takes all input.
/// It starts hidden, and is as high as what is put in its Body. One shows at a time (<see cref="IStackedPanel"/>).
/// </summary>
public sealed class Popup : Component, IArranger, IStackedPanel
{
    /// <summary>The width of what goes in the body.</summary>
    public const float BodyWidth = 860;

    private const float Side = 60;
    private const float Top = 100;
    private const float Bottom = 68;

    private Node ribbon = null!;

    /// <summary>Raised by a tap beside the sheet, and by the close button.</summary>
    public CloseFromBackgroundTap Background { get; private set; } = null!;

    public Node Sheet { get; private set; } = null!;

    /// <summary>A column. Higher than 1440, it would reach under the counters or off the screen.</summary>
    public Node Body { get; private set; } = null!;

    public Label Title { get; private set; } = null!;

    public Button CloseButton { get; private set; } = null!;

    /// <summary>The pop-up does not hide itself: pass close, or subscribe to its Background.</summary>
    public static Popup Add(Node parent, string name, string title, Action? close = null, float gap = 28, int layer = Layers.Popup)
    {
        var popup = parent.Screen(name, layer).Add(new Popup());
        popup.Background = popup.Node.Cover(Palette.Dim).Node.Add(new CloseFromBackgroundTap());
        popup.Sheet = popup.Node.Panel("Sheet", BodyWidth + 2 * Side, 600).Offset(0, 80).Node;
        popup.Sheet.SpringsOpen();
        popup.Body = popup.Sheet.Column(gap).Offset(0, (Top - Bottom) / 2);
        popup.Title = popup.Sheet.Ribbon(title, 0, 0);
        popup.ribbon = popup.Title.Node.Parent!;
        popup.CloseButton = popup.Sheet.CloseButton(popup.Background.Close);
        if (close != null)
        {
            popup.Background.OnBackgroundTapped += close.Invoke;
        }

        return popup;
    }

    public void Arrange()
    {
        Sheet.Sized(Sheet.Size.X, Body.Size.Y + Top + Bottom);
        ribbon.Place(Sheet.Size.X / 2, 12);
        CloseButton.Node.Place(Sheet.Size.X - 30, 22);
    }

    public void ShowFace(bool shown)
    {
        Background.Node.SetActive(shown);
        Sheet.SetActive(shown);
    }

    protected override void OnEnable()
    {
        Node.BringToFrontOfLayer();
        Sounds.Play(Sounds.Pop);
        IStackedPanel.ShowOnlyFrontmost(Node);
    }

    protected override void OnDisable() => IStackedPanel.ShowOnlyFrontmost(Node);
}
