/*
 * Stands between the cafe's controller and the den's two parts, the creature's feeding and the
 * experiment table. Requests for videos travel outwards: a part raises its event, Start's
 * subscription catches it and this class raises its own. Answers travel inwards as method calls to
 * the part that asked. MagicDenLayout must fill in the fields before Start and Update run.
 */
namespace Kavendi;

/// <summary>The den as the cafe's controller sees it: it starts the den, and relays the requests for videos and their answers.</summary>
public sealed class MagicDenController : Component, IUpdatable
{
    public Node zadade = null!;
    public Node trinketStorage = null!;
    public ZadadeInCafe zadadeInCafe = null!;
    public ExperimentTableUIController experimentTableUIController = null!;

    public event Action? OnWatchAdToFeedZadade;

    public event Action? OnWatchAdForExperimentHint;

    public event Action? OnLoadExperimentHintAd;

    public void Update()
    {
        // Read from the player's data every frame, so both nodes follow the flag whichever way it
        // changes.
        zadade.SetActive(PlayerModel.hasUnlockedMagicDen);
        trinketStorage.SetActive(PlayerModel.hasUnlockedMagicDen);
    }

    public void UpdateMagicDen()
    {
        zadadeInCafe.GenerateTrinketsInWorld();
        zadadeInCafe.CalculateFeedRefreshes();
    }

    /// <summary>
    /// Does the regular update before adding the first trinket. It does not set
    /// hasUnlockedMagicDen, on which the visibility above depends.
    /// </summary>
    public void UnlockMagicDen()
    {
        UpdateMagicDen();
        zadadeInCafe.GenerateInitialTrinketOnUnlock();
    }

    public void WatchAdToActivateZadade() => OnWatchAdToFeedZadade?.Invoke();

    public void WatchAdToActivateExperimentHint() => OnWatchAdForExperimentHint?.Invoke();

    public void LoadExperimentHintAdInParent() => OnLoadExperimentHintAd?.Invoke();

    public void FeedZadadeFromAd() => zadadeInCafe.EarnedFeed();

    public void FeedZadadeCancelled() => zadadeInCafe.FeedZadadeAdClosedOrCancelled();

    /// <summary>
    /// Ends the same way as a cancelled video; the reward comes separately, through
    /// FeedZadadeFromAd.
    /// </summary>
    public void FeedZadadeAdClosed() => zadadeInCafe.FeedZadadeAdClosedOrCancelled();

    public void ShowExperimentHintFromAd() => experimentTableUIController.GrantHintAndShow();

    public void ExperimentAdClosed() => experimentTableUIController.AdClosedOrCancelled();

    protected override void Start()
    {
        zadadeInCafe.OnWatchAdToFeedZadade += WatchAdToActivateZadade;
        experimentTableUIController.OnWatchAdForExperimentHint += WatchAdToActivateExperimentHint;
        experimentTableUIController.OnLoadExperimentHintAd += LoadExperimentHintAdInParent;
    }
}
