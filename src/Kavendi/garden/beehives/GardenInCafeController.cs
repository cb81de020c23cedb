/*
 * Runs a batch of honey from the player's side: feed, wait or speed up, harvest. The hives raise
 * one of three events wired in Start; the matching Show method goes through Open, which stores the
 * hive's kind in currentFocusedBeehiveType. The pop-up buttons then act on that kind, first in
 * GardenModel and then in the hive view. Update refreshes affordability and the speed-up pop-up
 * each frame. Ads and mini games report back later through the public methods and events, and
 * still rely on the stored kind.
 */
namespace Kavendi;

/// <summary>Opens the garden, and feeds, speeds up and harvests the hive whose pop-up was opened last.</summary>
public sealed class GardenInCafeController : Component, IUpdatable
{
    public BeehiveInCafeController regularBeehiveController = null!;
    public BeehiveInCafeController lavenderBeehiveController = null!;
    public BeehiveInCafeController strawberryBeehiveController = null!;
    public BeehiveInCafeController blueberryBeehiveController = null!;
    public HoneyStorageGFX honeyStorageInCafe = null!;
    public MerchantCartInCafeGFX merchantCartInCafe = null!;

    public Node feedBeesPopupUI = null!;
    public Label feedBeesSubtitleText = null!;
    public Label feedBeesCostText = null!;
    public Button feedBeesButton = null!;

    public Node speedUpBeesPopupUI = null!;
    public Label speedUpBeesSubtitleText = null!;
    public Label speedUpBeesTimeText = null!;
    public Slider speedUpBeesSlider = null!;
    public Button speedUpWatchAdButton = null!;
    public Image speedUpBeehiveImage = null!;
    public SkipAdNumTicketsDisplay speedUpTickets = null!;

    public Node harvestHoneyPopupUI = null!;
    public Label harvestHoneyTitleText = null!;
    public Image harvestHoneyImage = null!;

    public GardenMiniGamesController gardenMiniGamesController = null!;
    /// <summary>
    /// Set by Open and kept after the pop-ups close, because feeding, the ad's reward and a
    /// cancelled mini game all read it later.
    /// </summary>
    public HoneyType currentFocusedBeehiveType;

    private CountdownText speedUpCountdown = null!;

    public event Action? OnWatchAdToSpeedUpBeehive;

    /// <summary>
    /// Built anew on each read from the fields, in the order regular, blueberry, strawberry,
    /// lavender. The fields are declared in another order, so don't copy that one.
    /// </summary>
    private PerHoney<BeehiveInCafeController> Hives =>
        new(regularBeehiveController, blueberryBeehiveController, strawberryBeehiveController, lavenderBeehiveController);

    private BeehiveInCafeController Focused => GetBeehiveControllerForHoneyType(currentFocusedBeehiveType);

    private bool CanAffordFeed => PlayerModel.totalCafeStars >= Focused.Hive.starCostToFeedBees;

    public static string GetTimeString(TimeSpan time) => BeehiveInCafeController.GetTimeString(time);

    public BeehiveInCafeController GetBeehiveControllerForHoneyType(HoneyType honeyType) => Hives[honeyType];

    public void UnlockGarden()
    {
        regularBeehiveController.ShowBeehive();
        blueberryBeehiveController.ShowBeehive();
        ShowShelfAndCart();
        // The model starts the batch before the view is activated, the same order as in
        // FeedBeehive.
        GardenModel.StartFirstBeehive();
        regularBeehiveController.ActivateBeehive();
    }

    public void ActivateBeehivesOnGameStart()
    {
        foreach (var kind in PerHoney.Kinds)
        {
            GetBeehiveControllerForHoneyType(kind).ShowLoadedHive();
        }

        if (PlayerModel.hasUnlockedGarden)
        {
            ShowShelfAndCart();
        }
    }

