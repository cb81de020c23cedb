/*
 * Builds the honey shelf in the garden and the panel of counts on the canvas, and fills in the
 * fields of the HoneyStorageGFX that runs both. Add makes the shelf with its jars and sparkles,
 * then AddPanel gives the same component its popup, with one card per kind from Entry and a text
 * for the empty store. What is visible later is decided by HoneyStorageGFX, not here.
 */
namespace Kavendi;

internal static class HoneyShelfLayout
{
    private static readonly PerHoney<Vector2> JarPlaces = new(new(100, 124), new(200, 124), new(100, 222), new(200, 222));

    public static HoneyStorageGFX Add(CafeScene cafe)
    {
        var room = cafe.Rooms.Garden;
        var node = room.Picture("garden/honey_shelf").Named("HoneyShelf").Node.Stand().Place(420, 650);
        ClickableCafeObject.AddTo(cafe.Walkways.Block(node, 240, 60));

        // The template is a factory, not a finished node: each flying jar is made by its own call
        // and destroyed on landing.
        var shelf = node.Add(new HoneyStorageGFX { flyingJarTemplate = kind => room.Jar(kind, 110).Node.OnLayer(Layers.Bubbles) });
        (shelf.regularHoneyOnShelf, shelf.blueberryHoneyOnShelf, shelf.strawberryHoneyOnShelf, shelf.lavenderHoneyOnShelf) =
            PerHoney.Make(kind => node.Jar(kind, 84).Place(JarPlaces[kind].X, JarPlaces[kind].Y).Node);
        shelf.sparkles = node.Sparkles().Place(150, 170);
        AddPanel(cafe.Canvas, shelf);
        return shelf;
    }

    private static void AddPanel(Node canvas, HoneyStorageGFX shelf)
    {
        var popup = Popup.Add(canvas, "HoneyStorage", "Honey Shelf", shelf.HoneyStorageClicked, gap: 20);
        shelf.expandedHoneyStorage = popup.Node;

        // Each label sits directly in its card, so its Parent below is the whole entry to show or
        // hide. A node put between them in Entry would leave the card visible.
        var counts = PerHoney.Make(kind => Entry(popup.Body, kind));
        (shelf.regularHoneyCountText, shelf.blueberryHoneyCountText, shelf.strawberryHoneyCountText, shelf.lavenderHoneyCountText) = counts;
        (shelf.regularHoneyInExpandedStorage, shelf.blueberryHoneyInExpandedStorage,
            shelf.strawberryHoneyInExpandedStorage, shelf.lavenderHoneyInExpandedStorage) =
            PerHoney.Make(kind => counts[kind].Node.Parent!);

        shelf.emptyStateInExpandedStorage = popup.Body.Column(gap: 20, empty =>
        {
            empty.Picture("garden/bees");
            empty.Text("No honey yet. Feed a hive, and the bees will fill your jars!", Popup.BodyWidth);
        });
    }

    private static Label Entry(Node body, HoneyType kind)
    {
        var row = body.Card(kind.ToString(), Popup.BodyWidth, 190, kind.Tint()).Node;
        row.Jar(kind, 160).Place(110, 92);
        row.Text(GardenModel.honeyTypeToLabel[kind], 420, 80, 46, TextAlign.Left).Place(420, 95);
        row.Pill("Frame", 180, 96).Place(740, 95);
        return row.Text("0", 150, 80, 52).Named("Count").Place(740, 95);
    }
}
