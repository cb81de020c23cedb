/*
 * Takes one order through a mini-game, from the random choice of the game to the collected
 * multiplier. PlayOnce opens the game, whose Next button leads through GetNextBuildStep to
 * MiniGameFinished, which turns the score into a multiplier and shows the payout. The two
 * DoneBuilding methods then collect: they reset the games, raise the event and close the screens.
 * The order, the chosen key and the multiplier are shared state that belongs to this one round,
 * and they are cleared at its end.
 */
namespace Kavendi;

/// <summary>Opens a mini-game for a counter's order, and turns its score into the multiplier that the drink is paid with.</summary>
public sealed class BuildDrinkGameController : Component
{
    /// <summary>From this score on the multiplier jumps.</summary>
    public const int GreatScore = 80;

    public Label orderToggleButtonText = null!;

    /// <summary>It is the way back while it closes the full ticket.</summary>
    public Button orderToggleButton = null!;
    public OrderTicket orderTicketPanel = null!;
    public AbbrOrderTicket abbrOrderTicketPanel = null!;
    public Node drinkModeCanvas = null!;
    public Node instructionsUI = null!;
    public Label instructionsInfoText = null!;
    public Node brewUI = null!;
    public Node addinUI = null!;
    public Node shakeUI = null!;
    public Node toppingsUI = null!;
    public Node miniGameScoreUI = null!;
    public DrinkRenderer finishedDrink = null!;
    public Label originalDrinkValueText = null!;
    public Label miniGameScoreText = null!;
    public Label multiplierText = null!;
    public Label finalDrinkValueText = null!;
    public Label regularEarnRewardButtonText = null!;
    public Label adEarnRewardButtonText = null!;
    public Label adMultiplierText = null!;
    public SkipAdNumTicketsDisplay skipAdNumTicketsDisplay = null!;
    public CameraMovement cafeCam = null!;

    /// <summary>Where in the world the games lie.</summary>
    public Node miniGamePlace = null!;
    public Arrow arrowController = null!;
    public AddInStep addInStepController = null!;
    public ShakeCupController shakeCupController = null!;
    public DroppingToppings dropTopController = null!;

    /// <summary>
    /// Null means that no game is open. It is set on opening and cleared on collecting, just before
    /// the listeners are told.
    /// </summary>
    private CustomerDrinkOrder? currentDrinkOrder;
    /// <summary>
    /// Holds the game's own multiplier without the video's. It is valid from MiniGameFinished until
    /// the collect, which sets it to 0.
    /// </summary>
    private float finalMultiplier = 1;
    /// <summary>
    /// The empty key matches no game, so ChosenGame is null and the score reads 0 between rounds.
    /// </summary>
    private string chosenGameKey = "";

    public delegate void FinishedManualDrinkBuilding(float multiplier, bool shiny);

    public event FinishedManualDrinkBuilding? OnFinishedManualDrinkBuilding;

    /// <summary>
    /// Seven keys lead to four games, since main tea and topper, like the two toppings, differ only
    /// in the ingredient.
    /// </summary>
    private MiniGame? ChosenGame => chosenGameKey switch
    {
        "BrewMain" or "BrewTopper" => arrowController,
        "ShakeMain" or "ShakeTopper" => shakeCupController,
        "DropTop" or "DropTop2" => dropTopController,
        "AddIn" => addInStepController,
        _ => null,
    };

    /// <summary>
    /// The methods that need an order go through here, so a call outside a round fails at once with
    /// a clear message.
    /// </summary>
    private CustomerDrinkOrder Order => currentDrinkOrder ?? throw new InvalidOperationException("No mini-game is open.");

    /// <summary>
    /// The cases are tried from the top. A score of 29 gives 1, 30 gives 1.15, 79 gives 1.395, 80
    /// leaps to 4 and 100 gives 5.
    /// </summary>
    public static float CalculateMultiplier(float score) => score switch
    {
        < 30 => 1,
        < GreatScore => 1 + score / 200,
        _ => score / 20,
    };

    public static int GetVideoRewardMultiplier() => DependenciesProvider.Configurations.GetInteger("minigames_video_reward_prize");