    public void ShowFeedBeesUIForHoneyType(HoneyType honeyType)
    {
        Open(feedBeesPopupUI, feedBeesSubtitleText, honeyType);
        // Focused is this hive only once Open has run.
        feedBeesCostText.Text = Focused.Hive.starCostToFeedBees.ToString();
    }

    public void ShowSpeedUpBeesUIForHoneyType(HoneyType honeyType)
    {
        Open(speedUpBeesPopupUI, speedUpBeesSubtitleText, honeyType);
        speedUpBeehiveImage.Sprite = Art.Get(honeyType.PictureKey("hives")).Pose("working");
        speedUpWatchAdButton.Interactable = true;
    }

    public void ShowHarvestHoneyUIForHoneyType(HoneyType honeyType)
    {
        Open(harvestHoneyPopupUI, harvestHoneyTitleText, honeyType);
        harvestHoneyImage.Sprite = GardenModel.honeyTypeToJarSprite[honeyType];
    }

    /// <summary>Closes all three pop-ups.</summary>
    public void CloseHarvestHoneyPopup()
    {
        feedBeesPopupUI.Hide();
        speedUpBeesPopupUI.Hide();
        harvestHoneyPopupUI.Hide();
    }

    public void FeedBeehive()
    {
        // The button's state is refreshed only once a frame in Update, so the price is checked
        // again at the moment of spending.
        if (!CanAffordFeed)
        {
            return;
        }

        PlayerModel.SpendCafeStars(Focused.Hive.starCostToFeedBees);
        CloseHarvestHoneyPopup();
        GardenModel.FeedBeehive(currentFocusedBeehiveType);
        // Count also records the feed, so it must run once per feed. The third feed of a day
        // raises the count from 2 to 3 and gives 5. The multiplier is set before ActivateBeehive
        // so that it is in place when the hive starts.
        Focused.harvestTimeMultiplier = DailyFeeds.Count(currentFocusedBeehiveType);
        Focused.ActivateBeehive();
        Sounds.Play(Sounds.Purchase);
        ReportFocused("garden_fed_beehive_", "GardenFedBeehive");
    }

    public void HarvestOneHoney()
    {
        CloseHarvestHoneyPopup();
        Harvest(currentFocusedBeehiveType, 1);
        ReportFocused("garden_harvest_1_", "GardenHarvestOne");
    }

    public void StartMiniGamesForHoneyHarvest()
    {
        CloseHarvestHoneyPopup();
        gardenMiniGamesController.ActivateRandomGardenMiniGame(currentFocusedBeehiveType);
        // LeaveMiniGames takes both handlers off again on either outcome. Left on, they would pile
        // up, and a later game's result would be harvested twice.
        gardenMiniGamesController.OnHarvestedManyHoney += HarvestManyHoney;
        gardenMiniGamesController.OnMiniGamesCancelled += MiniGamesCancelled;
        ReportFocused("garden_mini_game_started_", "GardenMiniGameStarted");
    }

    public void HarvestManyHoney(int honeyToHarvest, HoneyType honeyType)
    {
        Harvest(honeyType, honeyToHarvest);
        Log.Debug($"bee honey harvested: {honeyToHarvest}");
        LeaveMiniGames();

        Report.Event($"garden_harvest_many_{honeyType}", "GardenHarvestMany", Named(honeyType), ("NumHarvested", honeyToHarvest));
        Report.ToFirebase($"garden_harvest_{honeyToHarvest}_{honeyType}");
    }

    public void MiniGamesCancelled()
    {
        LeaveMiniGames();
        Report.Event("garden_mini_game_cancelled", "GardenMiniGameCancelled", Named(currentFocusedBeehiveType));
    }

    public void WatchAdToActivateHarvestBeehive()
    {
        // Stops a second request while an ad is pending. SpeedUpAdClosedOrCancelled or the next
        // opening of the pop-up enables the button again.
        speedUpWatchAdButton.Interactable = false;
        OnWatchAdToSpeedUpBeehive?.Invoke();
    }

