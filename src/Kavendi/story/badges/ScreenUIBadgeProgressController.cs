/*
 * Keeps the badge widget in step with the story and the menu, and passes control between the stage
 * pop-up, the plaque pop-up and the cut-scene. Start subscribes to changes in drinks and progress,
 * and both lead to UpdateBadgeStage, which redraws the widget and the wall plaque. The stage
 * pop-up's events come back here to open the plaque or the cut-scene. While an uncollected award
 * is within reach, Update swaps two icons and a tween pulses the button. BadgeLayout has to fill
 * the node fields before Start runs.
 */
namespace Kavendi;

/// <summary>The badge widget of the main screen. It also opens the story's two pop-ups and its cut-scenes.</summary>
public sealed class ScreenUIBadgeProgressController : Component, IUpdatable
{
    public Image badgeSymbol = null!;
    public Image starsSymbol = null!;
    public Node drinkProgressPanel = null!;
    public Slider progressSlider = null!;
    public Label drinkCountProgress = null!;
    public ClickableCafeObject plaqueInCafe = null!;
    public Node badgeProgressPopup = null!;
    public BadgeProgressPopupUIController progressPopupUIController = null!;
    public Node badgePlaquePopup = null!;
    public Node cutScenePanel = null!;
    public Node screenUIBadgeProgress = null!;
    public Node badgePlaqueScreenUI = null!;
    public Node badgePlaqueAlert1 = null!;
    public Node badgePlaqueAlert2 = null!;

    public float PlaqueAlertIconDuration = 0.5f;
    public float PlaqueAttentionDuration = 0.5f;
    public Ease PlaqueAttentionEase = Ease.InOutSine;
    public Vector2 PlaqueAttentionTargetScale = Vector2.One;
    public Vector2 PlaqueOriginalScale = Vector2.One;

    public bool isAlertActive;
    public string PLAYER_CURRENT_BADGE_KEY = "";
    public int playerCurrentBadgePosition;

    private float timer;
    private Tween? pulse;

    private BadgePlaqueUIController Plaque => badgePlaquePopup.GetInChildren<BadgePlaqueUIController>();

    public void UpdateBadgeStage()
    {
        // The key must be renewed first, as the view is drawn from it.
        PLAYER_CURRENT_BADGE_KEY = BadgeProgressModel.GetCurrentBadgeStageKey();
        playerCurrentBadgePosition = BadgeProgressModel.GetCurrentBadgeStagePosition();
        UpdateViewForBadgeStage();
        plaqueInCafe.Node.Get<BadgePlaqueSceneController>().UpdateView();
    }

    public void UpdateDrinksSetCount() => UpdateBadgeStage();

    public void UpdateViewForBadgeStage()
    {
        var summary = BadgeStageSummary.Of(PLAYER_CURRENT_BADGE_KEY);
        starsSymbol.Sprite = BadgeProgressModel.GetStarSpriteByBadgeKey(summary.Stage.key);
        badgeSymbol.Sprite = BadgeProgressModel.GetTinyBadgeSpriteForBadgeKey(summary.Stage.key);
        drinkProgressPanel.SetActive(!summary.IsEndOfStory);
        summary.ShowProgress(drinkCountProgress, progressSlider);
        // A hidden button keeps its old alert state; CloseBadgeProgressPopUp shows the button
        // first and then updates, which catches up.
        if (screenUIBadgeProgress.ActiveSelf)
        {
            // The closing stage is never collected, so without the last test it could alert for
            // good.
            SetAlert(summary is { HasEnoughDrinks: true, IsCollected: false, IsEndOfStory: false });
        }
    }

    public void OpenBadgeProgressPopUp()
    {
        screenUIBadgeProgress.Hide();
        badgeProgressPopup.Show();
        Report.ToFirebase("opened_badge_popup_from_ui");
    }

    public void CloseBadgeProgressPopUp()
    {
        screenUIBadgeProgress.Show();
        badgeProgressPopup.Hide();
        UpdateBadgeStage();
    }

