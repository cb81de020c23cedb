namespace Kavendi;

/// <summary>What a customer thinks of: a drink, a new ingredient, a snack, or nothing nice.</summary>
public sealed class ThoughtBubble : Component
{
    public const float IngredientPixels = 300;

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
