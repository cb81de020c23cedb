/*
 * Follows one hive's batch by the clock and turns a tap into a request to feed, speed up or
 * harvest. Update reads the hive from GardenModel each frame, moves the slider and sets
 * isHarvestable, which BeehiveClicked then uses to choose the event. The hive is looked up by
 * beehiveType, so that must be set first. After a load, ShowLoadedHive drops the old state and
 * matches the bees to the hive.
 */
namespace Kavendi;

/// <summary>One hive in the garden: shows how far its batch has come, and asks for the pop-up that suits it.</summary>
public sealed class BeehiveInCafeController : Component, IUpdatable
{
    public const string ActiveParameter = "isBeehiveActive";

    public Slider beehiveTimerSlider = null!;
    public Label beehiveTimeText = null!;
    public bool isHarvestable;
    public HoneyType beehiveType;

    /// <summary>Set by each feed and never saved: a restart forgives tired bees.</summary>
    public float harvestTimeMultiplier = 1;
    public Animator beehiveAnimator = null!;
    public Node bees = null!;

    private CountdownText countdown = null!;

    public event Action<HoneyType>? OnShowFeedBeesUI;

    public event Action<HoneyType>? OnShowHarvestHoneyUI;

    public event Action<HoneyType>? OnShowSpeedUpBeesUI;

    public Beehive Hive => GardenModel.honeyTypeToBeehive[beehiveType];

    /// <summary>
    /// Null when no start is recorded. The multiplier stretches the whole wait: 600 seconds at 1.5
    /// become 900, and the share shown is measured against the 900.
    /// </summary>
    public GardenWait? Batch => GardenWait.Since(Hive.timestampBeehiveStarted, Hive.harvestTimeMaxSeconds * harvestTimeMultiplier);

    /// <summary>
    /// Minutes are not carried into hours: 1 hour, 5 minutes and 7 seconds give "65:07".
    /// </summary>
    public static string GetTimeString(TimeSpan time) => $"{(long)time.TotalMinutes}:{time.Seconds:00}";

    public void ActivateBeehive() => ActivateBeehiveAnimation();

    public void ActivateBeehiveAnimation()
    {
        bees.Show();
        beehiveAnimator.SetBool(ActiveParameter, true);
    }

    public void StopBeehiveAnimation()
    {
        bees.Hide();
        Log.Debug("bee animation trigger stop");
        beehiveAnimator.SetBool(ActiveParameter, false);
    }

    /// <summary>Forgets the batch shown so far, which a load may have replaced.</summary>
    public void ShowLoadedHive()
    {
        (isHarvestable, harvestTimeMultiplier) = (false, 1);
        if (Hive.isBeehiveMakingHoney)
        {
            ActivateBeehive();
        }
        else if (bees.ActiveSelf)
        {
            StopBeehiveAnimation();
        }
    }

    public void ShowBeehive() => Node.Show();

    public void HideBeehive() => Node.Hide();

    /// <summary>
    /// Ripe is tested before busy, because a ripe hive still counts as making honey until its batch
    /// is taken. In a locked garden the tap is only logged.
    /// </summary>
    public void BeehiveClicked()
    {
        Log.Debug("Beehive Tapped");
        if (PlayerModel.hasUnlockedGarden)
        {
            (isHarvestable ? OnShowHarvestHoneyUI : Hive.isBeehiveMakingHoney ? OnShowSpeedUpBeesUI : OnShowFeedBeesUI)?.Invoke(beehiveType);
        }
    }

    public void Update()
    {
        beehiveTimerSlider.Node.SetActive(Hive.isBeehiveMakingHoney);
        if (!Hive.isBeehiveMakingHoney)
        {
            // The end of a batch clears the mark, so the next tap asks for feeding again.
            isHarvestable = false;
        }
        else if (!isHarvestable && Batch is { } batch)
        {
            // Reached only until the batch is ripe. After that isHarvestable holds, and the batch
            // is not measured again until the hive stops or a load resets it.
            Show(batch);
        }
    }

    protected override void Start()
    {
        // A hive without a ClickableCafeObject simply gets no handler.
        Node.Find<ClickableCafeObject>()?.OnCafeObjectClicked += BeehiveClicked;
        countdown = new CountdownText(beehiveTimeText, GetTimeString);
        bees.Hide();
    }

    private void Show(GardenWait batch)
    {
        // IsOver needs less than zero left, so a batch with exactly zero left is not ripe until a
        // later frame.
        isHarvestable = batch.IsOver;
        beehiveTimerSlider.Value = batch.Share;
        beehiveTimeText.Node.SetActive(!batch.IsOver);
        countdown.Show(batch.Left);
    }
}
