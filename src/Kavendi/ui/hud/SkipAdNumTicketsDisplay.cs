/*
 * Builds a small ticket badge and keeps its number equal to the player model's count. The number
 * is written on enabling, at the start and on each update event, while showing or hiding the badge
 * is left to callers.
 */
namespace Kavendi;

/// <summary>The count of skip-ad tickets beside a watch-video button.</summary>
public sealed class SkipAdNumTicketsDisplay : Component
{
    public Label numTicketsText = null!;
    public Node containerToHideAndShow = null!;

    public static SkipAdNumTicketsDisplay Add(Node parent)
    {
        var display = parent.Child("Tickets", 170, 68).Add(new SkipAdNumTicketsDisplay());
        // The frame is a child, so hiding it leaves this component's own node as it was.
        var frame = display.containerToHideAndShow = display.Node.Pill("Frame", 170, 68).Node;
        frame.Picture(Currency.Tickets.IconKey(), 60).Place(44, 34);
        display.numTicketsText = frame.Text("0", 80, 56, 36).Place(118, 34);
        return display;
    }

    public void ShowSkipAdTickets() => containerToHideAndShow.Show();

    public void HideSkipAdTickets() => containerToHideAndShow.Hide();

    /// <summary>Shows the count while its video is on offer and the player has a ticket to skip it.</summary>
    public void ShowIfAny(bool isOffered = true)
    {
        // The update event rewrites only the number, so call this again when the offer or the
        // ticket count changes.
        if (isOffered && PlayerModel.HasSkipAdTicket)
        {
            ShowSkipAdTickets();
        }
        else
        {
            HideSkipAdTickets();
        }
    }

    protected override void OnEnable() => WriteCount();

    protected override void Start()
    {
        PlayerModel.OnSkipAdTicketsUpdated += WriteCount;
        WriteCount();
    }

    /// <summary>
    /// The event belongs to PlayerModel, and would go on calling a destroyed display if it stayed
    /// subscribed.
    /// </summary>
    protected override void OnDestroy() => PlayerModel.OnSkipAdTicketsUpdated -= WriteCount;

    private void WriteCount() => numTicketsText.Text = PlayerModel.totalCafeSkipAdTickets.ToString();
}
