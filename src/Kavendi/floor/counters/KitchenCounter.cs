/*
 * Takes one drink from order to delivery. The start methods call Make, which shows the drink and
 * schedules FinishUnlessPlaying; Update counts finishTime down for the pictures, but it is the
 * scheduled call that ends the drink. A tap on an offered mini-game sets isInManualBuildMode,
 * which holds that call back until MiniGameCollected brings the multiplier. Both ways meet in
 * Finish, which raises OnDrinkFinished and then OnDrinkDelivered with the payout.
 */
namespace Kavendi;

/// <summary>Makes one customer's drink at a time, and sometimes offers a mini-game for it.</summary>
public sealed class KitchenCounter : Component, IUpdatable, IClickHandler
{
    private const string NumMiniGamesPlayedKey = "NumMiniGamesPlayed";

    public DrinkRenderer drinkToMake = null!;
    public Node drinkValueContainer = null!;
    public Label drinkValueText = null!;
    public Image progressOverlay = null!;
    public Slider progressBar = null!;
    public Node miniGameBubble = null!;
    public Node instructionArrowToTap = null!;
    public Node drinkBoostIndicator = null!;

    public CustomerDrinkOrder currentDrinkOrder = new();
    public DrinkState currentDrinkState = DrinkState.noDrinkToCreate;
    public bool isDrinkBeingCreated;
    public bool isMiniGameAvailable;
    /// <summary>
    /// True from the tap on the bubble until MiniGameCollected. Meanwhile the drink's time may run
    /// out without a delivery, so the drink depends on that call.
    /// </summary>
    public bool isInManualBuildMode;
    public float finishTimeMax = 1;
    public float finishTime;

    private Routine? making;

    public delegate void DrinkStartsAutoCreation();

    public delegate void DrinkFinishesCreation();

    public delegate void DrinkDelivered(int finalDrinkValue, bool shiny);

    public event DrinkStartsAutoCreation? OnDrinkAutoStarted;

    public event DrinkFinishesCreation? OnDrinkFinished;

    public event DrinkDelivered? OnDrinkDelivered;

    /// <summary>Shows a mini-game for the order. Whoever sets this calls <see cref="MiniGameCollected"/> at the game's end.</summary>
    public Action<CustomerDrinkOrder>? OpenMiniGame { get; set; }

    public void StartAutoDrinkCreationWithoutMiniGame(float seconds, CustomerDrinkOrder customerOrder) => Make(seconds, customerOrder, offersMiniGame: false);

    public void StartAutoDrinkCreationForceMiniGame(float seconds, CustomerDrinkOrder customerOrder)
    {
        Make(seconds, customerOrder, offersMiniGame: true);
        // Has to follow Make, because OfferMiniGame hides the arrow whether or not a game is
        // offered.
        instructionArrowToTap.Show();
    }

    /// <summary>
    /// Draws of 0, 1 and 2 offer a mini-game, higher ones do not.
    /// </summary>
    public void StartAutoDrinkCreation(float seconds, CustomerDrinkOrder customerOrder) => Make(seconds, customerOrder, offersMiniGame: Rng.Range(0, 10) < 3);

    public void Update()
    {
        if (isDrinkBeingCreated)
        {
            // Stops at zero, as a mini-game may outlast the drink's time and Fill would turn
            // negative.
            SetTimeLeft(Math.Max(0, finishTime - Time.Delta));
        }
    }

    public void OnPointerClick(PointerEvent? pointer)
    {
        Log.Debug("It's lit");
        // Without an OpenMiniGame handler a tap does nothing and the offer stays.
        if (isDrinkBeingCreated && isMiniGameAvailable && OpenMiniGame != null)
        {
            // Set before the game opens: if it ended within that call, setting the flag afterwards
            // would undo the reset in MiniGameCollected. Withdrawing the offer keeps a second tap
            // from opening another game for the same drink.
            isInManualBuildMode = true;
            OfferMiniGame(false);
            OpenMiniGame(currentDrinkOrder);
            ReportMiniGame();
        }
    }

