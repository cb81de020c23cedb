/*
 * Switches the phone's pages and keeps the day's invitation current. OnEnable opens the contacts,
 * and ShowDetailedCustomerView replaces the tabs with the VIP's own page, where the invite button
 * is kept. Update draws a new preference when the day's refresh is due and no tasting is under
 * way, then renews the countdown and the button. The pages and the tasting scene share one state,
 * the VIP's current preference in CharacterModel.
 */
namespace Kavendi;

/// <summary>The phone by which the VIP is invited. This file holds its pages and the daily refresh.</summary>
public sealed partial class VIPPhoneUIController : Component, IUpdatable
{
    private const int ContactsTab = 0;
    private const int RewardsTab = 1;

    private static readonly (string Name, object Value) Character = ("Character", "Wizard");

    public Node phoneUI = null!;
    public Node vipCustomerPhonePanel = null!;
    public Node contactsPanel = null!;
    public Node rewardsPanel = null!;
    public Tabs tabs = null!;
    public Node detailedVIPCustomerView = null!;
    public Label vipCustomerTimeToRefresh = null!;
    public Button startTastingButton = null!;
    public Label inviteButtonText = null!;
    public Particles rewardBurst = null!;

    private CountdownText countdown = null!;
    /// <summary>
    /// What the button shows now. Null until the first call of UpdateInviteButton, so that call
    /// always writes.
    /// </summary>
    private (int Tries, bool Rewarded)? shownInvite;

    private static VIPCustomer Vip => CharacterModel.wizardCustomer;

    /// <summary>
    /// Looked up at each use, so a newly drawn preference is seen at once; do not keep a copy
    /// across a refresh.
    /// </summary>
    private static DrinkTastingPreference Preference => Vip.currentTastingPreference;

    /// <summary>From the invitation until the player leaves the result, the time at the station included.</summary>
    private bool IsTasting => tastingPanel.ActiveSelf || resultPopupPanel.ActiveSelf || !phoneUI.ActiveSelf;

    public void Update()
    {
        CalculateVIPCustomerRefresh();
        // Comes after the refresh, so that a new day's tries reach the button in the same frame.
        UpdateInviteButton();
    }

    public void CalculateVIPCustomerRefresh()
    {
        // A tasting ends with the preference that it began with; the new day waits until the player is back at the phone.
        if (!IsTasting && DailyRefresh.IsDue(Vip.timestampLastRefresh, DailyRefresh.VipHour))
        {
            CharacterModel.GenerateTastingPreferenceForCustomer(Vip);
        }

        countdown.Show(DailyRefresh.TimeUntilNext(DailyRefresh.VipHour));
    }

    public void ShowContactsPanel() => ShowTab(ContactsTab);

    public void ShowRewardsPanel() => ShowTab(RewardsTab);

    public void ShowDetailedCustomerView()
    {
        detailedVIPCustomerView.Show();
        vipCustomerPhonePanel.Hide();
        UpdateInviteButton();
        ReportToAmplitude("VIPCustomerOpensDetailedView");

        // The game was closed between the winning drink and its reward.
        if (VIPTasteResultPopupUIController.IsRewardWaiting(Vip))
        {
            ShowTasteResultPopup();
        }
    }

    public void GoBackToVIPCustomerPhoneMain() => ShowContactsPanel();

    /// <summary>
    /// Draws a new preference at once, without asking whether a refresh is due or a tasting is
    /// under way.
    /// </summary>
    public void ResetDrinkTriesAndTasting()
    {
        CharacterModel.GenerateTastingPreferenceForCustomer(Vip);
        ShowDetailedCustomerView();
    }

    protected override void Awake() => countdown = new(vipCustomerTimeToRefresh, "Next Invites: ");

    protected override void OnEnable()
    {
        Node.BringToFrontOfLayer();
        Sounds.Play(Sounds.Pop);
        ShowContactsPanel();
    }

    private static void ReportToAmplitude(string name) => Report.ToAmplitude(name, Character);

    private void ShowTab(int tab)
    {
        // Selecting a tab also leaves the VIP's page, which is all that
        // GoBackToVIPCustomerPhoneMain needs.
        vipCustomerPhonePanel.Show();
        detailedVIPCustomerView.Hide();
        contactsPanel.SetActive(tab == ContactsTab);
        rewardsPanel.SetActive(tab == RewardsTab);
        tabs.Select(tab);
    }

    /// <summary>
    /// Runs each frame, so it writes only when the tries or the reward mark have changed. With 2 of
    /// 3 tries left the text is "Invite (2/3)" and the button works; once the reward is collected
    /// it says "Success!" and is off, even if tries remain.
    /// </summary>
    private void UpdateInviteButton()
    {
        var invite = (Tries: Preference.numDrinkTriesAvailable, Rewarded: Preference.hasCollectedReward);
        if (invite != shownInvite)
        {
            shownInvite = invite;
            startTastingButton.Interactable = invite is { Tries: > 0, Rewarded: false };
            inviteButtonText.Text = invite.Rewarded ? "Success!" : $"Invite ({invite.Tries}/{Vip.dailyDrinkTryMax})";
        }
    }
}
