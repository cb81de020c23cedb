/*
 * Builds a button whose content is a row of a caption and a price tag, and keeps hold of both so
 * that the amount and the caption can change later. Add builds the parts, then hands over to
 * SetCaption for the caption's final width.
 */
namespace Kavendi;

/// <summary>A green button with a price on it.</summary>
public sealed class PriceButton : Component
{
    public Button Button { get; private set; } = null!;

    public PriceTag Tag { get; private set; } = null!;

    public Label Price => Tag.Amount;

    public static PriceButton Add(Node parent, Currency currency, Action? action, string caption, float width)
    {
        var button = parent.BlankButton(caption.Length > 0 ? caption : "Buy", action, ButtonStyle.Green, width, Kit.ButtonHeight);
        var row = button.Content.Row(gap: 20);
        button.Label = row.Headline(caption, width, 96, 46);
        var tag = row.PriceTag(currency, 46);
        tag.Amount.Outlined();

        var priceButton = button.Node.Add(new PriceButton { Button = button, Tag = tag });
        priceButton.SetCaption(caption);
        return priceButton;
    }

    public void SetCaption(string caption)
    {
        var label = Button.Label;
        label.Text = caption;
        // The label first gets the button's full width, so that the text is measured with room to
        // spare, then shrinks to what it shows plus 2 pixels. An empty caption is hidden, so the
        // row centres the price alone.
        label.Node.Sized(Node.Size.X, 96).Sized(label.ShownWidth + 2, 96).SetActive(caption.Length > 0);
    }
}
