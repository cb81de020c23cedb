namespace Kavendi;

// The gem shop and the gems gift.
public sealed partial class GameController
{
    public Node iapShopButton = null!;
    public Node inAppPurchasePanel = null!;
    public GemsGiftPopUp gemsGiftPopup = null!;

    public void OpenInAppPurchasePanel() => inAppPurchasePanel.Show();

    public void CloseInAppPurchasePanel() => inAppPurchasePanel.Hide();
}
