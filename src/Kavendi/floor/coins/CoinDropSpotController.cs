namespace Kavendi;

/// <summary>A heap of coins or stars. Drops add to one value, which is kept apart from the pictures; one tap takes it all.</summary>
public sealed class CoinDropSpotController : Component, IClickHandler
{
    public const int maxCoins = 15;

    private const float Scatter = 0.2f;
    private const float ArcHeight = 0.45f;

    public Func<Node> coinTemplate = null!;
    public Func<Label> valueLabelTemplate = null!;
    public Node target = null!;
    public float minAnimDuration = 0.35f;
    public float maxAnimDuration = 0.55f;
    public Ease easeType = Ease.Linear;

    /// <summary>The placement under which the save keeps this heap; none for stars.</summary>
    public DecorItemPlacement associatedPlacement;
    public int totalCurrencyValue;
    public bool canTap = true;
    public readonly List<Node> coinsInCafe = [];

    private readonly Queue<Node> coinsQueue = new();
    private Tween? _tween;

    /// <summary>The position is that of the oldest coin, in the world, as the wallet takes it.</summary>
    public delegate void CurrencyTapped(int currencyValue, CoinDropSpotController coinDrop, int numCurrencyToAnimate, Vector2 originalPositionToAnimateFrom);

    public event CurrencyTapped? OnCurrencyTapped;

    /// <summary>An empty spot lets the pointer through to what lies under it.</summary>
    public bool isDropSpotClickable { get => Node.Hittable; private set => Node.Hittable = value; }

    public bool HasCurrencyTappedListener() => OnCurrencyTapped != null;

    public void AddCoins(Vector2 coinSourcePosition, int amountOfCoins, int totalCoinValue, bool shiny)
    {
        AddValue(totalCoinValue);
        canTap = false;
        if (Camera.Screen.Contains(Node.ScreenBounds.Center))
        {
            Sounds.Play(Sounds.Plop);
        }

        for (var i = 0; i < amountOfCoins; i++)
        {
            var coin = LayCoin(shiny);
            coin.Position = coinSourcePosition;
            coin.JumpTo(LandingPoint(), ArcHeight, 1, Rng.Range(minAnimDuration, maxAnimDuration)).SetEase(easeType).OnComplete(() => canTap = true);
        }
    }

    public void AddCoinsWithoutAnimation(int amountOfCoins, int totalCoinValue)
    {
        AddValue(totalCoinValue);
        for (var i = 0; i < amountOfCoins; i++)
        {
            LayCoin(shiny: false).Position = LandingPoint();
        }
    }

    public void CallAttentionToCoinsInCafe()
    {
        StopCallingAttentionToCoins();
        _tween = coinsInCafe[0].ScaleTo(coinsInCafe[0].Scale + new Vector2(1.2f), 0.4f).SetLoops(Tween.Forever, yoyo: true);
    }

    public void StopCallingAttentionToCoins() => _tween?.Kill();

    public void OnPointerClick(PointerEvent? pointer)
    {
        if (totalCurrencyValue <= 0 || !canTap)
        {
            return;
        }

        OnCurrencyTapped?.Invoke(totalCurrencyValue, this, coinsInCafe.Count, coinsInCafe[0].Position);
        Sounds.Play(Sounds.Coin);
        var label = Scene.Spawn(valueLabelTemplate);
        label.Text = $"+{totalCurrencyValue}";
        After(1, label.Node.Destroy);
        Clear();
    }

    /// <summary>Empties the spot without paying.</summary>
    public void Clear()
    {
        (totalCurrencyValue, isDropSpotClickable, canTap) = (0, false, true);
        while (coinsInCafe.Count > 0)
        {
            RecycleOldestCoin();
        }
    }

    protected override void Awake() => isDropSpotClickable = false;

    private void AddValue(int value) => (totalCurrencyValue, isDropSpotClickable) = (Money.Sum(totalCurrencyValue, value), true);

    private Vector2 LandingPoint() => target.Position + new Vector2(Rng.Range(0, Scatter), Rng.Range(0, Scatter));

    // Most spots never see a coin, so the pool grows on demand.
    private Node LayCoin(bool shiny)
    {
        if (coinsInCafe.Count == maxCoins)
        {
            RecycleOldestCoin();
        }

        var coin = coinsQueue.TryDequeue(out var idle) ? idle : Scene.Spawn(coinTemplate);
        coin.Find<GladeEffect>()?.Enabled = shiny;
        coinsInCafe.Add(coin.Show());
        return coin;
    }

    private void RecycleOldestCoin()
    {
        var coin = coinsInCafe[0];
        coinsInCafe.RemoveAt(0);
        coin.KillTweens();
        coinsQueue.Enqueue(coin.Hide().Scaled(1));
    }
}
