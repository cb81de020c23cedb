/*
 * Runs a feed from the button to the trinkets on the floor. A press or an earned video leads to
 * BeginFeed, which locks the pop-up, sets the animator's trigger, and draws, counts and saves the
 * trinkets; when the clip ends, FinishWithDrops unlocks and closes the pop-up and throws them out.
 * Update refreshes the free feeds, the countdown and the offers while the pop-up is open.
 * isInteractionEnabled and isZadadeBeingFed carry the state between these steps, and the counts
 * live in ExperimentModel.
 */
namespace Kavendi;

/// <summary>Feeding the creature: the day's free feeds, the pop-up's three buttons, and the trinkets that a feed drops.</summary>
public sealed class ZadadeInCafe : Component, IUpdatable
{
    public const int EggTrinkets = 3;
    public const int LeafTrinkets = 1;
    public const int GemTrinkets = 10;
    public const int LeafFeedCash = 400;
    public const int GemFeedGems = 10;

    /// <summary>The rest of a larger heap stays counted, and is laid out at a later start.</summary>
    private const int MostLaidOutOfAKind = 100;

    /// <summary>
    /// Trinkets of the meal in progress, already counted in trinketsInWorld. If the game quits
    /// before they land, this list is lost but the saved count remains, and GenerateTrinketsInWorld
    /// lays them out from that.
    /// </summary>
    private readonly List<Trinket> comingDrops = [];

    public Node actionIndicatorThoughtBubble = null!;
    public Node zadadeFeedPopupPanel = null!;
    public Button feedEggZadadeButton = null!;
    public Button feedLeafZadadeButton = null!;
    public Button feedGemZadadeButton = null!;
    public Node zadadeGFX = null!;
    public Label freeAvailabilityTime = null!;
    public Label freeFeedNum = null!;
    public SkipAdNumTicketsDisplay ticketsDisplay = null!;
    public TrinketDropSpotController[] trinketDropSpotControllers = [];

    /// <summary>The parent of all trinkets on the floor.</summary>
    public Node lyingTrinkets = null!;
    public Animator zadadeAnimator = null!;
    public ZadadeFeedAnimationController animationController = null!;
    public bool isZadadeBeingFed;

    /// <summary>False during a feed or a request for a video, when the pop-up cannot be closed.</summary>
    public bool isInteractionEnabled = true;
    public int TrinketsToGenerate = EggTrinkets;

    private CountdownText countdown = null!;
    /// <summary>
    /// Keeps the caption until the count changes, as ShowOffers runs on each update with the pop-up
    /// open. The -1 makes a first count of 0 or more build the text.
    /// </summary>
    private (int Left, string Text) freeFeedCaption = (-1, "");

    public event Action? OnWatchAdToFeedZadade;

    private static Zadade Spirit => ExperimentModel.zadadeSpirit;

    private static bool CanAffordLeaf => PlayerModel.totalCafeCash >= LeafFeedCash;

    private static bool CanAffordGemFeed => PlayerModel.totalCafeGems >= GemFeedGems;

    public void Update()
    {
        if (zadadeFeedPopupPanel.ActiveSelf)
        {
            CalculateFeedRefreshes();
        }
    }

    public void OpenZadadePanel() => zadadeFeedPopupPanel.Show();

    public void CloseZadadePanel()
    {
        if (isInteractionEnabled)
        {
            zadadeFeedPopupPanel.Hide();
        }
    }

    public void CalculateFeedRefreshes()
    {
        // The refresh comes first because it moves the timestamp and the count that the countdown,
        // the offers and the bubble read below.
        if (DailyRefresh.IsDue(Spirit.timestampLastRefresh))
        {
            ExperimentModel.RefreshZadadeFreeFeeds();
        }

        // After the clock was turned back, the coming turn of the day may already have been used.
        var next = DailyRefresh.Next();
        SetCountUpTextUtc(PointInTime.Read(Spirit.timestampLastRefresh) < next ? next : Clock.ToUtc(DailyRefresh.LocalTime(1)));
        ShowOffers();
        DetermineZadadeActionIndication();
    }

    public void SetCountUpTextUtc(DateTime refreshTimeUtc) => countdown.Show(refreshTimeUtc - Clock.UtcNow);

    public void DetermineZadadeActionIndication() =>
        actionIndicatorThoughtBubble.SetActive(Spirit.freeFeedsAvailable > 0 && PlayerModel.hasUnlockedMagicDen);

    /// <summary>The egg button, which asks for a video once the free feeds are used up.</summary>
    public void UseFreeFeed()
    {
        // Locks the pop-up before a video is asked for. Whoever answers the request must call
        // EarnedFeed or FeedZadadeAdClosedOrCancelled, or the lock stays.
        AllowInteraction(false);
        if (Spirit.freeFeedsAvailable <= 0)
        {
            OnWatchAdToFeedZadade?.Invoke();
        }
        else if (ExperimentModel.UseFreeFeedZadade())
        {
            FeedZadadeEggShell(EggTrinkets);
            Report.Event("zadade_free_feed", "ZadadeFedWithFreeFeed");
        }
    }

    public void UsePaidFeed()
    {
        // Checked again here, since the button's state dates from the last EnableButtons call and
        // the balance may have changed since.
        if (CanAffordLeaf)
        {
            PlayerModel.SpendCafeCash(LeafFeedCash);
            FeedZadadeLeaf();
            Report.Event("zadade_paid_leaf_feed", "ZadadeFedWithPaidLeafFeed");
        }
    }

    public void UseGemFeed()
    {
        if (CanAffordGemFeed)
        {
            PlayerModel.SpendCafeGems(GemFeedGems);
            FeedZadadeEggShell(GemTrinkets);
            Report.Event("zadade_paid_gem_feed", "ZadadeFedWithPaidGemFeed");
        }
    }

