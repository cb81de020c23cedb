/*
 * Holds what the three honey games share: entering and leaving the room, the panels, the score
 * scale and the award. Enter moves the camera and resets everything, a Start step shows that
 * game's start panel, and its button calls the matching Begin method. Update drives the uncapping
 * and bottling games through their flags, while extracting ends on a button press. Each game
 * finishes through Award, which sets the number of jars that CompleteMiniGameView reports when the
 * player collects them. Cancelling raises its own event and reports no jars.
 */
namespace Kavendi;

/// <summary>A visit to the honey room: one of three games, whose score from 1 to 5 is the number of jars harvested.</summary>
public sealed partial class GardenMiniGamesController : Component, IUpdatable
{
    private static readonly string[] Subtitles = ["Fail", "Ok", "Good", "Great!", "Perfect!"];

    public CameraMovement cafeCam = null!;
    public Node gardenMiniGamesPosition = null!;
    public Node miniGameUIElements = null!;
    public Node cancelButton = null!;

    public Node finalScoreUI = null!;
    public Image finalScoreHoneyImage = null!;
    public Label finalScoreHoneyText = null!;
    public Label finalScoreHoneyTypeText = null!;
    public Label finalScoreSubtitleText = null!;

    public int uncappingScore;
    public int extractingScore;
    public int bottlingScore;
    public int finalTotalHoneyJarsEarned;
    public HoneyMiniGameStep currentMiniGameStep;
    public HoneyType currentHoneyType;

    public event Action<int, HoneyType>? OnHarvestedManyHoney;

    public event Action? OnMiniGamesCancelled;

    public enum HoneyMiniGameStep
    {
        UNCAP,
        EXTRACT,
        BOTTLE,
    }

    /// <summary>
    /// A score of 3 picks index 2, "Good". Anything outside 1 to 5 falls back to index 0, "Fail".
    /// </summary>
    public static string GetSubtitleForScore(int score) => Subtitles[score is >= 1 and <= 5 ? score - 1 : 0];

    public void ActivateRandomGardenMiniGame(HoneyType honeyType)
    {
        // Must come before the step is started, because it hides all panels and sets the step back
        // to UNCAP.
        Enter(honeyType);
        Rng.Pick<Action>([StartUncappingStep, StartExtractingStep, StartBottlingStep])();
    }

    public void ActivateGardenMiniGames(HoneyType honeyType)
    {
        Enter(honeyType);
        StartUncappingStep();
    }

    public void ResetAllMiniGames()
    {
        Log.Debug("bee mini games reset");
        uncappingScore = extractingScore = bottlingScore = finalTotalHoneyJarsEarned = 0;

        // A final panel that is still on its way belongs to the last visit.
        StopAllRoutines();
        HideEverything();
        beeswaxController.DestroyAllMasks();
        // The touchpoints are made once and reused for each visit, so the marks of the last game
        // have to be taken off.
        beeswaxTouchpoints.ForEach(point => point.wasTouched = false);
        currentMiniGameStep = HoneyMiniGameStep.UNCAP;
        // Finishing the bottling game hides this button, so it has to be brought back for the next
        // visit.
        cancelButton.Show();
    }

    /// <summary>The final panel for the three games played in a row.</summary>
    public void ShowFinalScore()
    {
        var average = (uncappingScore + extractingScore + bottlingScore) / 3;
        Log.Debug($"bee keeping avg score: {average}");
        Award(average + 1);
        finalScoreUI.Show();
    }

    public void CompleteMiniGameView()
    {
        // Leaves the room before reporting, so listeners find the games' panels already hidden.
        // Leaving does not touch the jar count or the honey type, which are still valid here.
        ExitMiniGameView();
        OnHarvestedManyHoney?.Invoke(finalTotalHoneyJarsEarned, currentHoneyType);
    }

