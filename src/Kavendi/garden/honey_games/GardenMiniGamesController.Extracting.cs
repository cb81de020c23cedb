/*
 * Runs the extracting game, which is decided by a single press. BeginExtractingMiniGame starts the
 * arrow, and FinishExtractingMiniGame scores its place at the moment of the press. The scene stays
 * visible for a second so the player can see the mark, and then two routines swap it for the final
 * panel.
 */
namespace Kavendi;

// Catching a swinging arrow in the middle of the heat bar.
public sealed partial class GardenMiniGamesController
{
    private const float SecondsBeforeExtractScore = 1;

    public Node extractingUI = null!;
    public Node startExtractUI = null!;
    public Node extractButton = null!;
    public Node extractingSceneObjects = null!;
    public ExtractHoneyArrowController extractHoneyArrowController = null!;

    /// <summary>Stays on the bar where the arrow was caught, since the arrow swings on.</summary>
    public Node extractMark = null!;

    /// <summary>
    /// An accuracy of 49 scores 1, 50 scores 2, 65 scores 3, 80 scores 4 and 100 scores 5.
    /// </summary>
    public static int ScoreExtracting(int accuracy) => Score(accuracy, good: 50, better: 65, best: 80);

    public void StartExtractingStep() => ShowStartPanel(HoneyMiniGameStep.EXTRACT, extractingUI, startExtractUI);

    public void BeginExtractingMiniGame()
    {
        startExtractUI.Hide();
        Show(extractingUI, extractButton, extractingSceneObjects);
        extractHoneyArrowController.StartExtractionArrow();
    }

    public void FinishExtractingMiniGame()
    {
        Hide(startExtractUI, extractButton);
        // Only X is changed, so the mark keeps the height given by the layout. It uses the same
        // stored midpoint as the accuracy below, so the mark shows exactly what was scored.
        extractMark.Show().Position = extractMark.Position with { X = extractHoneyArrowController.arrowMidpoint };

        var accuracy = extractHoneyArrowController.CalculateAccuracy();
        Log.Debug($"bee keeping extracting accuracy: {accuracy}");
        extractingScore = ScoreExtracting(accuracy);
        Award(extractingScore);
        // Both routines wait equally long, so the scene goes as the panel comes. Leaving the room
        // stops them, otherwise the panel could appear after the visit.
        StartRoutine(HideObjectWithDelay(extractingSceneObjects, SecondsBeforeExtractScore));
        StartRoutine(ShowObjectWithDelay(finalScoreUI, SecondsBeforeExtractScore));
    }
}
