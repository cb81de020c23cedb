/*
 * Shows whether today's gems are still to be had and hands them out, plain or for a watched video.
 * A tap on the cell opens the offer panel, and both of its buttons lead to CollectGems, which
 * grants through PlayerModel, closes the panel and redraws the cell. OnEnable attaches to the
 * buttons and the panel's background, so those fields must be set before the cell is first
 * enabled.
 */
namespace Kavendi;

/// <summary>Today's free gems, and the offer to double them with a video.</summary>
public sealed class FreeGemCell : Component
{
    public Label freeGemAmountText = null!;
    public Label collectedText = null!;
    public VideoRewardButtonPlacement collectWithVideoButton = null!;
    public Button cellButton = null!;
    public Button collectWithoutVideoButton = null!;
    public Node hasFreeGemsIndicator = null!;
    public Node offerPanel = null!;
    public CloseFromBackgroundTap closeFromBackgroundTap = null!;
    public Particles sparkles = null!;
    public int freeGemAmount;
    public bool hasCollectedFreeGems;

    public void UpdateFreeGemCell() => PrivateUpdateFreeGemCell(PlayerModel.dailyFreeGems.freeGemsPerDay, PlayerModel.dailyFreeGems.hasCollectedDailyGems);

    /// <summary>
    /// The values are kept in the fields because OnEnable redraws from them and not from the model;
    /// after a change in the model the cell has to be updated, as the shop does when it opens.
    /// </summary>
    public void PrivateUpdateFreeGemCell(int gems, bool hasCollected)
    {
        (freeGemAmount, hasCollectedFreeGems) = (gems, hasCollected);
        RefreshFreeGemCell();
    }

    public void RefreshFreeGemCell()
    {
        freeGemAmountText.Text = hasCollectedFreeGems ? "" : $"{freeGemAmount}";
        collectedText.Text = hasCollectedFreeGems ? "Collected Today" : "Free";
        cellButton.Interactable = !hasCollectedFreeGems;
        hasFreeGemsIndicator.SetActive(!hasCollectedFreeGems);
    }

    public void OpenOfferPanel() => offerPanel.Show();

    public void DismissPanel() => offerPanel.Hide();

    public void CollectFreeDailyGems() => CollectGems(usedVideoReward: false);

    public void CollectFreeDailyGemsWithVideoReward() => CollectGems(usedVideoReward: true);

    public void CollectGems(bool usedVideoReward)
    {
        // The model is asked rather than hasCollectedFreeGems, which is only a copy from the last
        // update.
        if (!PlayerModel.dailyFreeGems.hasCollectedDailyGems)
        {
            PlayerModel.CollectDailyFreeGems(usedVideoReward, cellButton.Node.Position);
            Sounds.Play(Sounds.Reward);
            sparkles.Play();
        }

        DismissPanel();
        UpdateFreeGemCell();
        // A collection with a video is reported as free_gems_collected_with_ad, one without it
        // lacks the ending.
        Report.ToFirebase("free_gems_collected" + (usedVideoReward ? "_with_ad" : ""));
    }

    protected override void OnEnable()
    {
        closeFromBackgroundTap.OnBackgroundTapped += DismissPanel;
        collectWithoutVideoButton.Clicked += CollectFreeDailyGems;
        cellButton.Clicked += OpenOfferPanel;
        collectWithVideoButton.OnHasWatchedVideoReward += CollectFreeDailyGemsWithVideoReward;
        RefreshFreeGemCell();
    }

    /// <summary>
    /// Takes off what OnEnable attached; otherwise each reopening would add another set of
    /// handlers, and one tap would run them all.
    /// </summary>
    protected override void OnDisable()
    {
        closeFromBackgroundTap.OnBackgroundTapped -= DismissPanel;
        collectWithoutVideoButton.Clicked -= CollectFreeDailyGems;
        cellButton.Clicked -= OpenOfferPanel;
        collectWithVideoButton.OnHasWatchedVideoReward -= CollectFreeDailyGemsWithVideoReward;
    }
}