    public void CancelMiniGameView()
    {
        // Only bottling has event handlers and live drops to clean up, so only this step needs a
        // stop of its own.
        if (currentMiniGameStep == HoneyMiniGameStep.BOTTLE)
        {
            StopBottling();
        }

        // ExitMiniGameView leaves this flag alone. If it stayed set, the countdown would run on
        // and open the final panel after the player had left.
        isPlayingUncappingMiniGame = false;
        OnMiniGamesCancelled?.Invoke();
        ExitMiniGameView();
    }

    public void ExitMiniGameView()
    {
        cafeCam.Return();
        // Stops the delayed final panel of the extracting game, which would otherwise open in a
        // room already left.
        StopAllRoutines();
        HideEverything();
        Hide(miniGameUIElements, honeyScraper);
        beeswaxController.isBeeswaxUncappable = false;
    }

    public void Update()
    {
        if (isPlayingUncappingMiniGame)
        {
            UpdateUncapping();
        }

        if (isPlayingBottlingMiniGame)
        {
            UpdateBottling();
        }
    }

    /// <summary>5 for a full 100, and one more than 1 for each mark that the percentage reaches.</summary>
    private static int Score(float percent, int good, int better, int best) =>
        percent >= 100 ? 5 : percent >= best ? 4 : percent >= better ? 3 : percent >= good ? 2 : 1;

    /// <summary>
    /// Waits first and hides afterwards; StopAllRoutines during the wait means that the node is not
    /// touched.
    /// </summary>
    private static IEnumerator<Wait> HideObjectWithDelay(Node node, float seconds)
    {
        yield return Wait.Seconds(seconds);
        node.Hide();
    }

    private static IEnumerator<Wait> ShowObjectWithDelay(Node node, float seconds)
    {
        yield return Wait.Seconds(seconds);
        node.Show();
    }

    private static void Show(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.Show();
        }
    }

    private static void Hide(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.Hide();
        }
    }

    /// <summary>
    /// The type is set first because the games read it later for their sprites and for the award.
    /// The reset leaves it as it is.
    /// </summary>
    private void Enter(HoneyType honeyType)
    {
        currentHoneyType = honeyType;
        cafeCam.Visit(gardenMiniGamesPosition);
        miniGameUIElements.Show();
        ResetAllMiniGames();
    }

    private void ShowStartPanel(HoneyMiniGameStep step, Node screen, Node startPanel)
    {
        // CancelMiniGameView reads the step to decide on the clean-up, so it must be right as soon
        // as the start panel is up.
        currentMiniGameStep = step;
        HideEverything();
        Show(screen, startPanel);
    }

    /// <summary>
    /// Covers the panels and scene objects of all three games, whichever was played. A new node
    /// that a game shows must be added here, or it may stay visible in the next game.
    /// </summary>
    private void HideEverything()
    {
        Hide(uncappingUI, startUncapUI, uncappingTimerSlider.Node, uncappingSceneObjects);
        Hide(extractingUI, startExtractUI, extractButton, extractingSceneObjects, extractMark);
        Hide(bottlingUI, startBottleUI, pourButton, bottleDropsCountText.Node, bottlingSceneObjects);
        finalScoreUI.Hide();
    }

    /// <summary>Takes the games' screens away and fills in the final panel, which the caller shows.</summary>
    private void Award(int jars)
    {
        // Hides only the canvas groups. The scene objects are left to each game, since extracting
        // keeps its own in view for a second longer.
        Hide(uncappingUI, extractingUI, bottlingUI);
        Sounds.Play(Sounds.Sparkle);
        finalTotalHoneyJarsEarned = jars;
        finalScoreSubtitleText.Text = GetSubtitleForScore(jars);
        finalScoreHoneyText.Text = jars.ToString();
        finalScoreHoneyImage.Sprite = GardenModel.honeyTypeToJarSprite[currentHoneyType];
        finalScoreHoneyTypeText.Text = GardenModel.honeyTypeToLabel[currentHoneyType];
    }
}
