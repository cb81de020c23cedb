/*
 * Shows one offer and sells it through the shared panel. OpenBuyPanel copies the cell's look into
 * the panel and attaches the cell to it; CloseBuyPanel detaches it, after a tap on the background
 * or a purchase. A cell left attached would also buy when the panel is confirmed for another.
 */
namespace Kavendi;

/// <summary>One of today's trinket offers, bought through the pop-up that all of them share.</summary>
public sealed class SpecificPurchaseTrinketCell : GemShopCell
{
    public Label trinketAmountText = null!;
    public Image trinketIcon = null!;
    public Node soldMark = null!;
    public BuyItemPopUpPanel buyPanel = null!;
    public DailyPurchasableTrinket dailyPurchasableTrinket = null!;

    public delegate void PurchaseEvent(DailyPurchasableTrinket purchasableTrinket, Action OnPurchaseComplete);

    public event PurchaseEvent? OnPurchase;

    public void SetPurchaseTrinketCell(DailyPurchasableTrinket offer, BuyItemPopUpPanel panel)
    {
        (dailyPurchasableTrinket, buyPanel) = (offer, panel);
        RefreshCell();
    }

    public void RefreshCell()
    {
        var offer = dailyPurchasableTrinket;
        GemCost = offer.gemCost;
        trinketAmountText.Text = $"{offer.trinketAmount}";
        trinketIcon.Sprite = ExperimentModel.trinketTypeToSprite[offer.trinketType];
        // A bought offer cannot be tapped, and its price gives way to the sold mark.
        cellButton.Interactable = !offer.purchased;
        currencyContainer.Node.SetActive(!offer.purchased);
        soldMark.SetActive(offer.purchased);
    }

    public void OpenBuyPanel()
    {
        buyPanel.Node.Show();
        buyPanel.closeFromBackgroundTap.OnBackgroundTapped += CloseBuyPanel;
        buyPanel.itemAmountText.Text = trinketAmountText.Text;
        buyPanel.gemCostText.Text = gemCostText.Text;
        buyPanel.itemIcon.Sprite = trinketIcon.Sprite;
        // Too few gems only dim the button. A tap still runs Purchase, which then ends in a wobble
        // of the tile.
        buyPanel.onPurchaseButton.Node.Alpha = PlayerModel.totalCafeGems >= GemCost ? 1 : 0.5f;
        buyPanel.onPurchaseButton.Clicked += Purchase;
    }

    public void CloseBuyPanel()
    {
        buyPanel.Node.Hide();
        buyPanel.closeFromBackgroundTap.OnBackgroundTapped -= CloseBuyPanel;
        buyPanel.onPurchaseButton.Clicked -= Purchase;
    }

    public void Purchase()
    {
        // The two run in this order: the completion switches the tile on, then RefreshCell
        // switches it off again if the offer is now bought. Reversed, a sold tile could be tapped.
        OnPurchase?.Invoke(dailyPurchasableTrinket, BeginPurchase() + RefreshCell);
        CloseBuyPanel();
    }
}
