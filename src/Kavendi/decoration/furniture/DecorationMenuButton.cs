namespace Kavendi;

/// <summary>One placement in the furniture panel.</summary>
public sealed class DecorationMenuButton : Component
{
    public Label decorationTypeLabel = null!;
    public Image menuButtonImage = null!;
    public DecorItemPlacement decorItemPlacement;

    public void Show(DecorGridItem place)
    {
        Node.Name = decorationTypeLabel.Text = place.label;
        menuButtonImage.Sprite = place.currentItemSymbol;
        decorItemPlacement = place.decorItemPlacement;
    }

    /// <summary>A placement itself is not for sale: its furniture is bought in the panel that this button opens.</summary>
    public void Purchase()
    {
    }
}
