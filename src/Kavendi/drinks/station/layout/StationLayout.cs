/*
 * Builds the station's nodes and stores them in the fields of a new DrinkDragController, which
 * works on them from then on. Add makes the hidden place and the controller first, then the cup,
 * the trash can, the steps and the order screen. The order counts: the steps need the cup's target
 * box for their draggable items, and they append to the list of step controls that is begun here.
 */
namespace Kavendi;

/// <summary>The station's place in the world: the cup on the worktop, and what stands around it.</summary>
internal static class StationLayout
{
    /// <summary>
    /// Shared by the cup's body, its renderer and the tea in the stream, so that they keep one
    /// scale.
    /// </summary>
    private const float CupHeight = 640;

    public static DrinkDragController Add(CafeScene cafe)
    {
        // Stays hidden until the controller's Enter shows it.
        var place = cafe.Rooms.AddPlace("Station", "station/background").Hide();
        var station = place.Add(new DrinkDragController { cameraMovement = cafe.CameraMovement });
        var target = AddCup(place, station);
        station.dragInstruction = DragInstruction.Add(place);
        station.dragInstruction.endTarget = target;

        // No click action is passed, as the station listens to the OnTrashClicked event of the
        // component added below.
        var trash = place.BareButton("Trash", null, 180, 230).Place(916, 1052);
        station.trash = trash.Node.Add(new TrashDrinkCrafting(trash.Content.Picture("station/trash_can")));
        // Starts the list. StepsLayout and AddMenuScreen append to it, so this assignment has to
        // come before them.
        station.stepControls = [trash.Node];

        new StepsLayout(place, station, target).Add();
        StationScreensLayout.AddOrderScreen(cafe, station);
        return station;
    }

    /// <summary>Returns the box that a carried item has to touch.</summary>
    private static Node AddCup(Node place, DrinkDragController station)
    {
        var glow = place.Picture("fx/rays", 860).Place(540, 880).Node;
        glow.Alpha = 0;
        place.Picture("station/coaster").Place(540, 1124);
        var barista = CharacterFigure.Add(place, "characters/staff/ravu", 330).Place(176, 1010);

        var body = place.Child("Cup", CupHeight, CupHeight).Place(540, 1146);
        // With the pivot at the feet, the position given is where the cup stands on the worktop.
        body.Pivot = Node.Feet;
        station.drinkRenderer = body.DrinkRenderer(CupHeight).Place(320, 320);
        station.emptyCupHint = body.Text("Drag a tea in here", 200, 170).Named("EmptyCupHint").Place(320, 390).Node;
        station.emptyCupHint.Alpha = 0.55f;

        var value = place.Pill("Value", 320, 76).Place(540, 1200).Node;
        station.drinkValueContainer = value;
        station.drinkValueText = ValueRow(value, Kit.BodySize);

        station.cupEffects = AddEffects(place, station.drinkRenderer.Layers);
        (station.cupEffects.body, station.cupEffects.glow, station.cupEffects.barista, station.cupEffects.valueTag) = (body, glow, barista, value);
        // Much smaller than the cup's 640 box: it spans x 420 to 660 and y 660 to 1040, so an item
        // has to come near the middle.
        return place.Child("CupTarget", 240, 380).Place(540, 850);
    }

    /// <summary>
    /// The text box grows with the font: size 50 gives 140 by 70. The returned label is the amount
    /// alone, for ShowValue to fill.
    /// </summary>
    public static Label ValueRow(Node parent, float size)
    {
        var row = parent.Row(gap: 8);
        row.Text("Value", size * 2.8f, size * 1.4f, size);
        return row.PriceTag(Currency.Cash, size).Amount;
    }

    private static CupEffects AddEffects(Node place, DrinkLayers layers)
    {
        var node = place.Group("CupEffects");
        var effects = node.Add(new CupEffects(layers));
        effects.pourSpot = node.Child("PourSpot").Place(594, 520);
        // The spots are keyed by the renderer's own layer images, the same objects that AddToCup
        // returns and hands to CupEffects.Land. Replacing a layer would break the lookup.
        effects.dropSpots[layers.toppingImage] = node.Child("ToppingSpot").Place(402, 545);
        effects.dropSpots[layers.topping2Image] = node.Child("Topping2Spot").Place(678, 545);
        effects.dropSpots[layers.sealImage] = node.Child("LidSpot").Place(540, 540);
        effects.flyer = node.PictureBox("Flyer", 200, 200).With(flyer => flyer.OnLayer(Layers.FullScreen + 1)).Hidden();
        effects.splash = node.Child("Splash", 80, 10).Place(540, 715)
            .Add(new Particles(Art.Get("fx/drop")) { Fan = (90, 110), Speed = 380, Gravity = 1400, Lifetime = 0.45f, ParticleSize = 24 });
        effects.sparkles = node.Sparkles().Place(540, 760);
        effects.puffs = node.Child("Puffs", 200, 320).Place(540, 920)
            .Add(new Particles(Art.Get("fx/puff")) { BurstCount = 9, Speed = 260, Gravity = -200, Lifetime = 0.55f, ParticleSize = 200 });
        AddStream(effects, layers.cupBack.Node);
        return effects;
    }

    // A narrow strip of the tea's own picture, between the back of the cup and what is in it.
    private static void AddStream(CupEffects effects, Node cupBack)
    {
        var stream = effects.stream = cupBack.Child("Stream", 36, 540).Place(320, 70).Hide();
        stream.Pivot = new Vector2(0.5f, 1);
        // The backing is 36 wide and the strip over it 26, which leaves a dark edge of 5 on either
        // side.
        stream.Add(new Solid { Color = Palette.Cocoa });
        var strip = stream.Child("Strip", 26, 540).Place(18, 270);
        // Clipping cuts the 640 wide tea picture down to the strip; without it the whole picture
        // would show.
        strip.Clips = true;
        effects.streamTea = strip.PictureBox("Tea", CupHeight, CupHeight).Offset(0, -160);
        // Stretched to 640 * 1.7 = 1088 high, so the picture fills the strip's 540 with room to
        // spare.
        effects.streamTea.Node.Scale = new Vector2(1, 1.7f);
    }
}