    public void MiniGameCollected(float multiplier, bool shiny)
    {
        isInManualBuildMode = false;
        Log.Debug($"HEREEEE {multiplier} total value: {multiplier * DrinkModel.GetValueOfDrink(currentDrinkOrder)}");
        Finish(multiplier, shiny);
    }

    /// <summary>Hands over the drink in the making, if there is one and no mini-game is being played for it.</summary>
    public void FinishUnlessPlaying()
    {
        if (isDrinkBeingCreated && !isInManualBuildMode)
        {
            Finish(finalDrinkMultiplier: 1, shiny: false);
        }
    }

    protected override void Awake()
    {
        ShowMaking(false);
        OfferMiniGame(false);
    }

    private static void ReportMiniGame()
    {
        var played = Outside.Preferences.Increment(NumMiniGamesPlayedKey);
        Report.ToFirebase("mini_game_played");
        Report.ToFirebase("num_mini_game_played", "numGames", played);
        Report.ToAmplitude("DrinkMiniGamePlayed", ("NumGamesPlayed", played));
    }

    private void Make(float seconds, CustomerDrinkOrder order, bool offersMiniGame)
    {
        (currentDrinkOrder, currentDrinkState) = (order, DrinkState.drinkStarted);
        // Listeners find the new order and state here, but still the times of the drink before.
        OnDrinkAutoStarted?.Invoke();
        finishTimeMax = seconds;
        // Needs the new finishTimeMax, by which it divides; a drink's seconds must therefore be
        // above zero.
        SetTimeLeft(seconds);
        drinkToMake.SetDrinkOrder(order);
        ShowMaking(true);
        OfferMiniGame(offersMiniGame);
        making = After(seconds, FinishUnlessPlaying);
    }

    /// <summary>
    /// Keeps the cup and the bar in step: with 2 of 8 seconds left, the empty cup covers 0.25 of
    /// the drink and the bar stands at 0.75.
    /// </summary>
    private void SetTimeLeft(float seconds)
    {
        finishTime = seconds;
        progressOverlay.Fill = finishTime / finishTimeMax;
        progressBar.Value = 1 - progressOverlay.Fill;
    }

    private void Finish(float finalDrinkMultiplier, bool shiny)
    {
        // After a mini-game the drink's time may not be up yet, and would otherwise finish the next drink.
        making?.Stop();
        OfferMiniGame(false);
        ShowMaking(false);
        // Listeners of both events see drinkFinished; the state goes back to noDrinkToCreate only
        // after they have returned.
        currentDrinkState = DrinkState.drinkFinished;
        OnDrinkFinished?.Invoke();
        OnDrinkDelivered?.Invoke(DrinkModel.PayoutOf(currentDrinkOrder, finalDrinkMultiplier), shiny);
        currentDrinkState = DrinkState.noDrinkToCreate;
    }

    /// <summary>
    /// Reads currentDrinkOrder for the price and the boost tag, so Make stores the order first. The
    /// price is shown without a mini-game's multiplier, which counts only in the payout.
    /// </summary>
    private void ShowMaking(bool isMaking)
    {
        isDrinkBeingCreated = isMaking;
        drinkValueText.Text = isMaking ? $"{DrinkModel.GetValueOfDrink(currentDrinkOrder)}" : "";
        drinkValueContainer.SetActive(isMaking);
        drinkToMake.Node.SetActive(isMaking);
        progressOverlay.Node.SetActive(isMaking);
        drinkBoostIndicator.SetActive(isMaking && currentDrinkOrder.hasDrinkBoost);
    }

    private void OfferMiniGame(bool isOffered)
    {
        isMiniGameAvailable = isOffered;
        miniGameBubble.SetActive(isOffered);
        instructionArrowToTap.Hide();
    }
}
