namespace Kavendi;

/// <summary>The list of to-go orders, open and fulfilled ones in the order in which they came.</summary>
public sealed class ToGoOrderMenuControl(TemplateList<ToGoOrderMenuItem> openItems, TemplateList<ToGoOrderFulfilledMenuItem> fulfilledItems) : Component
{
    public void RefreshAllMenuItems()
    {
        DestroyMenuItems();
        GenerateToGoOrderMenuItems();
    }

    protected override void OnEnable() => RefreshAllMenuItems();

    protected override void OnDisable() => DestroyMenuItems();

    private void GenerateToGoOrderMenuItems()
    {
        if (ToGoOrderModel.activeToGoOrders.Count == 0)
        {
            Log.Debug("no to go orders");
        }

        foreach (var order in ToGoOrderModel.activeToGoOrders)
        {
            if (order.isOrderFulfilled)
            {
                fulfilledItems.Add().SetToGoOrder(order);
            }
            else
            {
                openItems.Add().SetToGoOrder(order);
            }
        }
    }

    private void DestroyMenuItems()
    {
        openItems.Clear();
        fulfilledItems.Clear();
    }
}
