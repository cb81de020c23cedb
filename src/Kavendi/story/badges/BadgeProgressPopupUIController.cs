/*
 * Shows one stage at a time and lets the player page through the others. Being enabled resets it
 * to the player's current stage; the arrows then move the viewed position while the current one
 * stays put. Collecting goes through BadgeProgressModel, after which OnBadgeEarnedAndCollected
 * lets the plaque animate a new badge and OnShowCutScene has the story told. At the closing stage
 * the reward parts give way to the winner's text.
 */
namespace Kavendi;

/// <summary>The pop-up that browses the story's stages and collects the current one's award.</summary>
public sealed class BadgeProgressPopupUIController : Component
{
    public Button previousButton = null!;
    public Button nextButton = null!;
    public Label badgeTitleText = null!;
    public Image badgeSymbol = null!;
    public Image starsSymbol = null!;
    public Label drinkCountInstruction = null!;
    public Node drinkCountSliderPanel = null!;
    public Slider progressSlider = null!;
    public Label drinkCountProgress = null!;
    public Node rewardTypePanel = null!;
    public Image rewardTypeSymbol = null!;
    public Label rewardAmount = null!;
    public Button collectRewardButton = null!;
    public Label collectButtonText = null!;
    public Label winnerText = null!;

    /// <summary>
    /// The VIEW key and position are those on show, while the PLAYER_CURRENT pair names the stage
    /// that can be collected.
    /// </summary>
    public string VIEW_BADGE_KEY = "";
    public int viewBadgePosition;
    public string PLAYER_CURRENT_BADGE_KEY = "";
    public int playerCurrentBadgePosition;

    /// <summary>
    /// A handler must see that OnAnimationComplete is called, because the cut-scene and the move to
    /// the next stage wait for it.
    /// </summary>
    public delegate void BadgeEarnedAndCollected(bool didEarnNewBadge, BadgeType badgeEarned, Action? OnAnimationComplete);

    public delegate void ShowCutScene(
        List<CutSceneDialogueItem> preCutSceneDialogue, List<CutScene> cutScenesKeys, List<CutSceneDialogueItem> postCutSceneDialogue, CutScene finalScene);

    public event BadgeEarnedAndCollected? OnBadgeEarnedAndCollected;

    public event ShowCutScene? OnShowCutScene;

    public void UpdateViewToPlayerCurrent()
    {
        VIEW_BADGE_KEY = PLAYER_CURRENT_BADGE_KEY = BadgeProgressModel.GetCurrentBadgeStageKey();
        viewBadgePosition = playerCurrentBadgePosition = BadgeProgressModel.GetCurrentBadgeStagePosition();
        UpdateViewForBadgeStage(PLAYER_CURRENT_BADGE_KEY);
    }

    public void UpdateViewForBadgeStage(string badgeKey)
    {
        var summary = BadgeStageSummary.Of(badgeKey);
        var stage = summary.Stage;
        badgeTitleText.Text = stage.title;
        // The key is taken from the stage, since badgeKey may be "allbadgescomplete", whose last
        // letter has no star picture.
        starsSymbol.Sprite = BadgeProgressModel.GetStarSpriteByBadgeKey(stage.key);
        badgeSymbol.Sprite = BadgeProgressModel.GetBigBadgeSpriteForBadgeKey(stage.key);
        ShowArrows(stage);
        summary.ShowProgress(drinkCountProgress, progressSlider);

        winnerText.Node.SetActive(summary.IsEndOfStory);
        foreach (var part in (Node[])[rewardTypePanel, collectRewardButton.Node, drinkCountInstruction.Node, drinkCountSliderPanel])
        {
            part.SetActive(!summary.IsEndOfStory);
        }

        if (!summary.IsEndOfStory)
        {
            ShowAward(summary);
        }
    }

    public void ClickNextArrow() => Browse(1);

    public void ClickPreviousArrow() => Browse(-1);

    public void CollectReward()
    {
        // Fetched before collecting, as the model moves on to the next stage but the cut-scene
        // belongs to this one.
        var stage = BadgeProgressModel.badgeStagesMap[PLAYER_CURRENT_BADGE_KEY];
        BadgeProgressModel.CollectBadgeStageAward(rewardTypeSymbol.Node.Position);
        Sounds.Play(Sounds.Reward);
        // A new badge is shown on the plaque first and the story follows as its callback; with
        // another award, or no listener, the story comes at once.
        if (stage.awardType == BadgeStageAwardType.Badge && OnBadgeEarnedAndCollected != null)
        {
            OnBadgeEarnedAndCollected(true, BadgeProgressModel.GetBadgeTypeByKey(stage.key), () => TellStoryAndMoveOn(stage));
        }
        else
        {
            TellStoryAndMoveOn(stage);
        }
    }

    protected override void OnEnable() => UpdateViewToPlayerCurrent();

    private void TellStoryAndMoveOn(BadgeStage stage)
    {
        OnShowCutScene?.Invoke(stage.preCutSceneDialogue, stage.cutScenes, stage.postCutSceneDialogue, stage.endScene);
        UpdateViewToPlayerCurrent();
    }

    private void Browse(int by)
    {
        // ShowArrows keeps this within the list by hiding the arrow at either end.
        viewBadgePosition += by;
        Sounds.Play(Sounds.Page);
        UpdateViewForBadgeStage(BadgeProgressModel.badgeStages[viewBadgePosition].key);
    }

    // The closing stage stays a secret until the story is told.
    private void ShowArrows(BadgeStage stage)
    {
        var stages = BadgeProgressModel.badgeStages;
        previousButton.Node.SetActive(stage != stages[0]);
        // With 10 stages, the next arrow disappears at index 8 until the story is finished, and at
        // index 9 from then on.
        nextButton.Node.SetActive(stage != stages[BadgeProgressModel.DidPlayerFinishStory() ? ^1 : ^2]);
    }

    private void ShowAward(BadgeStageSummary summary)
    {
        var stage = summary.Stage;
        var isCurrent = stage.key == PLAYER_CURRENT_BADGE_KEY;
        rewardAmount.Text = stage.awardAmount.ToString();
        rewardTypeSymbol.Sprite = BadgeProgressModel.GetSymbolForAwardType(stage.key, stage.awardType);
        // CollectReward pays the current stage whatever is on view, so the button must be dead on
        // other stages.
        collectRewardButton.Interactable = summary is { HasEnoughDrinks: true, IsCollected: false } && isCurrent;
        // The lack of drinks is tested first, so 3 drinks against 5 reads "Needs more Drinks on
        // Menu" even on a collected stage.
        collectButtonText.Text = !summary.HasEnoughDrinks ? "Needs more Drinks on Menu"
            : summary.IsCollected ? "Already collected Reward"
            : isCurrent ? "Collect Reward!"
            : "Must Collect Previous Awards";
    }
}
