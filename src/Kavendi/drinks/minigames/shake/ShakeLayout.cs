/*
 * Builds the shake game's scene: the goal bubble on the left, the player's bubble on the right and
 * the shaker below them. The controller's public fields have to be filled before its Awake runs,
 * because Awake resets the game through them.
 */
namespace Kavendi;

internal static class ShakeLayout
{
    public static ShakeCupController Add(MiniGameScreen screen)
    {
        var scene = screen.Node;
        screen.Onlooker.Place(940, 1410);

        var goal = scene.Picture("minigames/shake/bubble", 100).Named("TargetBubble").Place(274, 690).Node;
        var bubble = scene.Picture("minigames/shake/bubble", 100).Named("ShakeBubble").Place(806, 690).Node;
        // The ring lies on the player's bubble and gets the target's scale, so with a target of
        // 300 both match once the bubble has grown to scale 3.
        var ring = scene.Picture("minigames/shake/target", 100).Place(806, 690).Node;
        var (targetText, valueText) = (Reading(scene, "Goal", 274), Reading(scene, "You", 806));

        var shaker = scene.Child("Shaker", 340, 520).Place(540, 1310).Add(new ShakeCupController());
        (shaker.targetBubble, shaker.shakeBubble, shaker.targetRing) = (goal, bubble, ring);
        (shaker.shakeTargetText, shaker.shakeValueText) = (targetText, valueText);

        var spray = shaker.Node.Child("Spray", 160, 80).Offset(0, -170)
            .Add(new Particles(Art.Get("minigames/shake/bubble")) { BurstCount = 4, Fan = (90, 200), Speed = 420, Gravity = -300, ParticleSize = 64 });
        var picture = shaker.Node.Picture("minigames/shake/shaker");
        // The motion sits on the picture's node, so its lean turns the picture while the
        // controller slides the whole shaker sideways.
        shaker.motion = picture.Node.Add(new ShakerMotion(picture, spray));
        shaker.teaTypeSymbolSprite = MiniGameScreen.Symbol(picture.Node, 100).Place(150, 362);

        shaker.shakeInstructionText = DragHint(scene);
        screen.Finish(shaker, "Shake it up", "Let go when the bubbles match!");
        return shaker;
    }

    private static Label Reading(Node scene, string caption, float x)
    {
        scene.Pill(caption, 170, 64).Place(x, 950).Node.Text(caption, 140, 56, 36);
        return scene.Headline("", 200, 80).Named(caption + "Reading").Place(x, 690);
    }

    private static Node DragHint(Node scene)
    {
        var hint = scene.Child("DragHint").Place(540, 1690);
        hint.Picture("minigames/shake/arrows");
        hint.Headline("Hold and shake", 400, 70, 46).Offset(0, 115);
        var hand = hint.Picture("icons/hand", 110).Node;
        // As t runs from 0 to 1 the hand swings 130 right at 0.25, 130 left at 0.75 and ends in
        // the middle, where the next run starts.
        hint.Add(new Animator()).State("sway", 1.1f, t => hand.Offset(130 * MathF.Sin(t * MathF.Tau), 26));
        return hint;
    }
}
