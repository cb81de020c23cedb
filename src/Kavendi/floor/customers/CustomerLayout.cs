/*
 * Builds a customer's node tree and wires its components together. Add stands the node in the
 * doorway, hangs the figure, the things in hand and the bubble on it, and gives the new CustomerAI
 * to CustomerGraphics. Bubble builds the four faces and the floating animation, and returns the
 * ThoughtBubble that CustomerAI drives.
 */
namespace Kavendi;

internal static class CustomerLayout
{
    private const float Height = 174;

    // A bubble beside the head fits between two rugs. At the cabinet there is room only above.
    private static readonly (float X, float Y) BesideHead = (122, -152);
    private static readonly (float X, float Y) AboveHead = (14, -222);

    private static readonly string[] Spirits = ["bunny", "frog", "cat", "chick", "mouse", "bear", "fox", "panda", "penguin", "sheep", "pig", "otter"];
    /// <summary>
    /// Static fields are initialised in the order they are written, so Spirits must stay above this
    /// line.
    /// </summary>
    private static readonly Sprite[] SpiritSprites = [.. Spirits.Select(name => Art.Get("characters/customers/" + name))];
    private static readonly Sprite[] PuffFrames = [Art.Get("fx/puff"), Art.Get("fx/puff_breaking"), Art.Get("fx/puff_wisps")];

    /// <summary>A customer in the doorway. Its position is at its feet.</summary>
    public static CustomerAI Add(Node parent, FloorSpots spots, WalkGrid grid, CafeDoor door)
    {
        var node = parent.Child("Customer", 116, 168).Stand();
        node.Position = door.Node.Position;
        // The first sprite is only a start, as CustomerGraphics picks one at random in Awake. Half
        // the height, 87, lifts the figure so that the node's position stays at the feet.
        var figure = CharacterFigure.Add(node, SpiritSprites[0].Key, Height).Offset(0, -Height / 2);
        var customer = node.Add(new CustomerAI
        {
            spots = spots,
            agent = node.Add(new PathAgent(grid)),
            drinkInHand = figure.Picture.Node.DrinkRenderer(70, "DrinkInHand").Place(104, 138),
            foodInHand = figure.Picture.Node.PictureBox("FoodInHand", 60, 60).Place(104, 142),
            thoughtBubble = Bubble(node.Child("Thoughts").Offset(BesideHead.X, BesideHead.Y).OnLayer(Layers.Bubbles)),
        });

        var question = node.Picture("icons/question", 64).Offset(0, -206).Node.OnLayer(Layers.Bubbles).Hide();
        question.Hittable = true;
        // The initialiser fills the fields before Add gets the component, whose Awake reads them.
        node.Add(new CustomerGraphics { customer = customer, figure = figure, questionMark = question, door = door, spriteOptions = SpiritSprites });
        return customer;
    }

    private static ThoughtBubble Bubble(Node thoughts)
    {
        var parent = thoughts.Child("Room");
        var node = parent.Child("Bubble", 153, 162);
        node.Hittable = true;
        node.Picture("fx/thought_bubble", 162);
        var faces = node.Child("Faces").Place(81, 71);
        var drink = faces.DrinkRenderer(116);
        var request = faces.Child("IngredientOrder");
        // SetRequestedIngredientTo fits the symbol to 300 pixels, and this scale of about 0.327
        // brings it to 98.
        var symbol = request.Child("Ingredient").Scaled(98 / ThoughtBubble.IngredientPixels).Add(new Image(mode: ImageMode.Native));
        request.Picture("icons/alert", 52).Named("Exclaim").Offset(50, -48);
        var snack = faces.PictureBox("FoodOrder", 102, 102).Node;

        var animator = node.Add(new Animator());
        animator.State("float", 2.4f, t =>
        {
            // Chosen anew on each tick, so the bubble moves above the head once the snack's face
            // shows; y then floats between -226 and -218.
            var (x, y) = snack.IsShown ? AboveHead : BesideHead;
            thoughts.Offset(x, y + 4 * MathF.Sin(t * MathF.Tau));
        });
        node.Add(new BubbleRoom { reach = 2 * BesideHead.X });
        return node.Add(new ThoughtBubble
        {
            DrinkOrder = drink.Node,
            _drinkRenderer = drink,
            IngredientOrder = request,
            ingredientSymbol = symbol,
            Angry = faces.Picture("icons/angry", 88).Node,
            FoodOrder = snack,
            animator = animator,
            spritePuffs = parent.Picture(PuffFrames[0].Key, 160).Hidden(),
            puffSprites = PuffFrames,
            particleSystem = parent.Sparkles().Hidden(),
        });
    }
}
