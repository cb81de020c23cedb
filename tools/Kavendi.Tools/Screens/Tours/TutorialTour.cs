/*
 * Shoots the tutorial in two games: the guided part, played by TutorialPlayer with a picture at
 * each new state, and the first pickup of stars, started from a later save.
 */
namespace Kavendi.Tools;

internal sealed class TutorialTour : ITour
{
    private const float TypingSeconds = 0.7f;

    public void Run()
    {
        FollowFromTheStart();
        PickUpFirstStars();
    }

    private static void FollowFromTheStart()
    {
        using var game = GameDriver.Start();
        var (tutorial, guide) = (game.Get<TutorialManager>(), game.Get<TutorialGuide>());
        var (comic, gift) = (game.Get<ComicStepper>(), game.Get<ClosedGiftAnimationController>());
        var seen = new HashSet<(int Step, string Line, int Picture)>();
        new TutorialPlayer(game) { BeforeMove = ShootIfNew }.PlayToTheEnd();

        void ShootIfNew()
        {
            var step = tutorial.currentTutorialStep;
            // Add is false for a state already seen, so a state is shot once however many moves it
            // takes. The new entry counts towards the letter: the first state of step 5 gives
            // tutorial-05a, the second tutorial-05b.
            if (seen.Add((step, guide.Cue.Line, comic.currentShowingComicStep + gift.currentOpeningStep)))
            {
                game.Wait(TypingSeconds);
                game.Shot($"tutorial-{step:00}{(char)('a' + seen.Count(shot => shot.Step == step) - 1)}-{tutorial.CurrentStep}");
            }
        }
    }

    private static void PickUpFirstStars()
    {
        var save = Saves.Middle();
        // Starts at the step right after the guided part, which the other scene covers.
        save.currentTutorialStep = TutorialPlayer.LastGuidedStep + 1;
        using var game = GameDriver.Start(save);
        var guide = game.Get<TutorialGuide>();
        // Taps an ordering customer once a second until the guide points at something, for at most
        // 300 rounds; the code below needs that target for its bounds.
        for (var seconds = 0; seconds < 300 && guide.Cue.Target == null; seconds++)
        {
            game.Wait(1);
            if (game.CustomersOrdering().Select(customer => game.PointOn(customer.Node)).FirstOrDefault() is { } point)
            {
                game.TapAt(point);
            }
        }

        game.Wait(TypingSeconds);
        game.Shot("tutorial-37a-ActionPickupStars");

        // An order below the heap, where the hand comes from unless something is in its way.
        var below = new Rect(guide.Cue.Target!.ScreenBounds.Center, guide.Cue.Target.ScreenBounds.Center + new Vector2(150, 220));
        game.WaitUntil(() => game.CustomersOrdering().Exists(customer => customer.thoughtBubble.Node.ScreenBounds.Overlaps(below)));
        game.Wait(GameDriver.Pause);
        game.Shot("tutorial-37b-ActionPickupStars");
        new TutorialPlayer(game).PlayUntil(() => game.Cafe.Game.tutorialManager.CurrentStep == null);
    }
}
