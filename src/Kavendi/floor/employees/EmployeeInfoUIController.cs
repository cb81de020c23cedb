/*
 * Shows one employee at a time. SetCurrentEmployee stores it and RefreshEmployeeStats writes what
 * changes only with a hire or raise, while Update keeps the countdown, the slider and the buttons
 * current. The panel itself changes neither money nor levels: it raises events, lets the
 * subscribers act, and redraws from the employee afterwards. The widget fields must be filled
 * before the first employee is set.
 */
namespace Kavendi;

/// <summary>One employee's panel. It alone enforces the wait between two raises.</summary>
public sealed class EmployeeInfoUIController : Component, IUpdatable
{
    private const AdPlacement Placement = AdPlacement.SpeedExperienceForEmployeeUpgrade;

    public Label employeeNameLabel = null!;
    public Label cuteDescriptionLabel = null!;
    public Label functionalDescriptionLabel = null!;
    public Image employeeSymbol = null!;
    public Label currentStatsLabel = null!;
    public Label upgradeStatsLabel = null!;
    public Label costLabel = null!;
    public PriceButton raiseHireButton = null!;
    public Label raiseEligibilityLabel = null!;
    public Label eligibilityTimeLabel = null!;
    public Slider eligibilityTimerSlider = null!;
    public Node bulletCurrentStats = null!;
    public Node bullentUpgradeStats = null!;
    public Node restingSymbol = null!;
    public Label watchAdLabel = null!;
    public Button watchAdButton = null!;
    public SkipAdNumTicketsDisplay ticketsDisplay = null!;
    public Node lockedReqContainer = null!;
    public Label lockedReqText = null!;
    public Particles sparkles = null!;
    public Employee? employee;

    /// <summary>What the countdown and the video button were last written for.</summary>
    private (long Seconds, bool HasTicket)? written;

    public delegate void EmployeeGivenRaiseOrHired(Employee employee);

    public delegate void ActivateEmployeeExperienceAd(Employee employee);

    public event EmployeeGivenRaiseOrHired? OnEmployeeGivenRaiseOrHired;

    public event ActivateEmployeeExperienceAd? OnActivateEmployeeExperienceAd;

    public Label raiseHireLabel => raiseHireButton.Button.Label;

    /// <summary>
    /// For methods that need an employee to have been set. Update tests for null itself, since it
    /// can run before that.
    /// </summary>
    private Employee Shown => employee!;

    public void SetCurrentEmployee(Employee employee)
    {
        this.employee = employee;
        RefreshEmployeeStats();
    }

    public void RefreshEmployeeStats()
    {
        employeeNameLabel.Text = Shown.name;
        cuteDescriptionLabel.Text = Shown.cuteDescription;
        functionalDescriptionLabel.Text = Shown.functionalDescription;
        employeeSymbol.Sprite = Shown.symbolImage;

        currentStatsLabel.Text = StatsLine(Shown.CurrentStats);
        bulletCurrentStats.Show();
        // Before the hire only the figures of the current level are shown. The second row needs an
        // owned employee with a level left.
        var next = Shown.doesOwnEmployee ? Shown.NextStats : null;
        upgradeStatsLabel.Text = next == null ? "" : StatsLine(next);
        bullentUpgradeStats.SetActive(next != null);

        costLabel.Text = $"{Shown.Price}";
        raiseHireButton.SetCaption(Shown.doesOwnEmployee ? "Give Raise" : "Hire");
        raiseHireButton.Node.SetActive(Shown.Price != null && !Shown.IsLocked);
        lockedReqContainer.SetActive(Shown.IsLocked);
        lockedReqText.Text = "Must Unlock Food";

        // Forces Update to write the texts again. Without this, going from an employee who can be
        // raised to one at the top level would leave "Raise Available!" standing, since both count
        // as -1 seconds.
        written = null;
        Update();
    }

    public void HireOrGiveRaise()
    {
        // The subscribers decide whether the hire or raise goes through, and the event returns no
        // result. Comparing ownership and level before and after shows whether it did, so the
        // sparkles play only for a real change.
        var before = (Shown.doesOwnEmployee, Shown.currentLevel);
        OnEmployeeGivenRaiseOrHired?.Invoke(Shown);
        RefreshEmployeeStats();
        if (before != (Shown.doesOwnEmployee, Shown.currentLevel))
        {
            sparkles.Play();
        }
    }

