/*
 * Collects in one FloorSpots the nodes that customers queue at, wait at and browse from, and
 * blocks parts of the walkway grid. Add runs the steps in order, and AddDoor has to precede
 * AddDrinkLine, because the line hangs its last spot under destroyMeNow. The customer template
 * made with the door holds the same FloorSpots object, so spots added by later steps reach it too.
 * Spots beside furniture are children of the placement's node and get a coin heap in the same
 * step.
 */
using static Kavendi.DecorItemPlacement;

namespace Kavendi;

/// <summary>Where customers come in, queue, wait, browse and pay.</summary>
internal sealed class FloorLayout(CafeScene cafe)
{
    // As many as fit into the aisles side by side. Any more would hide the furniture, so they wait outside the door.
    private const int PlacesInside = 26;
    /// <summary>
    /// Distance between neighbours along DrinkLine. The 26th place lies at 25 * 120 = 3000 and the
    /// line is about 3047 long, so a wider gap or more places need a longer line.
    /// </summary>
    private const float Gap = 120;

    /// <summary>In the lounge's pixels. The head stands just over the seam, on the work floor.</summary>
    private static readonly Vector2[] DrinkLine = [new(-25, 1290), new(65, 1200), new(1325, 1200), new(1325, 1595), new(60, 1595)];

    private readonly FloorSpots spots = new();
    private readonly Rooms rooms = cafe.Rooms;

    public static void Add(CafeScene cafe)
    {
        var layout = new FloorLayout(cafe);
        layout.AddDoor();
        layout.AddDrinkLine();
        layout.AddWaitingAreas();
        layout.AddSnackLine();
        layout.AddBrowseSpots();
        layout.KeepClearOfWalls();
    }

    /// <summary>
    /// Finds the point at a distance along the corners by using up whole legs first. In DrinkLine
    /// the first leg is about 127 long: a distance of 120 stays on it, while 240 leaves about 113
    /// for the second leg and ends near (178, 1200). The loop stops at the last leg at the latest,
    /// so that leg + 1 remains a valid corner.
    /// </summary>
    private static Vector2 Along(Vector2[] corners, float distance)
    {
        var leg = 0;
        for (; leg < corners.Length - 2 && distance > Vector2.Distance(corners[leg], corners[leg + 1]); leg++)
        {
            distance -= Vector2.Distance(corners[leg], corners[leg + 1]);
        }

        return Smooth.MoveTowards(corners[leg], corners[leg + 1], distance);
    }

    /// <summary>
    /// The nodes are made only while the result is enumerated, so a caller has to go through it
    /// exactly once: not at all makes no nodes, and twice makes them twice. AddRange and the spread
    /// into a list each do it once. Views is lazy in the same way.
    /// </summary>
    private static IEnumerable<Node> Points(Node room, string name, params (float X, float Y)[] places) =>
        places.Select(place => room.Child(name).Place(place.X, place.Y));

    private static IEnumerable<PauseBrowseSpot> Views(Node room, string name, params (float X, float Y)[] places) =>
        Points(room, name, places).Select(point => point.Add(new PauseBrowseSpot()));

    private static CoinDropSpotController AddCoinSpot(RequiredDecorItemInCafe place) =>
        place.coinDrop = CoinSpotLayout.Add(place.Node, Currency.Cash, place.placementType);

    private void AddDoor()
    {
        var door = rooms.Lounge.Child("destructionStation").Place(170, 515).Add(new CafeDoor { picture = cafe.Game.doorPicture });
        spots.destroyMeNow = door.Node.Add(new DestroyCustomer()).Node;
        AddWaitingTag(cafe.Game.doorPicture.Node);
        var crowd = cafe.World.Child("Customers");
        cafe.Game.customerTemplate = () => CustomerLayout.Add(crowd, spots, cafe.Walkways.Grid, door);
    }

    /// <summary>
    /// The tag gets the same PlacesInside as the line of spots, so both draw the border between
    /// inside and outside at the same customer.
    /// </summary>
    private void AddWaitingTag(Node door)
    {
        var tag = door.Pill("WaitingOutside", 230, 60).Place(110, -14).Node;
        door.Add(new LineOutside
        {
            line = cafe.Game.customersWaitingInLine,
            placesInside = PlacesInside,
            tag = tag,
            count = tag.Text("", 206, 48, Kit.SmallSize),
        });
    }

