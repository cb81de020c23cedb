using static Kavendi.DecorItemType;

namespace Kavendi;

/// <summary>
/// How the pictures of one kind sit in a room: the layer, the y in the picture that is put on the spot,
/// and how deep the floor is that a standing piece takes.
/// </summary>
internal readonly record struct FurnitureShape(int Layer, float Anchor, float Depth = 0)
{
    public static FurnitureShape Of(DecorItemType kind) => kind switch
    {
        waitingArea => new(Layers.Rug, 85),
        magicRug2x2 => new(Layers.Rug, 110),
        magicPlacemat1x2 => new(Layers.Rug, 60),
        wall3x2 or wall2x2 => new(Layers.Wall, 120),
        wall1x1 => new(Layers.Wall, 80),
        productionCounter => new(Layers.Standing, 188, Depth: 100),
        cashierCounter => new(Layers.Standing, 206, Depth: 70),
        floor2x2 => new(Layers.Standing, 194, Depth: 70),
        chair => new(Layers.Standing, 178, Depth: 45),
        floor1x1 => new(Layers.Standing, 138, Depth: 45),
        magicTall4x2 => new(Layers.Standing, 424, Depth: 100),
        leftFloor2x2 or rightFloor2x2 or magicCorner2x2 => new(Layers.Standing, 286, Depth: 60),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Tiles have no shape of their own."),
    };

    /// <summary>A node the size of the picture whose position is at the anchor.</summary>
    public Node AddBox(Node parent, string name, Vector2 size)
    {
        var box = parent.Child(name, size.X, size.Y);
        box.Pivot = new Vector2(0.5f, 1 - Anchor / size.Y);
        box.Sorting = new Sorting(Layer, ByHeight: Layer == Layers.Standing);
        return box;
    }

    /// <summary>A picture that covers such a box, and grows from its anchor.</summary>
    public static Image AddPicture(Node box, string name, Sprite? sprite = null)
    {
        var picture = box.Group(name);
        picture.Pivot = box.Pivot;
        return picture.Add(new Image(sprite));
    }
}
