namespace Kavendi;

internal static class CustomerLayout
{
    private static readonly string[] Spirits = ["bunny", "frog", "cat", "chick", "mouse", "bear", "fox", "panda", "penguin", "sheep", "pig", "otter"];
    private static readonly Sprite[] SpiritSprites = [.. Spirits.Select(name => Art.Get("characters/customers/" + name))];
    private static readonly Sprite[] PuffFrames = [Art.Get("fx/puff"), Art.Get("fx/puff_breaking"), Art.Get("fx/puff_wisps")];

    /// <summary>A customer in the doorway. Its position is at its feet.</summary>
    public static CustomerAI Add(Node parent, FloorSpots spots, WalkGrid grid, CafeDoor door)
    {
        var node = parent.Child("Customer", 130, 190).Stand();
        node.Position = door.Node.Position;
        var figure = CharacterFigure.Add(node, SpiritSprites[0].Key).Offset(0, -100);
        var customer = node.Add(new CustomerAI
        {
            spots = spots,
            agent = node.Add(new PathAgent(grid)),
            drinkInHand = figure.Picture.Node.DrinkRenderer(76, "DrinkInHand").Place(120, 160),
            foodInHand = figure.Picture.Node.PictureBox("FoodInHand", 68, 68).Place(120, 164),
            thoughtBubble = Bubble(node.Child("Thoughts").Offset(-112, -218).OnLayer(Layers.Bubbles)),
        });

        var question = node.Picture("icons/question", 64).Offset(0, -236).Node.OnLayer(Layers.Bubbles).Hide();
        question.Hittable = true;
        node.Add(new CustomerGraphics { customer = customer, figure = figure, questionMark = question, door = door, spriteOptions = SpiritSprites });
        return customer;
    }

    // The bubble floats to the left, where it covers neither the coins on the rugs nor the head of the line.
    private static ThoughtBubble Bubble(Node parent)
    {
        var node = parent.Child("Bubble", 170, 180);
        node.Hittable = true;
        node.Picture("fx/thought_bubble").Node.Scale = new Vector2(-1, 1);
        var faces = node.Child("Faces").Place(80, 78);
        var drink = faces.DrinkRenderer(124);
        var request = faces.Child("IngredientOrder");
        var symbol = request.Child("Ingredient").Scaled(108 / ThoughtBubble.IngredientPixels).Add(new Image(mode: ImageMode.Native));
        request.Picture("icons/alert", 56).Named("Exclaim").Offset(-56, -54);

        var animator = node.Add(new Animator());
        animator.State("float", 2.4f, t => node.Offset(0, 4 * MathF.Sin(t * MathF.Tau)));
        return node.Add(new ThoughtBubble
        {
            DrinkOrder = drink.Node,
            _drinkRenderer = drink,
            IngredientOrder = request,
            ingredientSymbol = symbol,
            Angry = faces.Picture("icons/angry").Node,
            FoodOrder = faces.PictureBox("FoodOrder", 112, 112).Node,
            animator = animator,
            puff = parent.Picture(PuffFrames[0].Key).Hidden(),
            puffSprites = PuffFrames,
            particleSystem = parent.Sparkles().Hidden(),
        });
    }
}
