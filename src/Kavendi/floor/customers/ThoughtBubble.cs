namespace Kavendi;

/// <summary>What a customer thinks of: a drink, a new ingredient, a snack, or nothing nice.</summary>
public sealed class ThoughtBubble : Component, IUpdatable
{
    public const float IngredientPixels = 300;

    /// <summary>The strip that a bubble keeps clear at the sides of the screen, wide enough for it to swell into when tapped.</summary>
    private const float ScreenMargin = 16;

    public Node DrinkOrder = null!;
    public Node IngredientOrder = null!;
    public Node Angry = null!;
    public Node FoodOrder = null!;
    public DrinkRenderer _drinkRenderer = null!;
    public Image ingredientSymbol = null!;
    public Animator animator = null!;

    // These two lie beside the bubble and not in it, so that they stay when it shrinks.
    public Particles? particleSystem;
    public Image spritePuffs = null!;

    public IReadOnlyList<Sprite> puffSprites = [];
    public float bubbleClickLargerScale = 1.2f;
    public float bubbleClickLargerScaleTime = 0.1f;
    public float scaleToZeroTime = 0.3f;
    public float puffAnimationTime = 0.3f;
    public float puffLargeSizeTweenDuration = 0.3f;
    public float puffFadeTweenDuration = 0.3f;
    public float puffSizeTweenScale = 1.2f;
    public Ease puffEaseType = Ease.Linear;

    /// <summary>How far, in pixels, the bubble may move over its customer's head to be seen whole at a side of the screen.</summary>
    public float reachIntoView;

    /// <summary>Shows one of the four faces, or none.</summary>
    public void ShowOnly(Node? face)
    {
        foreach (var each in (ReadOnlySpan<Node>)[DrinkOrder, IngredientOrder, Angry, FoodOrder])
        {
            each.SetActive(each == face);
        }
    }

    public void SetDrinkOrder(CustomerDrinkOrder drinkOrder) => _drinkRenderer.SetDrinkOrder(drinkOrder);

    public void SetRequestedIngredientTo(Ingredient ingredient)
    {
        ingredientSymbol.Sprite = ingredient.symbol;
        SpriteSizeFixer.FixContainerSize(ingredientSymbol.Node, ingredient.symbol, IngredientPixels);
        ShowOnly(IngredientOrder);
    }

    /// <summary>Swells and bursts in a puff.</summary>
    public void ClickToClose()
    {
        animator.Enabled = false;
        Node.ScaleTo(Node.Scale * bubbleClickLargerScale, bubbleClickLargerScaleTime).OnComplete(Burst);
    }

    /// <summary>Shrinks away among particles.</summary>
    public void ParticleClose()
    {
        particleSystem?.Node.Show();
        particleSystem?.Play();
        Node.ScaleTo(0, scaleToZeroTime);
        HideAfter(Math.Max(scaleToZeroTime, particleSystem?.Lifetime ?? 0));
    }

    public void HideAfter(float seconds) => After(seconds, () => Node.Hide());

    // After the float, and while it swells with the float stopped. A customer well out of view keeps its bubble out of view.
    public void Update()
    {
        var box = Node.ScreenBounds;
        var over = Math.Max(0, box.Max.X + ScreenMargin - Camera.ScreenSize.X) - Math.Max(0, ScreenMargin - box.Min.X);
        Node.Parent!.LocalPosition -= new Vector2(Math.Clamp(over, -reachIntoView, reachIntoView) / Camera.PixelsPerUnit, 0);
    }

    protected override void Awake() => ShowOnly(null);

    protected override void OnEnable() => animator.Enabled = true;

    // However it was hidden, even in the middle of closing, it is ready to be shown again.
    protected override void OnDisable()
    {
        Node.KillTweens();
        Node.Scaled(1);
        spritePuffs.Node.KillTweens();
        spritePuffs.Node.Hide().Scaled(1).Alpha = 1;
        particleSystem?.Node.Hide();
    }

    private void Burst()
    {
        Node.Scaled(0);
        spritePuffs.Node.Show().ScaleTo(puffSizeTweenScale, puffLargeSizeTweenDuration).SetEase(puffEaseType);
        spritePuffs.Node.FadeTo(0, puffFadeTweenDuration).SetEase(Ease.InQuad).OnComplete(() => Node.Hide());
        StartRoutine(PlayPuffFrames());
    }

    private IEnumerator<Wait> PlayPuffFrames()
    {
        foreach (var frame in puffSprites)
        {
            spritePuffs.Sprite = frame;
            yield return Wait.Seconds(puffAnimationTime / puffSprites.Count);
        }
    }
}