    /// <summary>
    /// Takes nothing off the wait itself. That is left to the event's subscribers, and Update picks
    /// up a changed time stamp on its next run.
    /// </summary>
    public void ActivateAdForExperience()
    {
        OnActivateEmployeeExperienceAd?.Invoke(Shown);
        Report.ToFirebase($"watched_ad_employee_experience_{Shown.name}");
        Report.Event(
            $"watched_ad_employee_experience_{Shown.name}_level_{Shown.currentLevel}",
            "AdForEmployeeExperience",
            ("EmployeeName", Shown.name),
            ("EmployeeLevel", Shown.currentLevel));
    }

    /// <summary>
    /// Gets a video ready for the wait that a hire or raise has just begun. The parameter is there
    /// only to fit the event's delegate.
    /// </summary>
    public void LoadAdAfterLevelUp(Employee employee) => AdsProvider.Service.CheckIfIsLoadedAndLoadIfIsNot(Placement);

    public void Update()
    {
        if (employee == null)
        {
            return;
        }

        var canBeRaised = employee.doesOwnEmployee && employee.NextStats != null;
        // An employee who is not hired or has no level left counts as having no wait, which keeps
        // the hire button usable.
        var left = canBeRaised ? employee.TimeUntilRaise : TimeSpan.Zero;
        var isWaiting = left > TimeSpan.Zero;

        restingSymbol.SetActive(employee.IsResting);
        eligibilityTimeLabel.Node.SetActive(employee.doesOwnEmployee);
        raiseEligibilityLabel.Node.SetActive(isWaiting);
        eligibilityTimerSlider.Node.SetActive(canBeRaised);
        // The bar fills as the wait runs down: with 45 of 60 minutes left it stands at 1 - 0.75 =
        // 0.25. Math.Max keeps it at 0 should more than the whole wait be left.
        eligibilityTimerSlider.Value = isWaiting ? Math.Max(0, 1 - (float)(left / employee.RaiseWait)) : 1;
        raiseHireButton.Button.Interactable = !isWaiting;
        watchAdButton.Node.SetActive(isWaiting);
        // The button stays visible for the whole wait but can be pressed only while a video is
        // loaded.
        watchAdButton.Interactable = isWaiting && AdsProvider.Service.IsLoaded(Placement);

        // Whole seconds are compared, so 12.9 and 12.1 both give 12 and the texts are written
        // about once a second, not on every frame. Not waiting is -1 because 0 occurs in the last
        // second of a wait.
        var showing = (isWaiting ? (long)left.TotalSeconds : -1, PlayerModel.HasSkipAdTicket);
        if (written != showing)
        {
            written = showing;
            eligibilityTimeLabel.Text = isWaiting ? CountdownText.HoursMinutesSeconds(left) : canBeRaised ? "Raise Available!" : "Top Level!";
            WriteVideoOffer();
        }
    }

    /// <summary>
    /// The panel listens to its own event. Unsubscribing in OnDisable keeps a panel that is enabled
    /// again from asking for the video twice per raise.
    /// </summary>
    protected override void OnEnable() => OnEmployeeGivenRaiseOrHired += LoadAdAfterLevelUp;

    protected override void OnDisable() => OnEmployeeGivenRaiseOrHired -= LoadAdAfterLevelUp;

    private void WriteVideoOffer()
    {
        // Splits the minutes into hours and a remainder: 90 gives "1h 30m", and 45 gives "0h 45m".
        var (hours, minutes) = Math.DivRem(Shown.CurrentStats.adSpeedUpIntervalMinutes, 60);
        var speedUp = $"Speed Up by {hours}h {minutes}m";
        watchAdLabel.Text = PlayerModel.HasSkipAdTicket ? speedUp : "Watch Ad to " + speedUp;
        ticketsDisplay.ShowIfAny();
    }

    private string StatsLine(EmployeeStatsPerLevel stats)
    {
        // The promoter has no work time of its own, so it is worked out: 5 invitations at
        // intervals of 4 seconds make 20 seconds. The others work for boostTimeSeconds.
        var (work, seconds) = Shown.employeeType switch
        {
            EmployeeType.promotion => ("Promotes customers", stats.numPromotions * stats.activationInterval),
            EmployeeType.drinkBoost => ("Gives all drinks a 2X boost", stats.boostTimeSeconds),
            EmployeeType.cashier => ("Takes drink orders", stats.boostTimeSeconds),
            _ => ("Takes food orders", stats.boostTimeSeconds),
        };
        return $"{work} for {seconds}s. Needs Rest for {stats.restTime}s";
    }
}
