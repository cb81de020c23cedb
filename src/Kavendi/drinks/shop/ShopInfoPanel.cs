namespace Kavendi;

/// <summary>What the panel of an ingredient and the panel of a lid have in common: a value and an offer.</summary>
public abstract class ShopInfoPanel : Component, IArranger
{
    public Button purchaseButton = null!;
    public Label purchaseButtonText = null!;
    public Image purchaseButtonCurrencyImage = null!;
    public Label drinkBoostText = null!;

    private int price;

    public void Arrange()
    {
        // Cash comes in while the panel is open.
        purchaseButton.Interactable = PlayerModel.totalCafeCash >= price;

        // Keeps a left-aligned price, and the icon in the spaces before it, in the middle of the button.
        var text = purchaseButtonText;
        var slack = text.Align == TextAlign.Left ? (text.Node.Size.X - text.ShownWidth) / 2 : 0;
        text.Offset(slack, 0);
    }

    protected void ShowOffer(int baseValue, int cost, bool isOwned, bool isSpecial, Label specialNote)
    {
        var mustBeFound = isSpecial && !isOwned;
        price = isOwned ? 0 : cost;
        drinkBoostText.Text = $"+{baseValue}";
        purchaseButtonText.Text = isOwned ? "Done   " : $"       {cost}";
        purchaseButtonText.Align = isOwned ? TextAlign.Center : TextAlign.Left;
        purchaseButtonCurrencyImage.Node.SetActive(!isOwned);
        purchaseButton.Node.SetActive(!mustBeFound);
        specialNote.Node.SetActive(mustBeFound);
    }
}
