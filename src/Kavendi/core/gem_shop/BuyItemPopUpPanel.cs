namespace Kavendi;

/// <summary>Asks before an offer is bought; the cell that opens it fills and works it.</summary>
public sealed class BuyItemPopUpPanel : Component
{
    public CloseFromBackgroundTap closeFromBackgroundTap = null!;
    public Label itemAmountText = null!;
    public Label gemCostText = null!;
    public Image itemIcon = null!;
    public Button onPurchaseButton = null!;
}
