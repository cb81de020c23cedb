/*
 * Builds the brew screen around the Arrow that sits on the needle. Add places the stove, kettle,
 * steam and dial and hands the Arrow what it steers, including two buttons, of which Brew shows
 * only while the needle runs. Boil makes an Animator whose two states follow BrewingParameter, the
 * flag that Arrow sets as the needle starts and stops.
 */
namespace Kavendi;

internal static class BrewLayout
{
    /// <summary>The needle crosses the band of 80 and more in a quarter of a second.</summary>
    private const float NeedleSpeed = 1;

    public static Arrow Add(MiniGameScreen screen)
    {
        var scene = screen.Node;
        screen.Onlooker.Place(905, 1075);
        var stove = scene.Picture("minigames/brew/stove").Place(520, 1110);
        var kettle = scene.Picture("minigames/brew/kettle").Place(520, 830);
        var steam = kettle.Node.Child("Steam").Place(30, 220)
            .Add(new Particles(Art.Get("fx/puff")) { Fan = (105, 40), Speed = 300, Gravity = -200, Lifetime = 1.2f, ParticleSize = 120 });

        var bar = AddDial(scene);
        // The needle gets no place here, since Arrow puts its own node on the bar in Prepare; bar
        // must be set before that.
        var arrow = scene.Picture("minigames/brew/needle").Node.Add(new Arrow { bar = bar, speed = NeedleSpeed });
        // A child of the kettle, so the symbol tilts with it.
        arrow.symbolOnKettleSprite = MiniGameScreen.Symbol(kettle.Node, 120).Place(300, 372);
        arrow.kettleAnimator = Boil(stove, kettle, steam);

        arrow.startButton = screen.MainButton("Start", arrow.StartBrewNeedle, ButtonStyle.Honey);

        // It stops on the press: waiting for the release would add the length of a click to the player's aim.
        arrow.brewButton = screen.MainButton("Brew", null, ButtonStyle.Coral);
        arrow.brewButton.Pressed += arrow.StopBrewNeedle;
        screen.Finish(arrow, "Brew the tea", "Stop the needle under the star!");
        return arrow;
    }

    /// <summary>Returns the bar.</summary>
    private static Node AddDial(Node scene)
    {
        scene.Panel("Dial", 960, 380).Place(540, 1505);
        scene.Text("Too weak", 260, 56, 36, TextAlign.Left).Place(290, 1404).Color = Palette.SoftCocoa;
        scene.Text("Too strong", 260, 56, 36, TextAlign.Right).Place(790, 1404).Color = Palette.SoftCocoa;
        scene.Picture("minigames/brew/target").Place(540, 1398);
        scene.Picture("minigames/brew/rail").Place(540, 1578);
        return scene.Picture("minigames/brew/bar").Place(540, 1480).Node;
    }

    private static Animator Boil(Image stove, Image kettle, Particles steam)
    {
        // Read once, before a state runs: Pose overwrites both sprites, so a later read could take
        // the lit stove for the cold one. Both images need a sprite by now.
        var (cold, calm) = (stove.Sprite!, kettle.Sprite!);
        var (lit, boiling) = (cold.Pose("on"), calm.Pose("boil"));
        var animator = kettle.Node.Add(new Animator());
        animator.State("idle", 1, _ => Pose(cold, calm, puffs: 0, tilt: 0)).When(() => animator.GetBool(Arrow.BrewingParameter), "boil");
        // A whole turn of the sine starts and ends at 0, so the wobble can repeat without a jump:
        // 2 degrees at t 0.25 and -2 at 0.75.
        animator.State("boil", 0.3f, t => Pose(lit, boiling, puffs: 7, tilt: 2 * MathF.Sin(t * MathF.Tau)))
            .When(() => !animator.GetBool(Arrow.BrewingParameter), "idle");
        return animator;

        // Sets the four values together, so each state clears what the other left, such as the
        // tilt and the steam on the way back to idle.
        void Pose(Sprite stoveSprite, Sprite kettleSprite, float puffs, float tilt) =>
            (stove.Sprite, kettle.Sprite, steam.Rate, kettle.Node.Rotation) = (stoveSprite, kettleSprite, puffs, tilt);
    }
}
