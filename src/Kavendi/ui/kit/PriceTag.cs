/*
 * Lays an icon and a left-aligned amount side by side, and sizes its own node to the two, so that
 * a row or a centred parent treats them as one piece.
 */
namespace Kavendi;

/// <summary>A currency's icon with an amount beside it, as wide as the amount needs.</summary>
public sealed class PriceTag : Component, IArranger
{
    private const float Widest = 600;
    private const float Gap = 8;

    public Image Icon { get; private set; } = null!;

    public Label Amount { get; private set; } = null!;

    public static PriceTag Add(Node parent, Currency currency, float size)
    {
        var tag = parent.Child("Price", size * 3, size * 1.3f).Add(new PriceTag());
        tag.Icon = tag.Node.Picture(currency.IconKey(), size * 1.3f);
        tag.Amount = tag.Node.Text("0", Widest, size * 1.3f, size, TextAlign.Left).Named("Amount");
        return tag;
    }

    public void Arrange()
    {
        // A hidden icon gives up its gap too. With an icon 52 wide and an amount showing 100, the
        // amount starts at 60 and the tag is 160 wide; without the icon, it is 100.
        var icon = Icon.Node.ActiveSelf ? Icon.Node.Size.X + Gap : 0;
        Node.Sized(icon + Amount.ShownWidth, Node.Size.Y);
        Icon.Node.Place(Icon.Node.Size.X / 2, Node.Size.Y / 2);
        Amount.Node.Place(icon + Widest / 2, Node.Size.Y / 2);
    }
}