    private void AddDrinkLine()
    {
        for (var place = 0; place < PlacesInside; place++)
        {
            var point = Along(DrinkLine, Gap * place);
            // Places with an odd index stand 12 lower, which turns a straight row into a slight
            // zigzag.
            spots.queueSpots.Add(rooms.Lounge.Child("QueueSpot").Place(point.X, point.Y + place % 2 * 12));
        }

        // Everybody further back shares the last spot, and nobody is seen in the doorway.
        spots.queueSpots.Add(spots.destroyMeNow.Child("Outside"));
    }

    private void AddWaitingAreas()
    {
        spots.waitingStartSpot = rooms.WorkFloor.Child("WaitingStart").Place(640, 1350);
        // Steps through the enum by value, so wait1 to wait6 have to stay consecutive and each
        // needs an item in the café.
        for (var placement = wait1; placement <= wait6; placement++)
        {
            var area = cafe.Game.placementToItemInCafe[placement];
            cafe.Game.waitingAreas.Add(area);
            AddCoinSpot(area).Offset(80, -10).LyingOnTheFloor();

            // Those who leave take the aisles, and do not walk through those who wait.
            cafe.Walkways.Block(area.Node.Child("KeepOff").Offset(0, 90), 200, 160);
            // The key is the name of the area's node, not the placement, so a lookup has to use
            // that name.
            spots.waitAreaSpots[area.Node.Name] = [.. Points(area.Node, $"{placement}Spot", (84, 88), (94, 98), (104, 90))];
        }
    }

    private void AddSnackLine()
    {
        spots.foodOrderingWaitSpots.AddRange(Points(rooms.WorkFloor, "foodWaitSpot", (905, 965), (900, 975)));
        spots.foodQueueSpots.AddRange(Points(rooms.Lounge, "SnackQueueSpot", (30, 950), (95, 815), (215, 800), (335, 812), (455, 800), (575, 812)));
    }

    private void AddBrowseSpots()
    {
        // These spots stand free in the room: they have no furniture set and no coin heap, unlike
        // those from InFrontOf.
        spots.browsingLocations.AddRange(Views(rooms.Lounge, "browsingSpot", (390, 720), (1230, 740), (290, 1540), (940, 1540)));
        // Takes in whatever the enum holds between table1 and largewall3, so a placement inserted
        // there gets a spot and a heap too, and must have an item.
        for (var placement = table1; placement <= largewall3; placement++)
        {
            spots.browsingLocations.Add(InFrontOf(placement, "browsingSpot"));
        }

        spots.magicDenBrowsingLocations.AddRange(Views(rooms.MagicDen, "magicBrowsingSpot", (520, 800), (520, 1620)));
        spots.magicDenBrowsingLocations.AddRange(
            new[] { magicbookcase, magiclargefloor1, magiclargefloor2, magiccorner1, magiccorner2, magicLargeWall, magicSmallWall }
                .Select(placement => InFrontOf(placement, "magicBrowsingSpot")));

        spots.gardenBrowsingLocations.AddRange(Views(rooms.Garden, "gardenBrowsingSpot", (600, 720), (480, 880), (570, 1040)));
    }

    // The shortest way would otherwise often squeeze between a wall and what stands against it, or hide the staff and the cabinet.
    private void KeepClearOfWalls()
    {
        cafe.Walkways.Block(rooms.WorkFloor.Child("Kitchen").Place(425, 1050), 850, 530);
        cafe.Walkways.Block(rooms.Lounge.Child("BackWall").Place(860, 610), 1080, 90);
        cafe.Walkways.Block(rooms.MagicDen.Child("BackWall").Place(540, 640), 1080, 120);
    }

    /// <summary>
    /// Adds both the browsing spot and the coin heap of a placement, so a second call for the same
    /// one would give it two of each. The placement's node needs its Sorting beforehand, since the
    /// layer decides between wall and floor.
    /// </summary>
    private PauseBrowseSpot InFrontOf(DecorItemPlacement placement, string name)
    {
        var place = cafe.Game.placementToItemInCafe[placement];
        var spot = place.Node.Child(name).Add(new PauseBrowseSpot { furniture = place });
        if (place.Node.Sorting!.Value.Layer == Layers.Wall)
        {
            AddCoinSpot(place).Offset(40, 140);
            // What hangs on a wall is viewed from the floor, far below the picture.
            return spot.Offset(0, 440);
        }

        // The ranges rely on the enum's order. chair3, for example, falls between chair1 and
        // chair6 and gets its heap at (0, -62); what matches neither range gets (45, -10).
        var (x, y) = placement switch
        {
            >= table1 and <= table6 => (60, -100),
            >= chair1 and <= chair6 => (0, -62),
            _ => (45, -10),
        };
        AddCoinSpot(place).Offset(x, y);
        return spot.Offset(-70, 60);
    }
}
