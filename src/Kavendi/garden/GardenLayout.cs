/*
 * Builds the garden room and ties its parts to one GardenInCafeController. Add creates that
 * controller first, because the hive and pop-up layouts take it as an argument. Scenery and
 * insects follow, then the shelf, the mini-games and the cart, whose layouts return the part that
 * is stored in the controller. The extension methods give other garden code the picture key,
 * colour and jar for a kind of honey.
 */
namespace Kavendi;

/// <summary>The garden as a room: its scenery, and its parts put together.</summary>
internal static class GardenLayout
{
    public static void Add(CafeScene cafe)
    {
        var room = cafe.Rooms.Garden;
        var garden = cafe.Game.gardenInCafeController = room.Add(new GardenInCafeController());
        garden.OnWatchAdToSpeedUpBeehive += cafe.Game.ActivateSpeedUpBeehiveAd;

        var gate = room.Picture("garden/gate", 340).Node.Stand().Place(440, 600);
        room.Add(new ShownWhile(gate, static () => !PlayerModel.hasUnlockedGarden));
        Scenery(cafe, "garden/bush", 130, 640);
        Scenery(cafe, "garden/flower_bed", 800, 585, height: 130);
        Scenery(cafe, "garden/flower_patch", 215, 1600, height: 140);
        Scenery(cafe, "garden/watering_can", 905, 1590, height: 110);
        // The phase is a share of one lap: 0.4 starts the second butterfly 3.6 seconds into its 9,
        // so the insects do not move in step.
        Flutter.Add(Air(room, 700, 470), "garden/butterfly", 64, new Vector2(190, 50), seconds: 13, phase: 0);
        Flutter.Add(Air(room, 220, 1440), "garden/butterfly", 54, new Vector2(130, 40), seconds: 9, phase: 0.4f);
        Flutter.Add(Air(room, 190, 470), "garden/bee", 52, new Vector2(110, 30), seconds: 7, phase: 0.2f);

        BeehivesLayout.Add(cafe, garden);
        BeehivePopupsLayout.Add(cafe.Canvas, garden);
        garden.honeyStorageInCafe = HoneyShelfLayout.Add(cafe);
        garden.gardenMiniGamesController = HoneyGamesLayout.Add(cafe);
        garden.merchantCartInCafe = MerchantCartLayout.Add(cafe);
    }

    /// <summary>The key of a picture that each kind of honey has in a folder of the garden's.</summary>
    public static string PictureKey(this HoneyType kind, string folder) => $"garden/{folder}/{kind.ToString().ToLowerInvariant()}";

    /// <summary>
    /// The colours stand in PerHoney's order, regular, blueberry, strawberry, lavender, which is
    /// not the order of the enum's numbers. None gets the regular colour.
    /// </summary>
    public static Color Tint(this HoneyType kind) => new PerHoney<Color>(Color.Hex("#FFF0C4"), Palette.PaleSky, Palette.PaleBerry, Palette.PaleTaro)[kind];

    public static Image Jar(this Node parent, HoneyType kind, float height) => parent.Picture(GardenModel.honeyTypeToJarSprite[kind].Key, height);

    private static void Scenery(CafeScene cafe, string key, float x, float y, float height = 0)
    {
        var thing = cafe.Rooms.Garden.Picture(key, height).Node.Stand().Place(x, y);
        // Takes the width from the placed picture, so a thing 200 wide blocks 160 and leaves its
        // edges free.
        cafe.Walkways.Block(thing, thing.Size.X * 0.8f, 50);
    }

    /// <summary>
    /// An empty node that serves only as the fixed centre for a Flutter to circle.
    /// </summary>
    private static Node Air(Node room, float x, float y) => room.Child("Air").OnLayer(Layers.Coins).Place(x, y);
}
