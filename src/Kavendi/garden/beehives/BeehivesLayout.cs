/*
 * Builds one hive for each kind of honey in the garden room and hands the controllers to the
 * garden controller. Add runs Hive per kind, which makes the node, the controller, the picture,
 * the bees and the timer, and Animate gives the picture its states. After that the picture and the
 * ready label follow hive.isHarvestable and the animator's active flag through the functions
 * passed in here.
 */
namespace Kavendi;

/// <summary>The four hives. They stand in the garden from the start, to show what waits behind the sign.</summary>
internal static class BeehivesLayout
{
    private const float Width = 216;
    private const float Height = 280;

    /// <summary>
    /// In the order regular, blueberry, strawberry, lavender, in which Add unpacks its result too,
    /// so the fourth place, (880, 1290), is lavender's.
    /// </summary>
    private static readonly PerHoney<Vector2> Places = new(new(270, 950), new(790, 950), new(175, 1290), new(880, 1290));

    public static void Add(CafeScene cafe, GardenInCafeController garden) =>
        (garden.regularBeehiveController, garden.blueberryBeehiveController, garden.strawberryBeehiveController, garden.lavenderBeehiveController) =
            PerHoney.Make(kind => Hive(cafe, kind));

    private static BeehiveInCafeController Hive(CafeScene cafe, HoneyType kind)
    {
        var node = cafe.Rooms.Garden.Child(kind + "Hive", Width, Height).Stand().Place(Places[kind].X, Places[kind].Y);
        ClickableCafeObject.AddTo(cafe.Walkways.Block(node, 170, 70));
        var hive = node.Add(new BeehiveInCafeController { beehiveType = kind });

        var picture = node.Picture(kind.PictureKey("hives"), Height).With(feet => feet.Pivot = Node.Feet).Place(Width / 2, Height);
        hive.beehiveAnimator = Animate(picture, hive);

        hive.bees = node.Child("Bees").Place(Width / 2, 110);
        Flutter.Add(hive.bees, "garden/bee", 54, new Vector2(130, 44), seconds: 3.6f, phase: 0);
        Flutter.Add(hive.bees, "garden/bee", 44, new Vector2(105, -80), seconds: 4.7f, phase: 0.35f);
        Flutter.Add(hive.bees, "garden/bee", 38, new Vector2(140, 20), seconds: 5.9f, phase: 0.7f);

        hive.beehiveTimerSlider = node.Bar("Timer", 200, 48, Palette.Honey).Place(Width / 2, Height + 18).Hidden();
        hive.beehiveTimeText = hive.beehiveTimerSlider.Node.Text("", 170, 44, 34);

        var ready = hive.beehiveTimerSlider.Node.Text("Ready!", 170, 44, 34).Node;
        node.Add(new ShownWhile(ready, () => hive.isHarvestable));
        return hive;
    }

    private static Animator Animate(Image picture, BeehiveInCafeController hive)
    {
        var animator = hive.Node.Add(new Animator());
        // Both poses are taken while the picture still has its idle sprite; the states below
        // overwrite picture.Sprite.
        var (idle, working, full) = (picture.Sprite!, picture.Sprite!.Pose("working"), picture.Sprite!.Pose("full"));
        bool IsActive() => animator.GetBool(BeehiveInCafeController.ActiveParameter);

        animator.State("idle", 1, _ => (picture.Sprite, picture.Node.Rotation) = (idle, 0)).When(IsActive, "active");
        animator.State("active", 0.9f, t =>
        {
            picture.Sprite = hive.isHarvestable ? full : working;
            // A full hive stands still. A working one rocks about its feet: 1.6 degrees at t =
            // 0.25, -1.6 at 0.75 and 0 at both ends, so the loop has no jump.
            picture.Node.Rotation = hive.isHarvestable ? 0 : 1.6f * MathF.Sin(t * MathF.Tau);
        }).When(() => !IsActive(), "idle");
        return animator;
    }
}
