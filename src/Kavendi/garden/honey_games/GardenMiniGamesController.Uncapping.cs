/*
 * Runs the uncapping game against a countdown. BeginUncappingMiniGame lets the wax be rubbed off
 * and starts the clock, and the touchpoints under the wax note by themselves when the scraper
 * reaches them. When the time is up, the share of touched points becomes the score.
 */
namespace Kavendi;

// Scraping the wax off a comb before the time runs out.
public sealed partial class GardenMiniGamesController
{
    public readonly List<BeeswaxTouchpoint> beeswaxTouchpoints = [];

    public Node honeyScraper = null!;
    public BeeswaxController beeswaxController = null!;
    public Node uncappingUI = null!;
    public Node startUncapUI = null!;
    public Slider uncappingTimerSlider = null!;
    public Node uncappingSceneObjects = null!;
    public Image uncapHoneyOnFrame = null!;
    public bool isPlayingUncappingMiniGame;
    public float uncappingTimeMax = 10;
    public float uncapTime;

    /// <summary>
    /// With 40 points, 25 touched is 62.5 % and scores 1, 26 scores 2, 32 scores 3, 36 scores 4 and
    /// all 40 score 5. The 100f keeps the division from being cut to whole numbers.
    /// </summary>
    public static int ScoreUncapping(int touched, int points) => Score(100f * touched / points, good: 65, better: 80, best: 90);

    public void StartUncappingStep() => ShowStartPanel(HoneyMiniGameStep.UNCAP, uncappingUI, startUncapUI);

    public void BeginUncappingMiniGame()
    {
        startUncapUI.Hide();
        Show(uncappingUI, uncappingTimerSlider.Node, uncappingSceneObjects, honeyScraper);
        uncapHoneyOnFrame.Sprite = GardenModel.honeyTypeToHoneyOnFrameSprite[currentHoneyType];
        // Until this is set, BeeswaxController ignores the pointer, so no wax can come off behind
        // the start panel.
        beeswaxController.isBeeswaxUncappable = true;
        uncapTime = uncappingTimeMax;
        uncappingTimerSlider.Value = 1;
        isPlayingUncappingMiniGame = true;
    }

    public int CalculateBeeswaxPointsTouched() => beeswaxTouchpoints.Count(point => point.wasTouched);

    private void UpdateUncapping()
    {
        // The step that uses up the time does not end the game; the next one does, when it finds
        // no time left.
        if (uncapTime > 0)
        {
            uncapTime -= Time.Delta;
        }
        else
        {
            FinishUncappingMiniGame();
        }

        uncappingTimerSlider.Value = uncapTime / uncappingTimeMax;
    }

    private void FinishUncappingMiniGame()
    {
        // Cleared first so that Update does not finish and award the same game again.
        isPlayingUncappingMiniGame = false;
        Hide(startUncapUI, uncappingTimerSlider.Node, uncappingSceneObjects);
        beeswaxController.DestroyAllMasks();
        // The count rests on the wasTouched flags and not on the mask, so clearing the mask above
        // does not affect it. The flags last until ResetAllMiniGames.
        uncappingScore = ScoreUncapping(CalculateBeeswaxPointsTouched(), beeswaxTouchpoints.Count);
        Award(uncappingScore);
        finalScoreUI.Show();
    }
}
