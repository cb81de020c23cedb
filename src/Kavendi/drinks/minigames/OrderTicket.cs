namespace Kavendi;

/// <summary>The order with a line for each of its teas, its add-in and its first topping.</summary>
public sealed class OrderTicket : Component
{
    public TicketLine mainTea = null!;
    public TicketLine topperTea = null!;
    public TicketLine addIn = null!;
    public TicketLine topping = null!;
    public CustomerDrinkOrder? currentDrinkOrder;

    protected override void OnEnable()
    {
        if (currentDrinkOrder is { } order)
        {
            TicketLine.Fill(order, mainTea, topperTea, addIn, topping);
        }
    }
}
