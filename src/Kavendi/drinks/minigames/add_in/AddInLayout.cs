/*
 * Builds the add-in game's screen and stores its parts in the fields of one AddInStep. That
 * component is made first and filled in step by step; its Awake resets the game through the
 * slider, button, cup and goal, so they must be set by the time it runs. Scoop makes the pouring
 * part, which AddInStep then drives.
 */
namespace Kavendi;

internal static class AddInLayout
{
    /// <summary>The bar fills in three and a half seconds.</summary>
    private const float FillSpeed = 0.003f;

    private static readonly (float X, float Y)[] Heap = [(110, 18), (170, 18), (76, 52), (140, 56), (204, 52)];

    public static AddInStep Add(MiniGameScreen screen)
    {
        var scene = screen.Node;
        var game = scene.Add(new AddInStep { fillSpeed = FillSpeed });
        screen.Onlooker.Place(150, 1350);

        var drink = scene.DrinkRenderer(680).Place(510, 1110);
        game.cup = drink.Layers;
        game.scoop = Scoop(scene);

        var gauge = scene.Picture("minigames/add_in/gauge").Place(920, 1030).Node;
        var fill = gauge.Picture("minigames/add_in/gauge_fill").Place(75, 390);
        fill.FillMode = FillMode.FromBottom;
        game.additionSlider = gauge.Add(new Slider { Fill = fill });
        game.fillGoalObject = gauge.Picture("minigames/add_in/goal").Node;

        // Press and release are wired apart, with no click handler, since the length of the hold
        // is what fills the bar.
        game.fillButton = screen.MainButton("Fill", null, ButtonStyle.Coral);
        game.fillButton.Pressed += game.AddItemsToTea;
        game.fillButton.Released += game.StopAddingItemsToTea;
        screen.Finish(game, "Scoop it in", "Hold Fill and let go at the line!");
        return game;
    }

    private static AddInScoop Scoop(Node scene)
    {
        // The stream hangs on the scene, so it keeps its direction as the scoop tilts; the heap's
        // pieces are children of the scoop and tilt with it.
        var stream = scene.Child("Stream", 70, 10).Place(515, 690)
            .Add(new Particles(Art.Get("fx/drop")) { Fan = (262, 30), Speed = 260, Gravity = 2600, Lifetime = 0.72f, ParticleSize = 64, Shrinks = false });
        var scoop = scene.Picture("minigames/add_in/scoop").Place(690, 590).Node.Add(new AddInScoop { stream = stream });
        scoop.heap.AddRange(Heap.Select(spot => scoop.Node.PictureBox("Piece", 72, 72).Place(spot.X, spot.Y)));
        return scoop;
    }
}
