/*
 * Shows one bundle and, when tapped, raises OnPurchase with it; the handler pays and then calls
 * the completion.
 */
namespace Kavendi;

/// <summary>A bundle of tickets, bought with one tap.</summary>
public sealed class SkipAdCell : GemShopCell
{
    public Label ticketAmountText = null!;
    public Image ticketPicture = null!;
    public SkipAdTicket adTicket = null!;

    public delegate void PurchaseEvent(SkipAdTicket adTicket, Action OnPurchaseComplete);

    public event PurchaseEvent? OnPurchase;

    public void SetTicketCell(SkipAdTicket ticket)
    {
        adTicket = ticket;
        Node.Name = ticket.key;
        GemCost = ticket.gemCost;
        ticketAmountText.Text = $"{ticket.ticketAmount}";
        ticketPicture.Sprite = ticket.Picture;
    }

    /// <summary>
    /// Without a handler the arguments are not evaluated, so BeginPurchase does not switch off a
    /// tile that nobody would switch on again.
    /// </summary>
    public void Purchase() => OnPurchase?.Invoke(adTicket, BeginPurchase());
}
