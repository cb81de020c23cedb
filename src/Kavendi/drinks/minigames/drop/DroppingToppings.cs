/*
 * Drops toppings at random places and intervals and scores the share that the cup catches.
 * OnEnable resets the game and empties chosenToppingKey, so SetTeaChoices has to come after it;
 * then StartDropTop or ToppingChosen leads to StartDropping, which starts the clock and the
 * DropToppings routine. FixedUpdate runs the clock down and clears isPlaying, which ends the
 * routine's loop, and the routine then shows the score. The catches are counted by
 * bottomCupScoreController.
 */
namespace Kavendi;

/// <summary>The drop game: toppings fall for a while, and the share of them that lands in the cup is the score.</summary>
public sealed class DroppingToppings : MiniGame, IFixedUpdatable
{
    private const float LeadInSeconds = 2;

    /// <summary>Time for the last topping to reach the cup.</summary>
    private const float TailSeconds = 2;
    private const int MostChoices = 3;

    private readonly List<string> toppingChoices = [];

    public DrinkRenderer drinkRenderer = null!;
    public Button startButton = null!;
    public Node dropInstructions = null!;
    public TemplateList<FallingTopping> strawberryTopping = null!;
    public Slider timerSlider = null!;
    public BottomCatchingCupScoreController bottomCupScoreController = null!;

    /// <summary>The running count of catches.</summary>
    public Label scoreText = null!;

    /// <summary>Holds the timer and the running count.</summary>
    public Node progressPanel = null!;
    public CatchingCup catchingCup = null!;
    public float dropTimeMax = 30;
    public string chosenToppingKey = "";

    // Only a screen that lets the player choose the topping has these.
    public Button? dropButton;
    public Image[] toppingChoiceImages = [];

    private float dropTime;
    private bool isPlaying;
    private int totalToppingsDropped;
    /// <summary>
    /// Matches no real count, so the first FixedUpdate writes the label.
    /// </summary>
    private int shownCount = -1;

    /// <summary>
    /// Rounds up to the next ten: 7 of 30 is 2.33, then 3, then 30, and a single catch earns at
    /// least 10. dropped must not be 0, which DropToppings ensures by dropping before it tests the
    /// clock.
    /// </summary>
    public static int ScoreFor(float caught, float dropped) => (int)MathF.Ceiling(10 * caught / dropped) * 10;

    /// <summary>The chosen topping is left out of the cup until the first of it is caught.</summary>
    public void SetTeaChoices(string chosenKey, string mainTeaKey, string topperTeaKey, string addInKey, string topping1Key, string topping2Key)
    {
        chosenToppingKey = chosenKey;
        var cup = drinkRenderer.Layers;
        cup.mainTeaImage.ShowOrHide(DrinkSprites.Ingredient(mainTeaKey));
        cup.topperTeaImage.ShowOrHide(DrinkSprites.Topper(topperTeaKey));
        cup.addInImage.ShowOrHide(DrinkSprites.Ingredient(addInKey));
        SetTopping(cup.toppingImage, topping1Key);
        SetTopping(cup.topping2Image, topping2Key);

        void SetTopping(Image layer, string key)
        {
            // The sprite is set even on a layer that stays hidden, since ToppingCaughtInCup
            // compares sprites to find the layers to reveal.
            layer.Sprite = DrinkSprites.Ingredient(key);
            layer.Node.SetActive(layer.Sprite != null && key != chosenKey);
        }
    }

    public void StartDropTop()
    {
        toppingChoices.Add(chosenToppingKey);
        startButton.Node.Hide();
        // A reset removes the handlers, so this has to be done anew each round; without it catches
        // would count but the hidden topping would not appear.
        bottomCupScoreController.OnToppingCaughtInCup += ToppingCaughtInCup;
        StartDropping();
    }

    public void StartDropping()
    {
        // Sets isPlaying before the routine runs, whose loop would otherwise end after a single
        // topping.
        SetUnderWay(true);
        StartRoutine(DropToppings());
    }

    /// <summary>Starts with the topping of a tile that the player chose.</summary>
    public void ToppingChosen(Node ingredientButton)
    {
        chosenToppingKey = ingredientButton.Get<IngredientButton>().ingredientKey;
        drinkRenderer.SetTopping(DrinkModel.GetSpriteFromIngredientKey(chosenToppingKey));
        toppingChoices.Add(chosenToppingKey);
        StartDropping();
    }

