/*
 * Hands the order to TicketLine.Fill with four places for symbols; a second topping has no line
 * here.
 */
namespace Kavendi;

/// <summary>The order as a row of symbols.</summary>
public sealed class AbbrOrderTicket : Component
{
    public TicketLine mainTea = null!;
    public TicketLine topperTea = null!;
    public TicketLine addIn = null!;
    public TicketLine topping = null!;

    public void SetCustomerOrder(CustomerDrinkOrder order) => TicketLine.Fill(order, mainTea, topperTea, addIn, topping);
}
