/*
 * Builds the den's nodes in the cafe's room and hands them to a MagicDenController, which the
 * cafe's game keeps. Add creates the controller first, then gives it the feeding, storage and
 * experiment parts that the helpers and the other layouts return. AddFloor needs the feeding
 * component, so it runs after FeedingLayout. The veil is put over the room while the den is
 * locked.
 */
namespace Kavendi;

/// <summary>Puts the den together: the creature, the floor where its trinkets land, the shelf and the table.</summary>
internal static class MagicDenLayout
{
    public static readonly Color Dusk = Color.Hex("#65529B");
    public static readonly Color Night = Color.Hex("#4B3D78");

    /// <summary>
    /// Ten places in the room's coordinates, in rows of four, three and three. Each becomes one
    /// drop spot, so adding a pair here is enough to add a spot.
    /// </summary>
    private static readonly (float X, float Y)[] DropSpots =
        [(350, 1270), (470, 1235), (590, 1235), (690, 1290), (330, 1400), (450, 1365), (575, 1375), (400, 1510), (530, 1510), (630, 1480)];

    /// <summary>
    /// Kind is also the last part of the art path, so each name needs a picture under den/trinkets.
    /// </summary>
    private static readonly (string Kind, float X, float Y)[] Glimpses =
        [("planet", 540, 560), ("heart", 390, 700), ("star", 690, 680), ("mushroom", 300, 1400), ("frog", 540, 1470), ("cloud", 780, 1390)];

    public static void Add(CafeScene cafe)
    {
        var room = cafe.Rooms.MagicDen;
        var den = cafe.Game.magicDenController = room.Add(new MagicDenController());
        den.OnWatchAdToFeedZadade += cafe.Game.ActivateFeedZadadeAd;
        den.OnWatchAdForExperimentHint += cafe.Game.ActivateExperimentHintAd;

        den.zadadeInCafe = FeedingLayout.Add(cafe);
        // The creature's node is the one that carries the feeding component, and the controller
        // hides it while the den is locked.
        den.zadade = den.zadadeInCafe.Node;
        AddFloor(room, den.zadadeInCafe);
        den.trinketStorage = AddStorage(cafe);
        den.experimentTableUIController = ExperimentTableLayout.Add(cafe);
        AddVeil(room);
        Motes(room, 960, 1300, rate: 4).Place(540, 950).OnLayer(Layers.Coins);
    }

    /// <summary>An area in which small lights drift upwards.</summary>
    public static Node Motes(Node parent, float width, float height, float rate) =>
        parent.Child("Motes", width, height)
            .Add(new Particles(Art.Get("fx/sparkle")) { Rate = rate, Lifetime = 3, Speed = 24, Gravity = -10, ParticleSize = 34 }).Node;

    /// <summary>Curtains and a glimpse of trinkets, in front of the table and behind the sign that sells the den.</summary>
    private static void AddVeil(Node room)
    {
        var veil = room.Child("Veil").Stand().Place(540, 1200);
        var curtains = veil.Picture("den/veil").Offset(0, -240).Node;
        foreach (var (index, (kind, x, y)) in Glimpses.Index())
        {
            // Trinkets hang from their glow, so the two bob together. The tilt alternates between
            // 10 and -10, and the period grows from 2.4 seconds for the first to 3.9 for the
            // sixth, which keeps them out of step.
            var glow = curtains.Picture("fx/glow", 230).Place(x, y).Node;
            glow.Picture("den/trinkets/" + kind, 110).Node.Rotation = index % 2 == 0 ? 10 : -10;
            glow.Bobbing(pixels: 8, seconds: 2.4f + 0.3f * index);
        }

        // Sits on the room and not on the veil, because it switches the veil off and must still
        // run to bring it back when the den is locked again.
        room.Add(new DenVeil(veil));
    }

    private static void AddFloor(Node room, ZadadeInCafe feeding)
    {
        feeding.trinketDropSpotControllers = [.. DropSpots.Select(spot => room.Child("DropSpot").Place(spot.X, spot.Y).Add(new TrinketDropSpotController()))];
        // The factory below captures this node, so trinkets made later become its children. A box
        // of 440 scaled by 0.25 shows at 110.
        var floor = feeding.lyingTrinkets = room.Child("Trinkets");

        // Built large and scaled down, so that the small step by which a tapped trinket grows is plain to see.
        ExperimentModel.pfTrinketWorld = () => floor.PictureBox("Trinket", 440, 440).Node.Scaled(0.25f)
            .Add(new TrinketWorld()).With(static node => node.Sorting = new Sorting(Layers.Coins, ByHeight: true));
    }

    private static Node AddStorage(CafeScene cafe)
    {
        var stand = cafe.Rooms.MagicDen.Child("StorageStand", 220, 320).Stand().Place(880, 1600);
        var shelf = stand.Picture("den/storage_shelf", 320).Named("TrinketStorage").Place(110, 160).Node;
        // The tag marks the shelf as the storage for TrinketWorld, so it belongs on this node and
        // not on the stand around it.
        shelf.Tag = TrinketWorld.StorageTag;
        ClickableCafeObject.AddTo(shelf);
        cafe.Walkways.Block(stand, 190, 80);

        var popup = Popup.Add(cafe.Canvas, "StorageMenu", "Trinkets");
        popup.Background.OnBackgroundTapped += () => popup.Node.Hide();
        shelf.Add(new TrinketStorageGfx { storageMenu = popup.Node });
        var banner = popup.Body.Well("Banner", Popup.BodyWidth, 220, Palette.PaleTaro).Node;
        banner.Picture("den/experiment_table", 200).Place(150, 104);
        banner.Text("Mix any three at the table to discover special ingredients.", 540, 190, 38, TextAlign.Left).Place(570, 110);
        var tray = TrinketGridLayout.Add(popup.Body, Popup.BodyWidth, 170);
        // The condition is asked again while the popup lives, so the note gives way once the
        // storage has a trinket.
        tray.Add(new ShownWhile(TrinketGridLayout.EmptyNote(tray), static () => !ExperimentModel.trinketStorage.HasAnyTrinkets()));
        return stand;
    }
}
