namespace Kavendi;

/// <summary>One choice in a grid.</summary>
public sealed class Tile : Component
{
    private const float Margin = 14;

    public Button Button { get; private set; } = null!;

    public Image Picture { get; private set; } = null!;

    /// <summary>Lies below the picture, in the height by which the tile exceeds its width.</summary>
    public Label Caption { get; private set; } = null!;

    /// <summary>The card, on which a price, a lock or a count may be placed.</summary>
    public Node Face => Button.Image.Node;

    public bool Selected
    {
        get;
        set
        {
            field = value;
            Button.Image.Sprite = Art.Get(value ? "kit/card_selected" : "kit/card_white");
        }
    }

    public static Tile Add(Node parent, string name, Action? action, Vector2 size)
    {
        var button = parent.BareButton(name, action, size.X, size.Y);
        var tile = button.Node.Add(new Tile { Button = button });
        var side = Math.Min(size.X, size.Y);
        var below = size.Y - side + Margin / 2;
        button.Image = button.Content.Card("Card", size.X, size.Y);
        tile.Picture = tile.Face.PictureBox("Picture", size.X - 2 * Margin, side - 2 * Margin).Place(size.X / 2, side / 2);
        tile.Caption = tile.Face.Text("", size.X - Margin, below, Kit.SmallSize).Place(size.X / 2, size.Y - Margin + 4 - below / 2);
        return tile;
    }
}
