namespace Kavendi.Tools;

internal sealed class TutorialTour : ITour
{
    public void Run()
    {
        using var game = GameDriver.Start();
        var (tutorial, guide) = (game.Get<TutorialManager>(), game.Get<TutorialGuide>());
        var (comic, gift) = (game.Get<ComicStepper>(), game.Get<ClosedGiftAnimationController>());
        var seen = new HashSet<(int Step, string Line, int Picture)>();
        new TutorialPlayer(game) { BeforeMove = ShootIfNew }.PlayToTheEnd();

        void ShootIfNew()
        {
            var step = tutorial.currentTutorialStep;
            if (seen.Add((step, guide.Cue.Line, comic.currentShowingComicStep + gift.currentOpeningStep)))
            {
                game.Shot($"tutorial-{step:00}{(char)('a' + seen.Count(shot => shot.Step == step) - 1)}-{tutorial.CurrentStep}");
            }
        }
    }
}
