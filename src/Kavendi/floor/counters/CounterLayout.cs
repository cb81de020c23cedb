/*
 * Builds a counter for each placement from kitchen1 to kitchen6 and adds it to the game's list in
 * that order. Counter assembles the drink, the progress bar with its price, the boost tag, the
 * mini-game bubble and the hint arrow. It hands them to one KitchenCounter, which shows and hides
 * them as drinks are made.
 */
namespace Kavendi;

internal static class CounterLayout
{
    public static void Add(CafeScene cafe)
    {
        // Relies on consecutive enum values; kitchen1 ends up first among the counters added here.
        for (var placement = DecorItemPlacement.kitchen1; placement <= DecorItemPlacement.kitchen6; placement++)
        {
            cafe.Game.kitchenCounters.Add(Counter(cafe.Game.placementToItemInCafe[placement].childGFX));
        }
    }

    // Under the furniture's picture, so that it is there only once the placement is furnished.
    private static KitchenCounter Counter(Node furniture)
    {
        var node = furniture.Child("Counter", 160, 200).Place(80, 100);
        var drink = node.DrinkRenderer(120).Place(114, 46);
        // The empty cup covers the finished drink. KitchenCounter lowers its Fill from 1 to 0, and
        // as the cover is filled from the top, the drink appears from the bottom up.
        var unfilled = drink.Node.Picture("drinks/cup_unfilled", 78).Place(60, 78.4f);
        unfilled.FillMode = FillMode.FromTop;

        var bar = node.Bar("Progress", 148, 54, Palette.Berry).Place(80, 160);
        // The price hangs on the bar, whose node also serves as drinkValueContainer, so hiding
        // that container hides both.
        var value = bar.Node.PriceTag(Currency.Cash, Kit.SmallSize);
        return node.Add(new KitchenCounter
        {
            drinkToMake = drink,
            progressOverlay = unfilled,
            progressBar = bar,
            drinkValueContainer = bar.Node,
            drinkValueText = value.Amount,
            drinkBoostIndicator = BoostTag(node).Place(38, 116),
            miniGameBubble = MiniGameBubble(node),
            instructionArrowToTap = TapHint(node),
        });
    }

    private static Node BoostTag(Node counter)
    {
        var tag = counter.Pill("Boost", 64, 46, Palette.Honey).Node;
        tag.Text("x2", 52, 42, Kit.SmallSize);
        return tag;
    }

    private static Node MiniGameBubble(Node counter)
    {
        var bubble = counter.Child("MiniGameBubble", 120, 120).Place(40, 40).OnLayer(Layers.Bubbles);
        bubble.Hittable = true;
        bubble.Rays(170, secondsPerTurn: -12);
        var face = bubble.Picture("fx/play_bubble").Node;
        face.Text("Play", 84, 40, Kit.SmallSize).Place(50, 74);
        // Only the face hops, so the rays and the area that takes taps stay where they are. The
        // absolute value turns each swing upwards, by 8 at most.
        bubble.Add(new Animator()).State("beckon", 6, t => face.Offset(0, -8 * Math.Abs(MathF.Sin(t * 8 * MathF.PI))));
        return bubble;
    }

    private static Node TapHint(Node counter)
    {
        var arrow = TutorialArrow.Add(counter);
        (arrow.pointingTarget, arrow.bounceSize) = (counter.Child("Above").Place(40, -24), 0.2f);
        return arrow.Node;
    }
}
