namespace Kavendi;

/// <summary>One placement in the furniture panel.</summary>
public sealed class DecorationMenuButton : Component
{
    public Label decorationTypeLabel = null!;
    public Image menuButtonImage = null!;

    /// <summary>Behind the placeholder, a faint piece of the kind that goes here.</summary>
    public Image kindPreview = null!;
    public DecorItemPlacement decorItemPlacement;

    public void Show(DecorGridItem place)
    {
        Node.Name = decorationTypeLabel.Text = place.label;
        menuButtonImage.Sprite = place.currentItemSymbol;
        kindPreview.Sprite = place.isItemSet ? null : DecorationModel.GetAll(place.decorItemType)[0].spriteInCafe;
        decorItemPlacement = place.decorItemPlacement;
    }

    /// <summary>A placement itself is not for sale: its furniture is bought in the panel that this button opens.</summary>
    public void Purchase()
    {
    }
}
