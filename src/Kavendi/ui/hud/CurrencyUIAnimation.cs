namespace Kavendi;

/// <summary>Flies a currency's icons from where it was earned into its counter.</summary>
public sealed class CurrencyUIAnimation : Component
{
    public const int maxCurrency = 15;

    public Sprite? icon;
    public Node uiCurrencyTarget = null!;
    public float minCanvasAnimDuration = 0.45f;
    public float maxCanvasAnimDuration = 0.9f;
    public Ease easeTypeCanvas = Ease.InBack;

    private readonly Queue<Node> canvasCurrenciesQueue = new();

    public void PrepareCoins()
    {
        for (var i = 0; icon != null && i < maxCurrency; i++)
        {
            canvasCurrenciesQueue.Enqueue(uiCurrencyTarget.Child("Flying", 72, 72).OnLayer(Layers.Flights).Hide().Add(new Image(icon)).Node);
        }
    }

    /// <summary>Calls back when the first icon arrives, or at once if none can fly.</summary>
    public void AnimateCurrencyInCanvas(int numCurrencyToAnimate, Vector2 originalPositionToAnimateFrom, Action onCompleteAction)
    {
        var flying = Math.Min(numCurrencyToAnimate, canvasCurrenciesQueue.Count);
        var completedAnimation = 0;
        for (var i = 0; i < flying; i++)
        {
            Fly(canvasCurrenciesQueue.Dequeue(), originalPositionToAnimateFrom).OnComplete(() =>
            {
                if (completedAnimation++ == 0)
                {
                    onCompleteAction();
                }
            });
        }

        if (flying <= 0)
        {
            onCompleteAction();
        }
    }

    protected override void Awake() => PrepareCoins();

    // The flight is measured from the counter, so it arrives there even if the camera moves meanwhile.
    private Tween Fly(Node flier, Vector2 from)
    {
        flier.Show().Position = from;
        return flier.LocalMoveTo(Vector2.Zero, Rng.Range(minCanvasAnimDuration, maxCanvasAnimDuration))
            .SetEase(easeTypeCanvas)
            .OnComplete(() => canvasCurrenciesQueue.Enqueue(flier.Hide()));
    }
}
