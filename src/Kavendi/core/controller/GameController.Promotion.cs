/*
 * Counts taps on the promote button and adds a promoted customer for every full round. The 15x
 * promotion uses the same TapPromote from a routine, so both share curPromoteTaps and the slider.
 * The rush starts after a rewarded video, or without one at the tutorial step that teaches it.
 */
namespace Kavendi;

// The promote button, and the 15x promotion that taps it for the player.
public sealed partial class GameController
{
    public const int maxTapsToPromote = 10;

    public static readonly List<string> tapPromoTutorialStepNames = ["ActionClickAlmostDonePromo", "ActionClickStartPromo", "ActionClickKeepTapping"];

    private const int PromotionsInRush = 15;

    public Button promoButton = null!;
    public Button promoX15MainButton = null!;
    public Slider promoteSlider = null!;
    public Node promoX15Panel = null!;
    public Label promoX15InfoText = null!;
    public Button promoX15TutorialButton = null!;
    public Button promoX15VideoButton = null!;
    public SkipAdNumTicketsDisplay promoX15Tickets = null!;

    private int curPromoteTaps;

    /// <summary>
    /// The rush passes true, so that its taps count even while the tutorial blocks the player's.
    /// </summary>
    public void TapPromote(bool calledFromMultiActivation)
    {
        if (isInteractionDisabledForTutorial && !calledFromMultiActivation && !tutorialManager.IsCurrentStepEqualToAny(tapPromoTutorialStepNames))
        {
            return;
        }

        // Runs from 0 to 9 and wraps: the fifth tap sets the slider to 0.5, while the tenth gives
        // 0, which hides the slider and adds the customer.
        curPromoteTaps = (curPromoteTaps + 1) % maxTapsToPromote;
        promoteSlider.Value = curPromoteTaps / (float)maxTapsToPromote;
        promoteSlider.Node.SetActive(curPromoteTaps > 0);
        if (curPromoteTaps == 0)
        {
            promotedCustomersToSpawn++;
            Sounds.Play(Sounds.Pop);
            tutorialManager.CompleteStep("ActionClickAlmostDonePromo", "tutorial_promote_button_tapped_finish", "PromoteButtonTappedFinish");
        }

        // The start step is tried first, so a tap that completes it is not also counted towards
        // the step that asks for more tapping.
        if (!tutorialManager.CompleteStep("ActionClickStartPromo", "tutorial_promote_button_first_time", "PromoteButtonTappedFirstTime")
            && tutorialManager.IsCurrentStepEqual("ActionClickKeepTapping"))
        {
            tutorialManager.ActionCompleted();
        }
    }

    public void Open15xPromoPanel()
    {
        // Kept from before the CompleteStep call, because it decides both whether the panel may
        // open and whether the offer is free.
        var isTaught = tutorialManager.IsCurrentStepEqual("ActionClick15x");
        if (isInteractionDisabledForTutorial && !isTaught)
        {
            return;
        }

        promoX15Panel.Show();
        Show15xOffer(isFree: isTaught || !hasUserTried15xPromo);
        tutorialManager.CompleteStep("ActionClick15x", "tutorial_open_15x_promo_panel", "Open15xPromoPanel");
        Report.Event("opened_15x_promo_panel", "Opened15xPromoPanel");
    }

    public void Close15xPromoPanel() => promoX15Panel.Hide();

    public void ActivatePromote15x()
    {
        Close15xPromoPanel();
        // The ad check stands first, so that a missing video is asked for even when the player has
        // not tried the promotion yet.
        if (AdsService.CheckIfIsLoadedAndLoadIfIsNot(AdPlacement.MultiCustomerPromo) && hasUserTried15xPromo)
        {
            PlayRewardedVideo(AdPlacement.MultiCustomerPromo, Promote15xAdRewarded);
        }
        else if (tutorialManager.IsCurrentStepEqual("ActionClickWatch15x"))
        {
            Promote15xAdRewarded();
        }

        // Set last, because the condition above needs the value from before this tap.
        hasUserTried15xPromo = true;
    }

    public void Promote15xAdRewarded()
    {
        Sounds.Play(Sounds.Reward);
        StartRoutine(StartPromotion15xRoutine());
        tutorialManager.CompleteStep("ActionClickWatch15x", "tutorial_15x_promo_routine_started", "Promo15xRoutineStarted");
        Report.Event("activated_15x_promo", "Activated15xPromo");
    }

    /// <summary>
    /// Both buttons stay off until the end, since a player's tap in between could finish a round
    /// that the loop does not count.
    /// </summary>
    public IEnumerator<Wait> StartPromotion15xRoutine()
    {
        promoX15MainButton.Interactable = promoButton.Interactable = false;
        // Counts full rounds, not taps. From an empty slider that is 150 taps, about 15 seconds at
        // 0.1 each; with 4 taps already made, the first round needs only 6 and the total is 146.
        for (var promotions = 0; promotions < PromotionsInRush;)
        {
            TapPromote(calledFromMultiActivation: true);
            promotions += curPromoteTaps == 0 ? 1 : 0;
            yield return Wait.Seconds(0.1f);
        }

        promoX15MainButton.Interactable = promoButton.Interactable = true;
    }

    /// <summary>
    /// Exactly one of the two buttons is shown. The video button's label depends on whether the
    /// player holds a skip ticket.
    /// </summary>
    private void Show15xOffer(bool isFree)
    {
        promoX15InfoText.Text = isFree ? "Try using an opening sale to attract more customers" : "Watch an AD\nto get 15 Promotions?";
        promoX15TutorialButton.Node.SetActive(isFree);
        promoX15VideoButton.Node.SetActive(!isFree);
        promoX15VideoButton.Label.Text = PlayerModel.HasSkipAdTicket ? "Get" : "Watch";
        promoX15Tickets.ShowIfAny(!isFree);
    }
}
