/*
 * Leads one tasting from the wish to the reward. ShowTastingPanelForVIPCustomer shows the wish and
 * types the intro, then MakeDrinkForVIPTasting hands over to the drink station.
 * CompleteDrinkCrafting or CancelDrinkCrafting brings the player back; a finished drink is scored,
 * and ServeDrinkToCustomer plays the reaction to that score. The result pop-up then leads out, to
 * another try or to CollectReward. Buttons are hidden when a step begins and shown when its
 * routine ends, and that keeps the steps in order.
 */
namespace Kavendi;

// The tasting scene: the VIP's wish, the trip to the station, the reaction and the reward.
public sealed partial class VIPPhoneUIController
{
    private const float PauseBeforeButtons = 1;

    public Node tastingPanel = null!;
    public Node closePanelButton = null!;
    public Image characterReaction = null!;
    public Particles reactionSparkles = null!;

    public Node tasteCriteriaPanel = null!;
    public Label characterDialogueIntro = null!;
    public Label tastingSecretIngredientLabel = null!;
    public Image tastingSecretIngredientSymbol = null!;
    public Node startTastingPanel = null!;

    public Node tasteJudgingPanel = null!;
    public DrinkUIObject drinkToTaste = null!;
    public DrinkUIObject drinkInHands = null!;
    public Node servePanel = null!;
    public Label characterDialogue = null!;
    public Node showResultButton = null!;

    public Node previousTriesPopup = null!;
    public TastingTriesView previousTries = null!;
    public Node resultPopupPanel = null!;
    public VIPTasteResultPopupUIController resultPopupUIController = null!;

    public DrinkDragController drinkDragController = null!;
    public Node craftDrinkScreenUI = null!;

    public float dialogueLetterDelay = 0.025f;
    public float tasteSequenceDelay = 0.6f;
    public float reactionSequenceDelay = 1.8f;
    /// <summary>
    /// Set by CompleteDrinkCrafting and read by TasteAndReactAnimation, so a drink must be
    /// completed before it is served.
    /// </summary>
    public int currentTastingScore;

    public void ShowTastingPanelForVIPCustomer()
    {
        var wish = DrinkModel.allIngredientsMap[Preference.topPreferredIngredientKey];
        (tastingSecretIngredientLabel.Text, tastingSecretIngredientSymbol.Sprite) = (wish.label, wish.symbol);
        characterDialogueIntro.Text = characterDialogue.Text = "";
        characterReaction.Sprite = Vip.idleImage;
        ShowTastingScene(judging: false);
        // The intro routine shows the start and close buttons once its line is typed; the serve
        // and result buttons may be left over from an earlier try.
        startTastingPanel.Hide();
        servePanel.Hide();
        showResultButton.Hide();
        closePanelButton.Hide();
        StartRoutine(StartIntroTastingDialogue());
        ReportToAmplitude("VIPCustomerOpenTastingPanel");
    }

    /// <summary>
    /// Leaves the result pop-up alone. IsTasting stays true while that is open, so a way out of the
    /// tasting has to hide both.
    /// </summary>
    public void CloseTastingPanelForVIPCustomer()
    {
        tastingPanel.Hide();
        tasteCriteriaPanel.Hide();
        tasteJudgingPanel.Hide();
        previousTriesPopup.Hide();
    }

    public void TogglePreviousTriesPopup()
    {
        // The test reads the state after the switch, so the list is filled only when the pop-up
        // opens.
        if (previousTriesPopup.SetActive(!previousTriesPopup.ActiveSelf).ActiveSelf)
        {
            previousTries.Show(Preference);
        }
    }

    public void MakeDrinkForVIPTasting() => OpenDrinkCraftingStation(CafeDrink.OneOff(), Preference);

    public void OpenDrinkCraftingStation(CafeDrink cafeDrink, DrinkTastingPreference preference)
    {
        drinkDragController.BeginDrinkCraftingForTasting(cafeDrink, preference);
        drinkDragController.Enter(craftDrinkScreenUI);
        // A hidden phone counts as tasting in IsTasting. This keeps the daily refresh from
        // replacing the preference while the player is at the station, where the tasting panel is
        // hidden too.
        phoneUI.Hide();
        tastingPanel.Hide();
        ReportToAmplitude("VIPCustomerCreateDrinkStarted");
    }

    public void CompleteDrinkCrafting()
    {
        // The try is spent here and not when the station opens, so a cancelled drink costs
        // nothing.
        Preference.numDrinkTriesAvailable--;
        drinkDragController.SetDrinkForToGoCustomerBasedOnBuiltDrink();
        drinkDragController.Leave();
        ShowTastingScene(judging: true);

        var tries = Preference.drinkTries;
        // The first entry is scored and shown as the drink just built, so the station must have
        // put it at the front of the list by now.
        currentTastingScore = CharacterModel.ScoreDrinkForTastingPreference(tries[0], Preference);
        drinkToTaste.SetDrink(tries[0]);
        drinkInHands.SetDrink(tries[0]);
        // From here the player can only serve the drink; the way out comes with the result.
        closePanelButton.Hide();
        servePanel.Show();
        Report.Event("vip_drink_delivered_to_taste", "VIPDrinkServedToCharacter", Character, ("Score", currentTastingScore), ("DrinkTryNum", tries.Count));
    }

