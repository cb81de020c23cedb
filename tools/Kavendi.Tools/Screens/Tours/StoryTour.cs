/*
 * Shoots the story of the badges in two games, one from a middle point and one at its ending; in
 * both, Collect leads to a cut scene that Watch must play through before the popups can be used
 * again.
 */
namespace Kavendi.Tools;

internal sealed class StoryTour : ITour
{
    public void Run()
    {
        VisitBadges();
        VisitEnding();
    }

    private static void VisitBadges()
    {
        using var game = GameDriver.Start(Saves.Middle().WithStoryAt("magic_2"));
        game.Wait(0.6);
        game.Shot("story-widget");
        game.Tap("MainScreen/Events");
        game.Shot("story-events");
        game.Tap("EventsPanel/Collect");
        game.Shot("story-events-collected");
        game.Tap("EventsPanel/Close");

        game.Tap("MainScreen/Badges");
        game.Shot("story-stage");
        game.Tap("BadgeProgressPopup/Collect");
        Watch(game, (0, "story-line"), (4, "story-picture"), (5, "story-line-after-picture"));
        game.Tap("BadgeProgressPopup/Collect", pause: 0.5f);
        game.Shot("story-new-badge");
        // No shots are named, yet the call is needed: the scene has to be played through before
        // the plaque can be closed.
        Watch(game);
        game.Tap("BadgePlaquePopup/Close");
        game.Shot("story-stage-ahead");
    }

    private static void VisitEnding()
    {
        using var game = GameDriver.Start(Saves.Late().WithStoryAt("royal_3"));
        game.Tap("MainScreen/Badges");
        game.Tap("BadgeProgressPopup/Collect");
        Watch(game, (20, "story-last-picture"));
        game.Shot("story-plaque");
        game.Tap("BadgePlaquePopup/Close");
        game.Shot("story-winner");
        game.Tap("BadgeProgressPopup/Close");
        game.Shot("story-widget-finished");
    }

    /// <summary>
    /// A picture is taken when its step number comes up; a number the scene never reaches leaves
    /// its picture untaken.
    /// </summary>
    private static void Watch(GameDriver game, params (int Step, string Name)[] shots) => game.WatchCutScene(step =>
    {
        foreach (var shot in shots.Where(shot => shot.Step == step))
        {
            game.Shot(shot.Name);
        }
    });
}
