/*
 * Sweeps the needle, which is this component's own node, along a bar and scores where it stands
 * when stopped. Either StartBrewNeedle leads to RunNeedle, Update then places the needle by the
 * game's clock, and StopBrewNeedle halts it and measures. Prepare sets up a new round for both
 * Awake and ResetGame.
 */
namespace Kavendi;

/// <summary>The brew game, on its needle: stop the sweep under the middle of the bar.</summary>
public sealed class Arrow : MiniGame, IUpdatable
{
    public const string BrewingParameter = "TeaChosenBrewingStarted";

    public Animator kettleAnimator = null!;
    /// <summary>
    /// Radians a second in the sine of Swing: at 1, a full to and fro takes about 6.3 seconds.
    /// </summary>
    public float speed = 1;
    public Node bar = null!;
    public Button brewButton = null!;
    public Button startButton = null!;
    public Node? teaChoiceButtonPanel;
    public SpriteScaler symbolOnKettleSprite = null!;
    public string chosenTeaKey = "";

    private bool isArrowRunning;

    public void SetSymbolSprite(string symbolKey)
    {
        symbolOnKettleSprite.ResetScale();
        symbolOnKettleSprite.SetSprite(TeaSymbol(symbolKey));
        chosenTeaKey = symbolKey;
    }

    public void StartBrewNeedle()
    {
        startButton.Node.Hide();
        RunNeedle();
    }

    /// <summary>Starts with the tea of a tile that the player chose.</summary>
    public void StartBrewNeedle(Node ingredientButton)
    {
        SetSymbolSprite(ingredientButton.Get<IngredientButton>().ingredientKey);
        teaChoiceButtonPanel?.Hide();
        RunNeedle();
    }

    public void StopBrewNeedle()
    {
        // Halting moves nothing, so the score comes from the place where the needle was last put.
        SetRunning(false);
        ShowScore(MeasureScore());
    }

    public override void ResetGame()
    {
        Prepare();
        Log.Debug("THIS SHOULD HAPPEN RESET First*********");
    }

    public void Update()
    {
        if (isArrowRunning)
        {
            PlaceNeedle(Swing.Share(speed, Time.SinceStart));
        }
    }

    protected override void Awake()
    {
        Prepare();
        teaChoiceButtonPanel?.Hide();
        Log.Debug("THIS SHOULD HAPPEN START First*********");
    }

    private void Prepare()
    {
        SetRunning(false);
        ClearScore();
        PlaceNeedle(0);
        startButton.Node.Show();
        symbolOnKettleSprite.ResetScale();
        chosenTeaKey = "";
    }

    private void RunNeedle()
    {
        SetRunning(true);
        score = MeasureScore();
        Sounds.Play(Sounds.Pour);
    }

    /// <summary>
    /// Keeps the needle, the Brew button and the kettle's boil in step; changing one alone could
    /// leave a kettle boiling beside a needle at rest.
    /// </summary>
    private void SetRunning(bool running)
    {
        isArrowRunning = running;
        brewButton.Node.SetActive(running);
        kettleAnimator.SetBool(BrewingParameter, running);
    }

    private void PlaceNeedle(float share) => Node.Position = bar.Bounds.At(new Vector2(share, -0.5f));

    /// <summary>
    /// With the bar at 5.4 and the needle at 5.65, the distance is 2.5 and the score 80.
    /// </summary>
    private int MeasureScore() => Swing.Accuracy(bar.Bounds.Center.X, Node.Bounds.Center.X);
}