    public void CancelDrinkCrafting()
    {
        drinkDragController.ResetDrink();
        drinkDragController.CancelDrinkTastingCrafting();
        drinkDragController.Leave();
        // Returns to the wish without typing the intro again; the start and close buttons are as
        // they were when the player left for the station.
        ShowTastingScene(judging: false);
        Report.Event("vip_drink_building_cancelled", "VIPDrinkBuildingCancelled", Character);
    }

    public void ServeDrinkToCustomer()
    {
        // Hidden before the routine starts, so that a second press cannot run it twice for one
        // drink.
        servePanel.Hide();
        StartRoutine(TasteAndReactAnimation());
    }

    /// <summary>
    /// SetResult works from the recorded tries and not from currentTastingScore, so
    /// ShowDetailedCustomerView can open this pop-up with no tasting before it.
    /// </summary>
    public void ShowTasteResultPopup()
    {
        resultPopupPanel.Show();
        resultPopupUIController.SetResult(Vip);
    }

    public void CloseTasteResultPopupAndExit()
    {
        resultPopupPanel.Hide();
        CloseTastingPanelForVIPCustomer();
    }

    /// <summary>
    /// The preference is kept, so the wish and the earlier tries stay the same; only the scene
    /// starts over.
    /// </summary>
    public void CloseTasteResultPopupAndTryAgain()
    {
        CloseTasteResultPopupAndExit();
        ShowTastingPanelForVIPCustomer();
        ReportToAmplitude("VIPDrinkTastingTryAgain");
    }

    public void CollectPerfectRewardAndExit() => CollectReward(VIPTasteResultPopupUIController.PerfectClouds, "VIPDrinkTastingCollectedPerfectReward");

    public void CollectGoodRewardAndExit() => CollectReward(VIPTasteResultPopupUIController.GoodClouds, "VIPDrinkTastingCollectedGoodReward");

    /// <summary>
    /// Does not work out which reward is due: OfferChoices has settled that by showing only the
    /// collect button that matches the best reaction.
    /// </summary>
    private void CollectReward(int clouds, string amplitudeEvent)
    {
        // Storing the trinkets saves, so the mark is set first.
        Preference.hasCollectedReward = true;
        ExperimentModel.GrantTrinkets(TrinketType.Cloud, clouds);
        CloseTasteResultPopupAndExit();
        rewardBurst.Play();
        Sounds.Play(Sounds.Reward);
        ReportToAmplitude(amplitudeEvent);
    }

    private void ShowTastingScene(bool judging)
    {
        // The station hid the phone, so it has to be shown again before the panels on it can
        // matter.
        phoneUI.Show();
        tastingPanel.Show();
        tasteCriteriaPanel.SetActive(!judging);
        tasteJudgingPanel.SetActive(judging);
        previousTriesPopup.Hide();
    }

    /// <summary>
    /// The typing starts at the call itself. A routine that yields the result waits until the line
    /// is out; one that drops it goes on while the letters appear.
    /// </summary>
    private Wait TypeDialog(Label text, string message) => Wait.For(StartRoutine(text.TypeOut(message, dialogueLetterDelay)));

    private IEnumerator<Wait> StartIntroTastingDialogue()
    {
        yield return TypeDialog(characterDialogueIntro, "If you can make me something I like, I'll give you a reward!");
        yield return Wait.Seconds(PauseBeforeButtons);
        startTastingPanel.Show();
        closePanelButton.Show();
    }

    private IEnumerator<Wait> TasteAndReactAnimation()
    {
        // Settled before the first wait, so the whole scene plays to one score.
        var reaction = CharacterModel.GetReactionForScore(Vip, currentTastingScore);
        characterReaction.Sprite = Vip.idleImage;
        yield return TypeDialog(characterDialogue, "Done already?");
        yield return Wait.Seconds(tasteSequenceDelay);

        characterReaction.Sprite = Vip.drinkingImage;
        ShowCup(inHands: true);
        Sounds.Play(Sounds.Pour);
        // Not waited for, so the line is typed while the VIP drinks. With the default delays its
        // 24 characters take about 0.6 seconds, well within the 1.8 before the text is cleared.
        TypeDialog(characterDialogue, "Let's see what ya got...");
        yield return Wait.Seconds(reactionSequenceDelay);
        characterDialogue.Text = "";
        yield return Wait.Seconds(tasteSequenceDelay);

        ShowCup(inHands: false);
        React(reaction);
        yield return Wait.Seconds(tasteSequenceDelay);
        yield return TypeDialog(characterDialogue, Vip.reactionToResponseMap[reaction]);
        yield return Wait.Seconds(PauseBeforeButtons);
        showResultButton.Show();
    }

    /// <summary>
    /// One of the two cups is visible at a time: in the VIP's hands while drinking, otherwise on
    /// its own.
    /// </summary>
    private void ShowCup(bool inHands)
    {
        drinkInHands.Node.SetActive(inHands);
        drinkToTaste.Node.SetActive(!inHands);
    }

    private void React(DrinkTasteReaction reaction)
    {
        characterReaction.Sprite = Vip.reactionToImageMap[reaction];
        // Compares by the enum's order, which must run from worst to best; BestReaction in the
        // result pop-up leans on the same order.
        if (reaction >= DrinkTasteReaction.GOOD)
        {
            characterReaction.Node.SpringUp(from: 0.9f);
            reactionSparkles.Play();
            Sounds.Play(Sounds.Sparkle);
        }
        else
        {
            characterReaction.Node.Wobble();
            Sounds.Play(reaction == DrinkTasteReaction.HORRIBLE ? Sounds.Angry : Sounds.Plop);
        }
    }
}
