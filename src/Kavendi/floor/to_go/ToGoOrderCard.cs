namespace Kavendi;

/// <summary>What every entry of the to-go list shows: who ordered, and what they pay.</summary>
public abstract class ToGoOrderCard : Component
{
    public Label nameLabel = null!;
    public Image customerIcon = null!;
    public Label rewardAmount = null!;
    public Image rewardCurrencySymbol = null!;
    public ToGoOrder currentToGoOrder = null!;

    public virtual void SetToGoOrder(ToGoOrder toGoOrder)
    {
        currentToGoOrder = toGoOrder;
        nameLabel.Text = toGoOrder.customerName;
        customerIcon.Sprite = toGoOrder.customerIcon;
        rewardAmount.Text = $"{toGoOrder.rewardAmount}";
    }
}
