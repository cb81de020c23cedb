/*
 * Shows at most one of four drawings, picked by the straw's type, and hides the others in the same
 * call, so a change of style needs no Hide first.
 */
namespace Kavendi;

/// <summary>A drink's straw: a picture of its own, or one of three shared drawings in a tint.</summary>
public sealed class StrawLayers
{
    public required Image strawImage;
    public required Image _solidStrawBg;
    public required Image _clearStrawBg;
    public required Image _stripedStrawBg;
    public required Node _solidStrawGo;
    public required Node _clearStrawGo;
    public required Node _stripedStrawGo;

    public void Show(ExportDecorItem item) => Show(new StrawCustomerDrinkOrder(item));

    public void Show(StrawCustomerDrinkOrder straw)
    {
        strawImage.ShowOrHide(straw.StrawType == StrawType.SingleSprite ? straw.SingleSprite : null);
        ShowStyle(StrawType.Solid, _solidStrawGo, _solidStrawBg);
        ShowStyle(StrawType.Clear, _clearStrawGo, _clearStrawBg);
        ShowStyle(StrawType.Stripes, _stripedStrawGo, _stripedStrawBg);

        void ShowStyle(StrawType style, Node drawing, Image tinted)
        {
            drawing.SetActive(straw.StrawType == style);
            // The tint goes to all three drawings, but it is seen only on the one whose style
            // matches.
            tinted.Color = straw.BackgroundColor;
        }
    }

    /// <summary>
    /// The default order has the zero straw type and no sprite. This hides everything only while
    /// that zero type is not Solid, Clear or Stripes.
    /// </summary>
    public void Hide() => Show(default(StrawCustomerDrinkOrder));
}
