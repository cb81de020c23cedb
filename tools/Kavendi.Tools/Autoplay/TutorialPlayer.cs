namespace Kavendi.Tools;

/// <summary>A newcomer who knows nothing of the game, and does only what the screen points at.</summary>
public sealed class TutorialPlayer(GameDriver game, Milestones? milestones = null)
{
    /// <summary>The step after this one waits for snacks, which come much later.</summary>
    public const int LastGuidedStep = 36;

    public const double LimitSeconds = 600;

    /// <summary>The time that a person takes to read a line and find the target.</summary>
    public float ReadingSeconds { get; init; } = 1;

    /// <summary>Called with the screen ready, just before each move.</summary>
    public Action? BeforeMove { get; init; }

    public int Step => Tutorial.currentTutorialStep;

    private TutorialManager Tutorial => game.Cafe.Game.tutorialManager;

    private TutorialGuide Guide => Tutorial.Node.GetInChildren<TutorialGuide>();

    public void PlayToTheEnd()
    {
        PlayUntil(() => Step > LastGuidedStep);
        milestones?.Reach("tutorial finished");
    }

    public void PlayUntil(Func<bool> isDone)
    {
        for (var end = game.SecondsPlayed + LimitSeconds; !isDone(); Move())
        {
            if (game.SecondsPlayed > end)
            {
                throw new TimeoutException($"Stuck at step {Step} ({Tutorial.CurrentStep}), which shows {Guide.Cue}.");
            }
        }
    }

    /// <summary>Reads the screen and makes one move, if it asks for any.</summary>
    public void Move()
    {
        game.Wait(ReadingSeconds);
        milestones?.Reach($"step {Step} {Tutorial.CurrentStep}");
        BeforeMove?.Invoke();
        var cue = Guide.Cue;
        if (game.OpenMiniGame != null)
        {
            game.FinishMiniGame();
        }
        else if (game.IsShown("Continue"))
        {
            game.TapAt(game.Find("Continue").ScreenBounds.Center);
        }
        else if (cue.Target is { } target && game.PointOn(target) is { } point)
        {
            Touch(point, cue.DragTo);
        }
    }

    private void Touch(Vector2 point, Node? dragTo)
    {
        if (dragTo == null)
        {
            game.TapAt(point);
        }
        else
        {
            game.Drag(point, dragTo.ScreenBounds.Center);
        }
    }
}
