namespace Kavendi;

/// <summary>The strip of rooms, left to right. Things are placed in a room by pixels from its top left corner.</summary>
public sealed class Rooms
{
    public const float Height = 1920;

    /// <summary>Where the wall meets the floor, from the top.</summary>
    public const float WallHeight = 520;

    /// <summary>World units between the full-screen places, which lie in a row right of the strip.</summary>
    private const float PlaceSpacing = 12;
    private const float FirstPlace = 36;

    private readonly Node world;
    private float nextLeft = -1580;
    private int places;

    public Rooms(Node world)
    {
        this.world = world;
        Garden = AddRoom("Garden", "rooms/garden");
        WorkFloor = AddRoom("WorkFloor", "rooms/work_floor");
        Lounge = AddRoom("Lounge", "rooms/lounge");
        MagicDen = AddRoom("MagicDen", "rooms/den_overlay");

        // The den's own picture is a glaze over its wallpaper and floor, which are furniture.
        MagicDen.Sorting = new Sorting(Layers.Room, Order: 1);
        foreach (var room in new[] { WorkFloor, Lounge, MagicDen })
        {
            room.Picture("rooms/divider").Place(0, Height / 2).Node.Sorting = new Sorting(Layers.Room, Order: 2);
        }
    }

    public Node Garden { get; }

    /// <summary>Centred on the world's origin, where the camera starts.</summary>
    public Node WorkFloor { get; }

    public Node Lounge { get; }

    public Node MagicDen { get; }

    /// <summary>All that lies below the walls, in world units.</summary>
    public Rect Floor => new(Garden.Bounds.Min, MagicDen.Bounds.At(new Vector2(1, 1 - WallHeight / Height)));

    /// <summary>A place the size of the screen, away from the strip, for <see cref="CameraMovement.Visit"/>.</summary>
    public Node AddPlace(string name, string background)
    {
        var place = world.Picture(background).Named(name).Node;
        place.LocalPosition = new Vector2(FirstPlace + PlaceSpacing * places++, 0);
        return place;
    }

    internal CameraMovement AddCamera(Camera camera) =>
        camera.Node.Add(new CameraMovement { gardenFloorRenderer = Garden, rightmostFloorRenderer = MagicDen, speed = 9 });

    private Node AddRoom(string name, string picture)
    {
        var room = world.Picture(picture).Named(name).Node;
        room.Offset(nextLeft + room.Size.X / 2, 0);
        nextLeft += room.Size.X;
        return room;
    }
}
