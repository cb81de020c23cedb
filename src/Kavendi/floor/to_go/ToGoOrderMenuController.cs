/*
 * Checks on each update whether the daily refresh is due, renews the orders if so, and switches
 * between the list and the empty panel. More orders come in a round trip:
 * WatchAdToGenerateToGoOrders disables the button and raises an event, and a later call to
 * GenerateMoreToGoOrders or GenerateToGoOrdersAdClosed enables it again. The orders themselves
 * live in ToGoOrderModel, so the list has to be rebuilt after a change to them.
 */
namespace Kavendi;

/// <summary>The to-go panel: the daily refresh with its countdown, and the offer of more orders when none is left.</summary>
public sealed class ToGoOrderMenuController : Component, IUpdatable
{
    private const int ExtraOrders = 3;

    public ToGoOrderMenuControl toGoOrderMenu = null!;
    public Node emptyToGoOrderPanel = null!;
    public SkipAdNumTicketsDisplay ticketsDisplay = null!;
    public Label nextDailyOrdersTime = null!;
    public Button generateMoreOrdersButton = null!;

    private CountdownText countdown = null!;

    public delegate void WatchAdForMoreToGoOrders();

    public event WatchAdForMoreToGoOrders? OnWatchAdForMoreToGoOrders;

    public void Update()
    {
        // The refresh comes first, so that a new day never shows the empty state for a frame.
        CalculateToGoOrderRefresh();
        ShowListOrEmptyState();
    }

    public void WatchAdToGenerateToGoOrders()
    {
        // Without a subscriber the button stays usable, as no call would come back to enable it
        // again.
        if (OnWatchAdForMoreToGoOrders != null)
        {
            generateMoreOrdersButton.Interactable = false;
            OnWatchAdForMoreToGoOrders();
        }
    }

    public void WatchAdToRefreshToGoOrders()
    {
        RefreshOrders();
        WatchAdToGenerateToGoOrders();
    }

    public void GenerateMoreToGoOrders()
    {
        // The model appends without saving, so the save has to follow here.
        ToGoOrderModel.GenerateMoreToGoOrders(ExtraOrders);
        GameController.SaveJsonData(ToGoOrderModel.gameController);
        toGoOrderMenu.RefreshAllMenuItems();
        generateMoreOrdersButton.Interactable = true;
        Sounds.Play(Sounds.Order);
        Report.Event("togo_orders_refreshed_manually", "ToGoOrdersRefreshedManually");
    }

    public void GenerateToGoOrdersAdClosed() => generateMoreOrdersButton.Interactable = true;

    public void CalculateToGoOrderRefresh()
    {
        if (DailyRefresh.IsDue(ToGoOrderModel.zeluDashSystem.timestampLastRefresh))
        {
            RefreshOrders();
        }

        SetCountUpTextUtc(DailyRefresh.Next());
    }

    public void SetCountUpTextUtc(DateTime refreshTimeUtc) => countdown.Show(refreshTimeUtc - Clock.UtcNow);

    protected override void Awake() => countdown = new(nextDailyOrdersTime, "New orders in: ");

    private void RefreshOrders()
    {
        // The model changes, and saves, before the list is rebuilt from it.
        ToGoOrderModel.RefreshActiveToGoOrders();
        toGoOrderMenu.RefreshAllMenuItems();
    }

    private void ShowListOrEmptyState()
    {
        // Fulfilled orders count too, so a single uncollected reward keeps the list up and the
        // empty panel hidden.
        var isEmpty = ToGoOrderModel.activeToGoOrders.Count == 0;
        toGoOrderMenu.Node.SetActive(!isEmpty);
        emptyToGoOrderPanel.SetActive(isEmpty);

        generateMoreOrdersButton.Label.Text = PlayerModel.HasSkipAdTicket ? "Get More Orders" : "Watch Ad to Get More Orders";
        ticketsDisplay.ShowIfAny();
    }
}