    /// <summary>Opens a game, and tells the caller of its collect and of no later one.</summary>
    public void PlayOnce(CustomerDrinkOrder order, FinishedManualDrinkBuilding collected)
    {
        // The handler is added only after the game has opened, so an opening that throws leaves no
        // handler behind.
        ActivateRandomBuildGame(order);
        OnFinishedManualDrinkBuilding += Finished;

        void Finished(float multiplier, bool shiny)
        {
            // Removing the handler before the callback keeps it from hearing a later round even if
            // the callback throws.
            OnFinishedManualDrinkBuilding -= Finished;
            collected(multiplier, shiny);
        }
    }

    public void ActivateRandomBuildGame(CustomerDrinkOrder? order)
    {
        currentDrinkOrder = order;
        // A null order only clears the current one: the camera stays where it is and no screen
        // opens.
        if (order == null)
        {
            return;
        }

        cafeCam.Visit(miniGamePlace);
        // The two main tea games are always on offer, so the list to pick from is never empty.
        var game = Rng.Pick(GamesFor(order));
        chosenGameKey = game.Key;
        Log.Debug($"Mini Game: {chosenGameKey}");

        drinkModeCanvas.Show();
        orderTicketPanel.currentDrinkOrder = order;
        abbrOrderTicketPanel.SetCustomerOrder(order);
        // This call sets the button's caption but also shows the short ticket, which the next line
        // hides again. A round thus opens without a ticket, and the short one first appears when
        // the full one is closed.
        ShowFullTicket(false);
        abbrOrderTicketPanel.Node.Hide();
        // The order must already be stored, because the topping and add-in games read their
        // choices from it.
        game.Show(game.IngredientKey);
    }

    public void ShowBrewMiniGame(string teaKey)
    {
        ShowOnly(brewUI);
        // An empty key leaves the symbol of the previous round in place.
        if (!string.IsNullOrEmpty(teaKey))
        {
            Log.Debug("******SET THE TEA******");
            arrowController.SetSymbolSprite(teaKey);
        }
    }

    public void ShowShakeMiniGame(string teaKey)
    {
        ShowOnly(shakeUI);
        if (!string.IsNullOrEmpty(teaKey))
        {
            shakeCupController.SetSymbolSprite(teaKey);
        }
    }

    public void ShowDropTopMiniGame(string toppingKey)
    {
        ShowOnly(toppingsUI);
        // The first key is the topping that this round is about. The order's keys follow in full,
        // so that topping is among them a second time.
        dropTopController.SetTeaChoices(toppingKey, Order.mainTeaKey, Order.topperTeaKey, Order.addInKey, Order.toppingKey, Order.topping2Key);
    }

    public void ShowAddInsMiniGame(string addInKey)
    {
        addInStepController.chosenAddInKey = addInKey;
        ShowOnly(addinUI);
        addInStepController.SetTeaChoices(Order.mainTeaKey, Order.topperTeaKey, Order.toppingKey, Order.topping2Key);
    }

    /// <summary>
    /// MiniGamesLayout gives this method to the Next button of all four games.
    /// </summary>
    public void GetNextBuildStep() => MiniGameFinished();

    public int GetScore() => ChosenGame?.GetScore() ?? 0;

    public void MiniGameFinished()
    {
        var (finalScore, value, videoMultiplier) = (GetScore(), DrinkModel.GetValueOfDrink(Order), GetVideoRewardMultiplier());
        // The multiplier has to be stored before either payout is worked out, as
        // CollectedMultiplier reads the field. With a score of 90 it is 4.5, and a video
        // multiplier of 2 would make the second payout use 9.
        finalMultiplier = CalculateMultiplier(finalScore);
        var payout = DrinkModel.PayoutOf(Order, CollectedMultiplier(1));

        finishedDrink.SetDrinkOrder(Order);
        // G7 keeps seven significant digits, which hides the rounding noise of floats.
        originalDrinkValueText.Text = value.ToString("G7");
        miniGameScoreText.Text = finalScore.ToString();
        multiplierText.Text = finalMultiplier.ToString("G7");
        finalDrinkValueText.Text = payout.ToString();
        regularEarnRewardButtonText.Text = $"Collect {payout}";
        adEarnRewardButtonText.Text = $"Collect {DrinkModel.PayoutOf(Order, CollectedMultiplier(videoMultiplier))}";
        adMultiplierText.Text = $"{videoMultiplier}X";

        ShowOnly(miniGameScoreUI);
        skipAdNumTicketsDisplay.ShowSkipAdTickets();
        Sounds.Play(Sounds.Sparkle);
    }

    public void DoneBuildingZelu() => ResetAndApplyMultiplier(1, shiny: false);