    /// <summary>Notes the tag of a pressed button as one more choice, and shows its picture.</summary>
    public void ChooseTopping(Button button)
    {
        Log.Debug($"{button.Node.Name}");
        dropButton?.Interactable = true;
        if (toppingChoices.Count < MostChoices && !toppingChoices.Contains(button.Node.Tag))
        {
            // The count before the addition is the index of the next picture, so the first choice
            // goes to 0. Where there are fewer pictures than choices, the null is skipped.
            toppingChoiceImages.ElementAtOrDefault(toppingChoices.Count)?.Sprite = button.Image.Sprite;
            toppingChoices.Add(button.Node.Tag);
        }
    }

    public void TogglePreGameUI(bool show) => dropInstructions.SetActive(show);

    public void ToppingCaughtInCup()
    {
        var caught = DrinkModel.GetSpriteFromIngredientKey(chosenToppingKey);
        if (drinkRenderer.CurrentToppingEquals(caught))
        {
            drinkRenderer.ShowTopping1InCup();
        }

        // Tested apart from the first, as both layers can hold the caught topping.
        if (drinkRenderer.CurrentTopping2Equals(caught))
        {
            drinkRenderer.ShowTopping2InCup();
        }
    }

    public override void ResetGame()
    {
        // Without this, a routine from the last round would go on dropping toppings and show a
        // score after the reset.
        StopAllRoutines();
        strawberryTopping.Clear();
        bottomCupScoreController.ResetGame();
        Array.ForEach(toppingChoiceImages, image => image.Sprite = null);
        toppingChoices.Clear();
        (chosenToppingKey, totalToppingsDropped) = ("", 0);
        SetUnderWay(false);
        ClearScore();
        dropButton?.Interactable = false;
        startButton.Node.Show();
    }

    public void FixedUpdate()
    {
        if (isPlaying)
        {
            isPlaying = dropTime > 0;
            dropTime -= isPlaying ? Time.FixedDelta : 0;
            timerSlider.Value = dropTime / dropTimeMax;
        }

        // Stands outside the clock's branch, so catches after isPlaying has ended still reach the
        // label.
        if (shownCount != bottomCupScoreController.Score)
        {
            shownCount = bottomCupScoreController.Score;
            scoreText.Text = shownCount.ToString();
        }
    }

    protected override void Awake() => Log.Debug($" START upper corner: {Camera.ScreenSize}target width: {Camera.Main.View.Max}");

    protected override void OnEnable()
    {
        ResetGame();
        var view = Camera.Main.View;
        Log.Debug($"upper corner: {Camera.ScreenSize}target width: {view.Max} min: {view.Min.X} max: {view.Max.X}");
        Log.Debug("It's started girl");
    }

    private void SetUnderWay(bool underWay)
    {
        TogglePreGameUI(!underWay);
        catchingCup.ToggleControl(underWay);
        (isPlaying, dropTime, timerSlider.Value) = (underWay, dropTimeMax, 1);
        progressPanel.SetActive(underWay);
    }

    private IEnumerator<Wait> DropToppings()
    {
        yield return Wait.Seconds(LeadInSeconds);
        // The test follows a drop and its wait: with waits of 0.2 to 1 second, 18 seconds give
        // roughly 18 to 90 toppings.
        do
        {
            DropOne();
            yield return Wait.Seconds(Rng.Range(0.2f, 1f));
        }
        while (isPlaying);

        // The cup can still be steered and still counts here, which matters because the toppings
        // in the air are already in totalToppingsDropped.
        yield return Wait.Seconds(TailSeconds);
        strawberryTopping.Clear();
        progressPanel.Hide();
        ShowScore(ScoreFor(bottomCupScoreController.Score, totalToppingsDropped));
        Log.Debug($"score: {score}");
    }

    private void DropOne()
    {
        Log.Debug($"Spawn {toppingChoices.Count}");
        var topping = strawberryTopping.Add().Node;
        topping.Get<Image>().Sprite = DrinksData.Piece(chosenToppingKey);
        var (view, extent) = (Camera.Main.View, topping.Bounds.Size / 2);
        // Half the topping's size keeps it whole between the sides and starts it just above the
        // top: a view from -5 to 5 and a width of 1 give x from -4.5 to 4.5.
        var (minWidth, maxWidth, maxHeight) = (view.Min.X + extent.X, view.Max.X - extent.X, view.Max.Y + extent.Y);
        topping.Position = new Vector2(Rng.Range(minWidth, maxWidth), maxHeight);
        totalToppingsDropped++;
    }
}
