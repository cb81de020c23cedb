/*
 * Builds the visible entries from ToGoOrderModel.activeToGoOrders when the component is enabled,
 * and takes them down when it is disabled. Code that changes the orders while they are shown has
 * to call RefreshAllMenuItems, since nothing here watches the list.
 */
namespace Kavendi;

/// <summary>The list of to-go orders, open and fulfilled ones in the order in which they came.</summary>
public sealed class ToGoOrderMenuControl(TemplateList<ToGoOrderMenuItem> menuItemTemplate, TemplateList<ToGoOrderFulfilledMenuItem> fulfilledOrderTemplate)
    : Component
{
    public void RefreshAllMenuItems()
    {
        // Clearing first keeps a repeated refresh from listing the same orders twice.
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
                fulfilledOrderTemplate.Add().SetToGoOrder(order);
            }
            else
            {
                menuItemTemplate.Add().SetToGoOrder(order);
            }
        }
    }

    private void DestroyMenuItems()
    {
        menuItemTemplate.Clear();
        fulfilledOrderTemplate.Clear();
    }
}