    /// <summary>
    /// The plain collect passes 1, which leaves the multiplier as it is. This one passes the
    /// configured video prize and marks the drink shiny.
    /// </summary>
    public void DoneBuildingZeluWithVideoReward() => ResetAndApplyMultiplier(GetVideoRewardMultiplier(), shiny: true);

    public void ResetAndApplyMultiplier(int videoRewardMultiplier, bool shiny)
    {
        // All four games are reset, not just the one played, so the next round starts clean
        // whichever is picked.
        foreach (var game in (MiniGame[])[arrowController, addInStepController, shakeCupController, dropTopController])
        {
            game.ResetGame();
        }

        currentDrinkOrder = null;
        // The event must come before the multiplier is cleared, or the listeners would be given 0.
        // They must not open another game from here, since the lines below clear the key and hide
        // the screens.
        OnFinishedManualDrinkBuilding?.Invoke(CollectedMultiplier(videoRewardMultiplier), shiny);

        (chosenGameKey, finalMultiplier) = ("", 0);
        ShowOnly(null);
        drinkModeCanvas.Hide();
        cafeCam.Return();
    }

    /// <summary>
    /// The full ticket's own state decides, so the button and a tap on the ticket's background can
    /// share this method.
    /// </summary>
    public void ToggleOrderTicket() => ShowFullTicket(!orderTicketPanel.Node.ActiveSelf);

    public void ShowInstructionsPanel()
    {
        instructionsUI.Show();
        // The text depends on the type of the game, so both tea keys get the same words. With no
        // game chosen the text stays as it was.
        instructionsInfoText.Text = ChosenGame switch
        {
            Arrow => "Tap \"Start\" to swing the needle, then tap \"Brew\" when it is under the star, on the darkest green of the bar",
            ShakeCupController => "Tap, hold, and drag the shaker from side to side "
                + "until the bubble on the right matches the same size as the bubble on the left",
            DroppingToppings => "Toppings will drop from the top of the screen. Slide the cup from side to side to catch the falling ingredients.\n\n"
                + "Don’t spill any toppings or you’ll lose points!",
            AddInStep => "Hold the “Fill” button until the bar fills up to the requested fill line.\n\n"
                + "The closer you fill to the fill line, the higher your score",
            _ => instructionsInfoText.Text,
        };
    }

    public void HideInstructionsPanel() => instructionsUI.Hide();

    // The video's multiplier goes onto the game's before the drink's value is, so the payout is rounded down once.
    private float CollectedMultiplier(int videoRewardMultiplier) => finalMultiplier * videoRewardMultiplier;

    /// <summary>
    /// A game is on offer when the order has the ingredient it needs. An order of main tea alone
    /// leaves two candidates, and one with every extra leaves seven.
    /// </summary>
    private List<Candidate> GamesFor(CustomerDrinkOrder order)
    {
        List<Candidate> games =
        [
            new("BrewMain", true, ShowBrewMiniGame, order.mainTeaKey),
            new("ShakeMain", true, ShowShakeMiniGame, order.mainTeaKey),
            new("BrewTopper", order.topperTea != null, ShowBrewMiniGame, order.topperTeaKey),
            new("ShakeTopper", order.topperTea != null, ShowShakeMiniGame, order.topperTeaKey),
            new("DropTop", order.topping != null, ShowDropTopMiniGame, order.toppingKey),
            new("DropTop2", order.topping2 != null, ShowDropTopMiniGame, order.topping2Key),
            new("AddIn", order.addIn != null, ShowAddInsMiniGame, order.addInKey),
        ];
        return games.FindAll(game => game.IsOffered);
    }

    private void ShowOnly(Node? shown)
    {
        // Null matches no screen, so ShowOnly(null) hides them all.
        foreach (var screen in (Node[])[brewUI, addinUI, shakeUI, toppingsUI, miniGameScoreUI])
        {
            screen.SetActive(screen == shown);
        }
    }

    private void ShowFullTicket(bool full)
    {
        orderTicketPanel.Node.SetActive(full);
        abbrOrderTicketPanel.Node.SetActive(!full);
        orderToggleButtonText.Text = full ? "Close" : "View Order";
        orderToggleButton.IsBack = full;
    }

    /// <summary>
    /// The key must be one that ChosenGame knows, or the game would open but its score would count
    /// as 0.
    /// </summary>
    private sealed record Candidate(string Key, bool IsOffered, Action<string> Show, string IngredientKey);
}
