/*
 * Builds the drop game's screen and stores its parts in the fields of one DroppingToppings. AddCup
 * splits the cup into a part that leans and a catching area that does not, both moved by the same
 * CatchingCup, and Topping makes each falling piece for the list.
 */
namespace Kavendi;

internal static class DropLayout
{
    /// <summary>
    /// The lead-in of two seconds runs on this clock too, so toppings are let go during about the
    /// last 18.
    /// </summary>
    private const float Seconds = 20;

    public static DroppingToppings Add(MiniGameScreen screen)
    {
        var scene = screen.Node;
        var game = scene.Add(new DroppingToppings { dropTimeMax = Seconds });
        screen.Onlooker.Place(930, 1530);

        game.strawberryTopping = new TemplateList<FallingTopping>(scene.Child("Toppings"), Topping);
        AddCup(scene, game);

        game.progressPanel = scene.Child("Progress").Place(540, 230);
        game.progressPanel.Pill("Frame", 860, 112);
        game.timerSlider = game.progressPanel.Bar("Timer", 520, color: Palette.Honey).Offset(-60, 0);
        game.progressPanel.Picture("icons/clock", 76).Offset(-366, 0);
        game.progressPanel.Picture("icons/check", 60).Offset(260, 0);
        game.scoreText = game.progressPanel.Text("0", 100, 80, Kit.TitleSize).Named("Caught").Offset(348, 0);

        game.startButton = screen.MainButton("Start", game.StartDropTop, ButtonStyle.Honey);
        game.dropInstructions = screen.Finish(game, "Catch the toppings", "Slide the cup under them!");
        return game;
    }

    /// <summary>
    /// Image, collider and FallingTopping share one node: DropOne looks for the image there, and
    /// the cup counts a collider only if it finds a FallingTopping through its node.
    /// </summary>
    private static FallingTopping Topping(Node parent) =>
        parent.PictureBox("Topping", 140, 140).Node.Add(new Collider(round: true)).Node.Add(new FallingTopping());

    private static void AddCup(Node scene, DroppingToppings game)
    {
        var cup = scene.Child("CatchingCup").Place(540, 1670);
        var leaning = cup.Child("Leaning");
        leaning.Picture("minigames/drop/tray").Offset(0, 4);
        game.drinkRenderer = leaning.DrinkRenderer(500).Offset(0, -238);
        game.catchingCup = cup.Add(new CatchingCup { leaningPart = leaning });

        var splash = cup.Child("Splash", 160, 10).Offset(0, -340)
            .Add(new Particles(Art.Get("fx/sparkle")) { BurstCount = 8, Fan = (90, 120), Speed = 640, Gravity = 900, Lifetime = 0.55f, ParticleSize = 72 });
        // The collider goes on before the controller, whose Awake looks it up on the same node.
        var mouth = cup.Child("Mouth", 240, 50).Offset(0, -270).Add(new Collider()).Node;
        game.bottomCupScoreController = mouth.Add(new BottomCatchingCupScoreController { splash = splash });
    }
}