    public void OpenBadgePlaque(bool didEarnNewBadge, BadgeType badgeType, Action? OnAnimationComplete)
    {
        // Showing comes first: it enables the plaque, whose UpdateView makes the new badge active
        // for the fade.
        badgePlaquePopup.Show();
        if (didEarnNewBadge)
        {
            Plaque.AnimateInBadgeEarned(badgeType, OnAnimationComplete);
        }

        Report.ToFirebase("opened_all_badges_plaque");
    }

    public void OpenBadgePlaqueFromButton() => badgePlaquePopup.Show();

    public void OpenBadgePlaqueFromScene()
    {
        // The stage pop-up opens beneath, so closing the plaque leaves the player there.
        OpenBadgeProgressPopUp();
        OpenBadgePlaque(false, BadgeType.None, null);
        Report.ToFirebase("opened_badge_popup_from_scene");
    }

    public void CloseBadgePlaque()
    {
        // Until the fade ends, the pop-up beneath still offers the award that was just collected.
        if (!Plaque.IsBadgeFadingIn)
        {
            badgePlaquePopup.Hide();
        }
    }

    public void ShowCutScene(
        List<CutSceneDialogueItem> preCutSceneDialogue, List<CutScene> cutSceneKeys, List<CutSceneDialogueItem> postCutSceneDialogue, CutScene finalCutScene) =>
        cutScenePanel.Show().Get<CutSceneUIController>().SetCutScenes(preCutSceneDialogue, cutSceneKeys, postCutSceneDialogue, finalCutScene);

    public void CloseCutScene() => cutScenePanel.Hide();

    public void Update()
    {
        if (!isAlertActive)
        {
            return;
        }

        timer += Time.Delta;
        if (timer >= PlaqueAlertIconDuration)
        {
            // The second icon takes the first one's state before that flips. From both hidden, the
            // first shows after 0.5 seconds, the second after 1, and so on in turn.
            badgePlaqueAlert2.SetActive(badgePlaqueAlert1.ActiveSelf);
            badgePlaqueAlert1.SetActive(!badgePlaqueAlert1.ActiveSelf);
            timer = 0;
        }
    }

    protected override void Start()
    {
        DrinkModel.OnDrinksSetUpdated += UpdateDrinksSetCount;
        BadgeProgressModel.OnBadgeProgressUpdated += UpdateBadgeStage;
        // Must be read before UpdateBadgeStage, which sets the scale back to this value and may
        // start the pulse.
        PlaqueOriginalScale = badgePlaqueScreenUI.Scale;
        UpdateBadgeStage();
        plaqueInCafe.OnCafeObjectClicked += OpenBadgePlaqueFromScene;
        progressPopupUIController.OnBadgeEarnedAndCollected += OpenBadgePlaque;
        progressPopupUIController.OnShowCutScene += ShowCutScene;
    }

    private void SetAlert(bool isOn)
    {
        Log.Debug(isOn ? "PLAQUE NEEDS ALERT" : "PLAQUE GETS RID OF ALERT");
        isAlertActive = isOn;
        // The pulse loops forever, so it has to be killed before a new one starts.
        if (pulse?.IsRunning == true)
        {
            Log.Debug("PLAQUE BEING KILLED");
            pulse.Kill();
        }

        // A pulse may be killed partway, and starting the next from that scale would shift the
        // button's resting size.
        badgePlaqueScreenUI.Scale = PlaqueOriginalScale;
        if (isOn)
        {
            pulse = badgePlaqueScreenUI.ScaleTo(PlaqueAttentionTargetScale, PlaqueAttentionDuration)
                .SetEase(PlaqueAttentionEase).SetLoops(Tween.Forever, yoyo: true);
        }
        else
        {
            // Update stops swapping once the alert is off, so whichever icon was showing has to be
            // hidden here.
            badgePlaqueAlert1.Hide();
            badgePlaqueAlert2.Hide();
        }
    }
}
