/*
 * Runs the bottling game, in which the player fills a jar by catching drops. BeginBottlingMiniGame
 * resets the counts and listens to the jar and the floor, whose events raise the caught and missed
 * counts. Update calls UpdateBottling, which ends the game once enough drops are caught; there is
 * no time limit. StopBottling is the shared way out for finishing and cancelling, and it undoes
 * what Begin set up.
 */
namespace Kavendi;

// Dripping honey into a jar that swings below the spout.
public sealed partial class GardenMiniGamesController
{
    private const int DropsForHalfJar = 3;

    public Node bottlingUI = null!;
    public Node startBottleUI = null!;
    public Label bottleDropsCountText = null!;
    public Node pourButton = null!;
    public Node bottlingSceneObjects = null!;
    public BottleHoneyController bottleHoneyController = null!;
    public bool isPlayingBottlingMiniGame;
    public HoneyJarCatcher honeyJarCatcher = null!;
    public DestoryMissedToppings destroyMissedHoneyDrops = null!;
    public int honeyDropsCaught;
    public int honeyDropsMissed;
    public int maxHoneyDropsNeeded = 12;

    /// <summary>
    /// With 12 caught, 3 misses give 80 % and a score of 4, 5 misses give about 71 % and 3, and 6
    /// misses give about 67 % and 2. Only a game without a miss scores 5.
    /// </summary>
    public static int ScoreBottling(int caught, int missed) => Score(PercentCaught(caught, missed), good: 40, better: 70, best: 80);

    public void StartBottlingStep() => ShowStartPanel(HoneyMiniGameStep.BOTTLE, bottlingUI, startBottleUI);

    public void BeginBottlingMiniGame()
    {
        startBottleUI.Hide();
        Show(bottlingUI, pourButton, bottleDropsCountText.Node, bottlingSceneObjects);
        bottleHoneyController.ChangeHoneyDropSprite(currentHoneyType);
        bottleHoneyController.StartHoneyJarMovement();
        (isPlayingBottlingMiniGame, honeyDropsCaught, honeyDropsMissed) = (true, 0, 0);
        ShowDropsLeft();
        honeyJarCatcher.ChangeToEmptySprite(currentHoneyType);
        // Each Begin needs one StopBottling after it; subscribing twice would count every drop
        // twice.
        honeyJarCatcher.OnHoneyDropCaught += CountCaughtDrop;
        destroyMissedHoneyDrops.OnObjectDestroyed += CountMissedDrop;
    }

    /// <summary>
    /// The divisor is at least 1, so cancelling before any drop has landed gives 0 % and not a
    /// division by zero. Drops still falling count as neither caught nor missed.
    /// </summary>
    private static float PercentCaught(int caught, int missed) => 100f * caught / Math.Max(caught + missed, 1);

    private void CountCaughtDrop()
    {
        // The third drop switches the jar to its half-full picture, and later drops set the same
        // picture again.
        if (++honeyDropsCaught >= DropsForHalfJar)
        {
            honeyJarCatcher.ChangeToHalfFullSprite(currentHoneyType);
        }

        ShowDropsLeft();
    }

    private void CountMissedDrop() => honeyDropsMissed++;

    private void ShowDropsLeft() => bottleDropsCountText.Text = (maxHoneyDropsNeeded - honeyDropsCaught).ToString();

    private void UpdateBottling()
    {
        // Checked from Update and not in the catch handler, so the game is not torn down in the
        // middle of the jar's event.
        if (honeyDropsCaught >= maxHoneyDropsNeeded)
        {
            FinishBottlingMiniGame();
        }
    }

    private void StopBottling()
    {
        Hide(startBottleUI, pourButton, bottleDropsCountText.Node, bottlingSceneObjects);
        // Cancelling from the start panel gets here without a Begin; removing a handler that was
        // never added does nothing.
        honeyJarCatcher.OnHoneyDropCaught -= CountCaughtDrop;
        destroyMissedHoneyDrops.OnObjectDestroyed -= CountMissedDrop;
        isPlayingBottlingMiniGame = false;
        bottleHoneyController.ResetState();
        bottlingScore = ScoreBottling(honeyDropsCaught, honeyDropsMissed);
        Log.Debug($"bee keeping caught: {honeyDropsCaught} missed: {honeyDropsMissed} %: {PercentCaught(honeyDropsCaught, honeyDropsMissed)}");
    }

    private void FinishBottlingMiniGame()
    {
        StopBottling();
        // From here the harvest can only be collected, so StopBottling will not run a second time
        // through the cancel button.
        cancelButton.Hide();
        Award(bottlingScore);
        finalScoreUI.Show();
    }
}