    public void EarnedFeed()
    {
        FeedZadadeEggShell(EggTrinkets);
        Report.Event("zadade_ad_feed", "ZadadeFedWithAdFeed");
    }

    public void FeedZadadeEggShell(int numTrinketsToGenerate)
    {
        TrinketsToGenerate = numTrinketsToGenerate;
        BeginFeed(ZadadeFeedAnimationController.FeedEggTrigger, TrinketsToGenerate);
    }

    public void FeedZadadeLeaf() => BeginFeed(ZadadeFeedAnimationController.FeedLeafTrigger, LeafTrinkets);

    /// <summary>
    /// Unlocks without closing, so the player can still choose another offer.
    /// </summary>
    public void FeedZadadeAdClosedOrCancelled() => EndFeed();

    public void FeedEggAnimationFinished() => FinishWithDrops();

    public void FeedLeafAnimationFinished() => FinishWithDrops();

    public void FeedAnimationFinished()
    {
        // Must come before the close, which does nothing while interaction is off.
        EndFeed();
        CloseZadadePanel();
    }

    /// <summary>Lays out the trinkets that the model counts as lying in the den, in place of any that lie there now.</summary>
    public void GenerateTrinketsInWorld()
    {
        lyingTrinkets.DestroyChildren();
        foreach (var (kind, count) in ExperimentModel.trinketsInWorld)
        {
            Log.Debug($"trinket type {kind} amount: {count}");
            for (var i = 0; i < Math.Min(count, MostLaidOutOfAKind); i++)
            {
                // Uses the maker that does not count, since these are in trinketsInWorld already.
                // Of 250 Frogs, 100 are laid out and the count stays 250.
                AnySpot()?.LoadTrinket(ExperimentModel.GenerateSingleTrinketFromType(kind));
            }
        }
    }

    /// <summary>The makings of a first recipe.</summary>
    public void GenerateInitialTrinketOnUnlock()
    {
        foreach (var kind in (TrinketType[])[TrinketType.Heart, TrinketType.Heart, TrinketType.Zelu])
        {
            // With no drop spot the ?. skips its argument too, so no trinket is counted that could
            // not be laid out.
            AnySpot()?.GenerateTrinket(zadadeGFX.Position, ExperimentModel.GenerateSpecificTrinket(kind));
        }

        ExperimentModel.SaveMagicDenState();
    }

    /// <summary>
    /// Hands over the label as it is at this moment, so the layout must have set
    /// freeAvailabilityTime by then.
    /// </summary>
    protected override void Awake() =>
        countdown = new CountdownText(freeAvailabilityTime, "Free next time: ");

    protected override void Start()
    {
        animationController.OnLeafAnimationEnded += FeedLeafAnimationFinished;
        animationController.OnEggAnimationEnded += FeedEggAnimationFinished;
    }

    private void ShowOffers()
    {
        if (freeFeedCaption.Left != Spirit.freeFeedsAvailable)
        {
            freeFeedCaption = (Spirit.freeFeedsAvailable, $"Free ({Spirit.freeFeedsAvailable}/{Spirit.freeFeedMax})");
        }

        // While the last free feed is being eaten the count is 0 but the creature is being fed, so
        // the caption reads "Free (0/3)" and the leaf and gem buttons stay hidden until the meal
        // ends.
        var offersMore = Spirit.freeFeedsAvailable <= 0 && !isZadadeBeingFed;
        freeFeedNum.Text = !offersMore ? freeFeedCaption.Text : PlayerModel.HasSkipAdTicket ? "Get 3" : "Watch Ad for 3";
        ticketsDisplay.ShowIfAny(offersMore);
        feedLeafZadadeButton.Node.SetActive(offersMore);
        feedGemZadadeButton.Node.SetActive(offersMore);
        EnableButtons();
    }

    private void BeginFeed(string trigger, int drops)
    {
        AllowInteraction(false);
        isZadadeBeingFed = true;
        zadadeAnimator.SetTrigger(trigger);

        // Drawn and counted with the payment, so that quitting during the meal loses nothing.
        for (var i = 0; i < drops && trinketDropSpotControllers.Length > 0; i++)
        {
            // Drawing also raises the kind's count in trinketsInWorld. Without drop spots the loop
            // draws nothing.
            comingDrops.Add(ExperimentModel.GenerateRandomTrinket());
        }

        ExperimentModel.SaveMagicDenState();
    }

    private void EndFeed()
    {
        AllowInteraction(true);
        isZadadeBeingFed = false;
    }

    private void FinishWithDrops()
    {
        FeedAnimationFinished();
        // These were counted when drawn, so they go from the creature to random spots without
        // being counted again.
        comingDrops.ForEach(trinket => AnySpot()?.GenerateTrinket(zadadeGFX.Position, trinket));
        // Otherwise the next meal would drop these again.
        comingDrops.Clear();
        ExperimentModel.SaveMagicDenState();
    }

    private void AllowInteraction(bool allowed)
    {
        isInteractionEnabled = allowed;
        EnableButtons();
    }

    private void EnableButtons()
    {
        feedEggZadadeButton.Interactable = isInteractionEnabled;
        // Affordability is judged anew on each call: with 700 cash a leaf leaves 300, so this
        // button stays off after the meal.
        feedLeafZadadeButton.Interactable = isInteractionEnabled && CanAffordLeaf;
        feedGemZadadeButton.Interactable = isInteractionEnabled && CanAffordGemFeed;
    }

    private TrinketDropSpotController? AnySpot() => trinketDropSpotControllers.Length > 0 ? Rng.Pick(trinketDropSpotControllers) : null;
}
