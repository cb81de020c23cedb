/*
 * Fills the gem shop whenever it is enabled and settles what is bought there. OnEnable has
 * PlayerModel bring the daily offers up to date and then draws them, while Update keeps the
 * countdown current. A cell raises OnPurchase with its offer and a completion; the matching
 * handler charges through Pay, grants the goods only if that worked, and calls the completion in
 * either case.
 */
namespace Kavendi;

/// <summary>The gem shop: today's free gems, bundles of tickets, and today's trinkets once the den is open.</summary>
public sealed class InAppPurchaseController : Component, IUpdatable
{
    public readonly List<SkipAdTicket> allSkipAdTickets =
    [
        new("small_skip_ad_tickets", ticketAmount: 5, gemCost: 20),
        new("med_skip_ad_tickets", ticketAmount: 25, gemCost: 70),
        new("large_skip_ad_tickets", ticketAmount: 75, gemCost: 160),
    ];

    public FreeGemCell freeGemCell = null!;
    public TemplateList<SkipAdCell> skipAdCells = null!;
    public TemplateList<SpecificPurchaseTrinketCell> trinketCells = null!;
    public Node SkipAdTicketsGridPanel = null!;
    public Label refreshTimeText = null!;
    public Node trinketShopTitle = null!;
    public Node trinketShopGrid = null!;
    public BuyItemPopUpPanel buyItemPopUpPanel = null!;

    private CountdownText countdown = null!;

    public static void HandleSkipAdPurchase(SkipAdTicket adTicket, Action? OnPurchaseComplete)
    {
        if (Pay(adTicket.gemCost))
        {
            PlayerModel.AddCafeSkipAdTickets(adTicket.ticketAmount);
            Report.ToFirebase($"skip_ad_tickets_purchased_{adTicket.ticketAmount}");
        }

        // Called after a refused payment too, because the tile was switched off for the purchase
        // and only the completion switches it on again.
        OnPurchaseComplete?.Invoke();
    }

    public static void HandleTrinketPurchase(DailyPurchasableTrinket purchasableTrinket, Action? OnPurchaseComplete)
    {
        if (Pay(purchasableTrinket.gemCost))
        {
            var kind = purchasableTrinket.trinketType;
            // Set before the completion runs, since the cell's RefreshCell reads it to show the
            // offer as bought.
            purchasableTrinket.purchased = true;
            ExperimentModel.GrantTrinkets(kind, purchasableTrinket.trinketAmount);
            Report.ToFirebase($"trinket_purchased_{kind}");
        }

        OnPurchaseComplete?.Invoke();
    }

    public void Update() => CalculateRefreshTime();

    public void UpdateView()
    {
        freeGemCell.UpdateFreeGemCell();
        if (!PlayerModel.hasUnlockedMagicDen)
        {
            HideTrinketShop();
            return;
        }

        ShowTrinketShop();
        // The refresh comes before the cells are built, or they would show the offers of an
        // earlier day.
        PlayerModel.CalculateDailyTrinketShopRefresh();
        // The old cells go first, as CreateTrinketShopElements only adds; without this, each
        // opening would append the offers once more.
        RemoveAllTrinketShopElements();
        CreateTrinketShopElements();
    }

    public void CreateSkipAdTicketElements()
    {
        skipAdCells.Refresh(allSkipAdTickets, static (cell, offer) =>
        {
            // The handler is static and shared; the cell passes its own offer along, so nothing
            // has to be captured.
            cell.OnPurchase += HandleSkipAdPurchase;
            cell.SetTicketCell(offer);
        });
        UpdateLayoutGroupSkipAds();
    }

    public void CreateTrinketShopElements()
    {
        foreach (var offer in PlayerModel.rotatingTrinketsByDay.rotatingTrinkets)
        {
            var cell = trinketCells.Add();
            cell.OnPurchase += HandleTrinketPurchase;
            cell.SetPurchaseTrinketCell(offer, buyItemPopUpPanel);
        }
    }

    public void RemoveAllTrinketShopElements() => trinketCells.Clear();

    public void UpdateLayoutGroupSkipAds() => SkipAdTicketsGridPanel.Get<Grid>().Arrange();

    public void ShowTrinketShop() => SetTrinketShopShown(true);

    public void HideTrinketShop() => SetTrinketShopShown(false);

    public void CalculateRefreshTime() => SetCountUpTextUtc(DailyRefresh.Next());

    /// <summary>
    /// Shows the time left, not the time passed. Both times have to be UTC: at 21:30, a refresh due
    /// at 00:00 leaves two and a half hours.
    /// </summary>
    public void SetCountUpTextUtc(DateTime refreshTimeUtc) => countdown.Show(refreshTimeUtc - Clock.UtcNow);

    /// <summary>
    /// Update uses the countdown, so it is made here, from a label that must be set by then.
    /// </summary>
    protected override void Awake() => countdown = new(refreshTimeText, "New Items In: ");

    protected override void OnEnable()
    {
        PlayerModel.CalculateDailyGemsRefresh();
        UpdateView();
        // The bundles are a fixed list, so their cells are made at the first opening and kept,
        // unlike the trinkets.
        if (skipAdCells.Items.Count == 0)
        {
            CreateSkipAdTicketElements();
        }
    }

    /// <summary>
    /// False means that nothing was charged, and the caller must then grant nothing.
    /// </summary>
    private static bool Pay(int gemCost)
    {
        if (!PlayerModel.TrySpendGems(gemCost))
        {
            return false;
        }

        Sounds.Play(Sounds.Purchase);
        return true;
    }

    private void SetTrinketShopShown(bool shown)
    {
        trinketShopTitle.SetActive(shown);
        trinketShopGrid.SetActive(shown);
    }
}
