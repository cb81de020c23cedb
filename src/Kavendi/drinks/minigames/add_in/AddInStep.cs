/*
 * Moves a bar while the button is held and scores how near to a random goal it stopped. OnEnable
 * draws the goal and offers the button; a press sets isAddingItems, Update then moves the slider
 * and tells the scoop when to pour, and the release ends the round with ShowScore. ResetGame hides
 * the button and empties the key, so a new round needs OnEnable or AddInChosen to offer it again.
 */
namespace Kavendi;

/// <summary>The add-in game: hold the button, and let go when the bar has risen to the line.</summary>
public sealed class AddInStep : MiniGame, IUpdatable
{
    public DrinkLayers cup = null!;
    public Slider additionSlider = null!;
    public Node fillGoalObject = null!;
    public Button fillButton = null!;
    public Node? addInChoicePanel;
    public AddInScoop scoop = null!;

    /// <summary>What the bar gains in a sixtieth of a second, on top of a tenth of its height each second.</summary>
    public float fillSpeed = 0.0000005f;
    public string chosenAddInKey = "";

    private float maxProgress = 1;
    private float fillGoal = 0.75f;
    private bool isAddingItems;
    private bool ascending = true;

    public static int ScoreFor(float goal, float value)
    {
        // In hundredths of the bar, with each limit exclusive: goal 0.75 and value 0.68 are 7
        // apart and give 95. No miss scores below 50.
        var distance = Math.Abs(goal - value) * 100;
        Log.Debug($"Diff {distance}Fill {goal} slider value {value}");
        return distance switch { < 5 => 100, < 10 => 95, < 20 => 80, < 30 => 70, < 40 => 60, _ => 50 };
    }

    public void SetTeaChoices(string mainTeaKey, string topperTeaKey, string toppingKey, string topping2Key)
    {
        cup.mainTeaImage.ShowOrHide(DrinkSprites.Ingredient(mainTeaKey));
        cup.topperTeaImage.ShowOrHide(DrinkSprites.Topper(topperTeaKey));
        cup.toppingImage.ShowOrHide(DrinkSprites.Ingredient(toppingKey));
        cup.topping2Image.ShowOrHide(DrinkSprites.Ingredient(topping2Key));
    }

    public void SetAddInKey(string key)
    {
        chosenAddInKey = key;
        cup.addInImage.Sprite = DrinkModel.GetSpriteFromIngredientKey(key);
        scoop.Load(key);
    }

    /// <summary>Takes the add-in of a tile that the player chose.</summary>
    public void AddInChosen(Node ingredientButton) => Offer(ingredientButton.Get<IngredientButton>().ingredientKey);

    /// <summary>
    /// Moves the ceiling, not the bar: at value 0.3 an amount of 0.2 makes the rise turn at 0.5.
    /// </summary>
    public void AddItemsToSlider(float amount) => maxProgress = additionSlider.Value + amount;

    public void AddItemsToTea()
    {
        if (fillButton.Interactable)
        {
            (isAddingItems, ascending) = (true, true);
        }
    }

    public void StopAddingItemsToTea()
    {
        // The first release switches the button off below, so a second one ends here and the round
        // is scored once.
        if (!fillButton.Interactable)
        {
            return;
        }

        (isAddingItems, fillButton.Interactable) = (false, false);
        Log.Debug($"Value {additionSlider.Value}");
        fillButton.Node.Hide();
        cup.addInImage.Node.Show();
        ShowScore(ScoreFor(fillGoal, additionSlider.Value));
    }

    public override void ResetGame()
    {
        ClearScore();
        (isAddingItems, ascending, fillButton.Interactable) = (false, true, true);
        (additionSlider.Value, maxProgress, chosenAddInKey) = (0, 1, "");
        ChooseGoal();
        fillButton.Node.Hide();
        SetTeaChoices("", "", "", "");
        cup.addInImage.Node.Hide();
    }

    public void Update()
    {
        scoop.IsPouring = isAddingItems && ascending;
        if (!isAddingItems)
        {
            return;
        }

        // With fillSpeed 0.003 this is 0.18 + 0.1 = 0.28 of the bar a second, so about 3.6 seconds
        // from 0 to 1.
        var step = (fillSpeed * 60 + 0.1f) * Time.Delta;
        // The bar turns down on reaching maxProgress and up again at 0, so it keeps moving for as
        // long as the button is held.
        ascending = ascending ? additionSlider.Value < maxProgress : additionSlider.Value <= 0;
        additionSlider.Value += ascending ? step : -step;
    }

    protected override void Awake() => ResetGame();

    protected override void OnEnable()
    {
        ChooseGoal();
        Offer(chosenAddInKey);
    }

    private void Offer(string addInKey)
    {
        fillButton.Node.Show();
        addInChoicePanel?.Hide();
        SetAddInKey(addInKey);
    }

    private void ChooseGoal()
    {
        fillGoal = Rng.Range(0.2f, 0.9f);
        Log.Debug($"FILL Goal: {fillGoal}");
        // Measured on the fill's own bounds, so the mark stands where the bar's edge will be at
        // that value.
        fillGoalObject.Position = additionSlider.Fill.Node.Bounds.At(new Vector2(0.5f, fillGoal));
    }
}