    public void SpeedUpBeehiveFromAd()
    {
        Log.Debug($"Speed up! {currentFocusedBeehiveType}");
        // Only the model changes here. The pop-up is still driven by Update, which swaps it for
        // the harvest one when the batch is over.
        GardenModel.SpeedUpBeehive(currentFocusedBeehiveType);
        ReportFocused("garden_beehive_sped_up_", "GardenBeehiveSpedUp");
    }

    public void SpeedUpBeehiveCancelled() => SpeedUpAdClosedOrCancelled();

    public void SpeedUpBeehiveAdClosed() => SpeedUpAdClosedOrCancelled();

    public void SpeedUpAdClosedOrCancelled() => speedUpWatchAdButton.Interactable = true;

    public void Update()
    {
        // Runs each frame while locked, so hasUnlockedGarden must be true by the first Update
        // after UnlockGarden, or the shelf and cart it showed are hidden again.
        if (!PlayerModel.hasUnlockedGarden)
        {
            honeyStorageInCafe.Node.Hide();
            merchantCartInCafe.Node.Hide();
        }

        feedBeesButton.Interactable = CanAffordFeed;
        if (speedUpBeesPopupUI.ActiveSelf && Focused.Batch is { } batch)
        {
            UpdateSpeedUpPopup(batch);
        }
    }

    protected override void Start()
    {
        speedUpCountdown = new CountdownText(speedUpBeesTimeText, GetTimeString);
        foreach (var kind in PerHoney.Kinds)
        {
            var view = GetBeehiveControllerForHoneyType(kind);
            view.OnShowFeedBeesUI += ShowFeedBeesUIForHoneyType;
            view.OnShowHarvestHoneyUI += ShowHarvestHoneyUIForHoneyType;
            view.OnShowSpeedUpBeesUI += ShowSpeedUpBeesUIForHoneyType;
        }
    }

    private static (string, object) Named(HoneyType kind) => ("Beehive", kind.ToString());

    private void ReportFocused(string prefix, string name) => Report.Event(prefix + currentFocusedBeehiveType, name, Named(currentFocusedBeehiveType));

    private void ShowShelfAndCart()
    {
        honeyStorageInCafe.Node.Show();
        merchantCartInCafe.Node.Show();
        merchantCartInCafe.ActivateCart();
    }

    private void Open(Node popup, Label title, HoneyType honeyType)
    {
        currentFocusedBeehiveType = honeyType;
        title.Text = GardenModel.honeyTypeToLabel[honeyType] + " Beehive";
        popup.Show();
    }

    private void Harvest(HoneyType honeyType, int jars)
    {
        // The store is filled first; Receive only plays the flight and adds nothing. The hive that
        // stops, and from which the jars fly, is the focused one.
        GardenModel.HarvestHoney(honeyType, jars);
        Focused.StopBeehiveAnimation();
        honeyStorageInCafe.Receive(honeyType, jars, Focused.Node.Bounds.Center);
    }

    private void LeaveMiniGames()
    {
        gardenMiniGamesController.OnHarvestedManyHoney -= HarvestManyHoney;
        gardenMiniGamesController.OnMiniGamesCancelled -= MiniGamesCancelled;
    }

    private void UpdateSpeedUpPopup(GardenWait batch)
    {
        // When the wait ends under an open pop-up, the harvest pop-up takes its place for the same
        // hive, and the hidden slider needs no update.
        if (batch.IsOver)
        {
            CloseHarvestHoneyPopup();
            ShowHarvestHoneyUIForHoneyType(currentFocusedBeehiveType);
            return;
        }

        speedUpBeesSlider.Value = batch.Share;
        speedUpCountdown.Show(batch.Left);
        speedUpWatchAdButton.Label.Text = PlayerModel.HasSkipAdTicket ? "Harvest" : "Watch Ad";
        speedUpTickets.ShowIfAny();
    }
}
