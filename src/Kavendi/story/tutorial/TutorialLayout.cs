/*
 * Builds the tutorial's on-screen parts and wires them to the game. Add runs the script first,
 * because the comic is attached to one of the steps it makes, then lays the spotlight, ring,
 * speech and hand on one overlay and hands their nodes to a TutorialView. Those four start hidden,
 * and the view shows them as each cue needs. A TutorialGuide receives the finished view together
 * with the manager and the camera.
 */
namespace Kavendi;

internal static class TutorialLayout
{
    // Heights on the screen for a speech that must stay clear of what the player is working with.
    public const float AtTheTop = 240;
    /// <summary>
    /// The middle of the speech, not its top edge: the speech is 250 high, so 290 covers 165 to
    /// 415.
    /// </summary>
    public const float OnTheWall = 290;
    public const float OverTheCup = 372;
    public const float BelowTheCounters = 880;
    public const float OnTheFloor = 1440;

    public static void Add(CafeScene cafe)
    {
        var (game, manager) = (cafe.Game, cafe.Game.tutorialManager);
        manager.tutorialSteps = new TutorialScript(cafe).AddSteps();
        // Single throws unless exactly one step bears this name, so the script must keep it
        // unique.
        game.comicStepper = ComicLayout.Add(manager.tutorialSteps.Single(step => step.Name == TutorialScript.ComicStep));
        game.comicStepper.OnIntroComicDone += game.IntroComicDone;

        // Under the manager's node, so that taps on the shade and the speech reach it.
        var overlay = manager.Node.Screen("Guide", Layers.Tutorial).Show();
        var view = overlay.Add(new TutorialView { dragInstruction = game.cafeMenuController.firstTimeDrinkDragInstruction });
        view.spotlight = AddSpotlight(overlay);
        view.ring = overlay.Sliced("Ring", "kit/ring", 120, 120, corner: 52).Node.Hide();
        AddSpeech(overlay, view);
        view.hand = overlay.Child("Hand").Hide();
        view.handPicture = PointingHand.Add(view.hand);

        // Ravu cannot stand at the station's worktop and beside the speech bubble at once.
        overlay.Add(new ShownWhile(game.cafeMenuController.drinkDragController.cupEffects.barista.Node, () => !view.speech.IsShown));
        // The view's fields are null until the lines above fill them, so the guide that receives
        // it is added last.
        overlay.Add(new TutorialGuide { tutorialManager = manager, view = view, cameraMovement = cafe.CameraMovement, workFloor = cafe.Rooms.WorkFloor });
    }

    private static Spotlight AddSpotlight(Node overlay)
    {
        var dim = Palette.Cocoa.WithAlpha(0.36f);
        var node = overlay.Group("Spotlight").Hide();
        node.Hittable = true;
        return node.Add(new Spotlight
        {
            shades = [.. Enumerable.Range(0, 4).Select(_ => node.Child("Shade").Add(new Solid { Color = dim }).Node)],
            hole = node.Sliced("Hole", "kit/spotlight", 120, 120, corner: 48, dim).Node,
        });
    }

    private static void AddSpeech(Node overlay, TutorialView view)
    {
        var speech = view.speech = overlay.Child("Speech", 980, 250).Hide();
        speech.Hittable = true;
        speech.SpringsOpen(from: 0.85f, seconds: 0.2f);

        var bubble = speech.Card("Bubble", 750, 210, Palette.Cream).Place(575, 125).Node;
        bubble.Picture("kit/speech_tail").Place(-14, 115);
        view.line = bubble.Text("", 640, 180, 44, TextAlign.Left).Named("Line").Place(358, 105);
        view.continueMark = bubble.ContinueMark().Place(704, 168);
        view.ravu = CharacterFigure.Add(speech, "characters/staff/ravu", 270).Place(92, 112);
    }
}
