/*
 * Places the furniture spots, tiled surfaces and fixed props in the three rooms. Spot and Tiles
 * build a box with a furniture node and an empty node, and Register ties both to the placement and
 * enters them in the GameController's map. Spot looks up the kind in DecorationModel, so the
 * tables must be loaded before Add is called. Standing pieces and props also block part of the
 * floor in the walkways.
 */
using static Kavendi.DecorItemPlacement;

namespace Kavendi;

/// <summary>
/// The 42 placements and the loose props. A placement's node has the size of its picture; its position is the middle
/// of a wall piece or a rug, and the feet of a standing piece. The lounge keeps three aisles free for the line,
/// at y 680-900, 1060-1290 and below 1460.
/// </summary>
internal sealed class PlacementsLayout(CafeScene cafe)
{
    public static void Add(CafeScene cafe)
    {
        var layout = new PlacementsLayout(cafe);
        layout.FurnishWorkFloor(cafe.Rooms.WorkFloor);
        layout.FurnishLounge(cafe.Rooms.Lounge);
        layout.FurnishDen(cafe.Rooms.MagicDen);
    }

    private void FurnishWorkFloor(Node room)
    {
        room.Picture("cafe/window").Place(520, 280).Node.OnLayer(Layers.Wall);
        // Adding i to the first enum member steps through the numbered placements, so their values
        // have to be consecutive.
        for (var i = 0; i < 6; i++)
        {
            Spot(room, kitchen1 + i, 95 + 162 * i, 638).Name = $"KitchenCounter{i + 1}";
            // Two rows of three: i % 3 is the column and i / 3 the row, so i = 4 lands at x 478, y
            // 1485.
            Spot(room, wait1 + i, 180 + 298 * (i % 3), 1215 + 270 * (i / 3)).Name = $"WaitingArea{i + 1}";
        }

        Spot(room, mainCashierCounter, 195, 916);
    }

    private void FurnishLounge(Node room)
    {
        // Kept by the GameController, unlike the doormat, which is plain scenery.
        cafe.Game.doorPicture = room.Picture("cafe/door").Place(170, 361).With(node => node.OnLayer(Layers.Wall));
        room.Picture("cafe/doormat").Place(170, 575).Node.OnLayer(Layers.Rug);
        for (var i = 0; i < 3; i++)
        {
            Spot(room, largewall1 + i, 475 + 360 * i, 285);
            Spot(room, smallfloor1 + i, 590 + 250 * i, 610);
        }

        for (var i = 0; i < 6; i++)
        {
            // A table and its chair share the index, column and row. For i = 5 the table stands at
            // 1050, 1414 and the chair 185 further right and 10 higher, at 1235, 1404.
            Spot(room, table1 + i, 230 + 410 * (i % 3), 1014 + 400 * (i / 3));
            Spot(room, chair1 + i, 415 + 410 * (i % 3), 1004 + 400 * (i / 3));
        }

        Prop(room, "chalk_easel", 390, 620);
        Prop(room, "tall_plant", 1280, 650);
        Prop(room, "flower_tub", 140, 1735);
        Prop(room, "coat_stand", 1290, 1740);
        Prop(room, "tea_crates", 1110, 1745);
    }

    private void FurnishDen(Node room)
    {
        // Wallpaper covers the room from the top to the wall height, and the floor takes the rest,
        // so the two meet without a gap.
        Tiles(room, magicWallpaper, 0, Rooms.WallHeight);
        Tiles(room, magicFloor, Rooms.WallHeight, Rooms.Height - Rooms.WallHeight);
        Spot(room, magicLargeWall, 360, 320);
        Spot(room, magicSmallWall, 860, 275);
        Spot(room, magiccorner1, 140, 660);
        Spot(room, magicbookcase, 640, 630);
        Spot(room, magiccorner2, 950, 660);
        Spot(room, magicplacemat, 280, 1000);
        Spot(room, magiclargefloor1, 115, 1290);
        Spot(room, magiclargefloor2, 975, 1290);
        Spot(room, magictrinketrug, 540, 1330);
    }

    private Node Spot(Node room, DecorItemPlacement placement, float x, float y)
    {
        var kind = DecorationModel.decorGridItemMap[placement].decorItemType;
        // The dashed picture is chosen by kind, and its size becomes that of the box, which the
        // furniture picture then shares.
        var (shape, dashes) = (FurnitureShape.Of(kind), Art.Get($"furniture/empty/{kind}"));
        var box = shape.AddBox(room, placement.ToString(), dashes.Size).Place(x, y);

        // The dashes lie flat, so that they never come between the pointer and someone who stands on them.
        var empty = FurnitureShape.AddPicture(box, "Empty", dashes).Node.OnLayer(Layers.Rug);
        empty.Add(new EmptyFacilitiesInCafe());
        var furniture = FurnitureShape.AddPicture(box, "Furniture").Node;
        // Only standing kinds have a depth; rugs and wall pieces leave the walkways open. The
        // blocked width is 30 less than the box.
        if (shape.Depth > 0)
        {
            cafe.Walkways.Block(furniture, box.Size.X - 30, shape.Depth);
        }

        return Register(box, placement, furniture, empty);
    }

    /// <summary>
    /// Tiles bypass FurnitureShape, which throws for their kinds. The box is placed by its centre,
    /// hence top plus half the height.
    /// </summary>
    private void Tiles(Node room, DecorItemPlacement placement, float top, float height)
    {
        var box = room.Child(placement.ToString(), room.Size.X, height).Place(room.Size.X / 2, top + height / 2).OnLayer(Layers.Room);
        var tiles = box.Child("Furniture", box.Size.X, height).Add(new Image(mode: ImageMode.Tiled));
        // An empty surface has a bare node here, without dashes or a tap handler, because Register
        // needs one for every placement.
        Register(box, placement, tiles.Node, box.Child("Empty"));
    }

    private Node Register(Node box, DecorItemPlacement placement, Node furniture, Node empty)
    {
        cafe.Game.placementToItemInCafe.Add(placement, box.Add(new RequiredDecorItemInCafe
        {
            placementType = placement,
            childGFX = furniture,
            emptyPlaceholder = empty,
        }));
        return box;
    }

    /// <summary>
    /// Props are fixed: they are not registered as placements, so they cannot be bought or
    /// replaced, but they do block the floor.
    /// </summary>
    private void Prop(Node room, string name, float x, float y)
    {
        var prop = room.Picture("cafe/" + name).Node.Stand().Place(x, y);
        cafe.Walkways.Block(prop, prop.Size.X - 40, 60);
    }
}
