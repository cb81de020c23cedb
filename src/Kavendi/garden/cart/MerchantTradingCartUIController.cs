/*
 * Lets the player pick jars, send them off and collect the result. The choice lives in four counts
 * that Selected reads and writes as one value; Change alters it by a jar, and WriteCounts puts it
 * on the labels. FollowCart copies the state of GardenModel.merchantTradingCart into this panel,
 * and runs in Start, after a trade is started and after its results are fetched. Between those
 * moments Update moves the timer and notices the end of the trade.
 */
namespace Kavendi;

/// <summary>The trade panel: choosing jars, waiting for the merchant, and seeing what they bought.</summary>
public sealed partial class MerchantTradingCartUIController : Component, IUpdatable
{
    public readonly List<Node> honeyTradeButtons = [];
    /// <summary>
    /// Needs an entry for each kind before WriteCounts first runs, or the lookup throws.
    /// </summary>
    public readonly Dictionary<HoneyType, (Button Minus, Button Plus)> steppers = [];

    public Node resultPanel = null!;
    public Node helpPanel = null!;
    public ExperimentResultInfoUIController resultInfoUIController = null!;
    public Label regularHoneyCount = null!;
    public Label blueberryHoneyCount = null!;
    public Label strawberryHoneyCount = null!;
    public Label lavenderHoneyCount = null!;
    public Label regularHoneyInventoryCount = null!;
    public Label blueberryHoneyInventoryCount = null!;
    public Label strawberryHoneyInventoryCount = null!;
    public Label lavenderHoneyInventoryCount = null!;
    public Button tradeButton = null!;
    public Button showResultsButton = null!;
    public Slider tradeTimerSlider = null!;
    public Label merchantSpeech = null!;

    public int currentRegularHoneyToTrade;
    public int currentBlueberryHoneyToTrade;
    public int currentStrawberryHoneyToTrade;
    public int currentLavenderHoneyToTrade;
    /// <summary>
    /// The limit is per kind, not for the whole trade: CanChange compares it with one kind's count.
    /// </summary>
    public int maxTradeCount = 5;
    public bool isTradeInProgress;
    public bool isTradeDone;

    public PerHoney<int> Selected
    {
        get => new(currentRegularHoneyToTrade, currentBlueberryHoneyToTrade, currentStrawberryHoneyToTrade, currentLavenderHoneyToTrade);
        private set => (currentRegularHoneyToTrade, currentBlueberryHoneyToTrade, currentStrawberryHoneyToTrade, currentLavenderHoneyToTrade) = value;
    }

    public void AddRegularHoneyToTrade() => Change(HoneyType.Regular, 1);

    public void SubtractRegularHoneyToTrade() => Change(HoneyType.Regular, -1);

    public void AddBlueberryHoneyToTrade() => Change(HoneyType.Blueberry, 1);

    public void SubtractBlueberryHoneyToTrade() => Change(HoneyType.Blueberry, -1);

    public void AddStrawberryHoneyToTrade() => Change(HoneyType.Strawberry, 1);

    public void SubtractStrawberryHoneyToTrade() => Change(HoneyType.Strawberry, -1);

    public void AddLavenderHoneyToTrade() => Change(HoneyType.Lavender, 1);

    public void SubtractLavenderHoneyToTrade() => Change(HoneyType.Lavender, -1);

    /// <summary>What is left in store once the trade has taken its jars.</summary>
    public string GetInventoryCountLabelForType(HoneyType kind) =>
        GardenModel.IsRealKind(kind) ? Math.Max(0, InStore(kind) - (isTradeInProgress ? 0 : Selected[kind])).ToString() : "";

    public void LockView() => honeyTradeButtons.ForEach(button => button.Hide());

    public void EnableHoneyTradeButtons() => honeyTradeButtons.ForEach(button => button.Show());

    public void StartTrade()
    {
        // The model must start the trade before FollowCart reads the cart. From then on the jars
        // count as gone from the store, so the inventory labels no longer subtract Selected.
        GardenModel.StartTrade(Selected.Regular, Selected.Blueberry, Selected.Strawberry, Selected.Lavender);
        FollowCart();
        Sounds.Play(Sounds.Purchase);
        Report.Event("garden_merchant_cart_trade_started", "GardenMerchantCartTradeStarted");
    }

    public void ShowResults()
    {
        // The model is asked first, so that FollowCart reads the cart as this call leaves it. The
        // result is either TRADE_FAILED_TEXT or the key of what was unlocked, and the reports
        // below branch on that.
        var result = GardenModel.ShowResultsForTrade();
        FollowCart();
        resultInfoUIController.SetResults(ResultInfoType.LID, result);
        resultPanel.Show();

        Report.ToFirebase("garden_merchant_cart_trade_results_showed");
        if (result == GardenModel.TRADE_FAILED_TEXT)
        {
            Report.Event("garden_merchant_cart_trade_failed", "GardenMerchantCartTradeFailed");
        }
        else
        {
            Report.Event("garden_merchant_cart_unlocked_" + result, "GardenMerchantCartTradeSuccess", ("UnlockedKey", result));
        }
    }

    public void CloseAndReceiveResults() => resultPanel.Hide();

    public void ShowMerchantCartHelpPanel() => helpPanel.Show();

    public void CloseHelpPanel() => helpPanel.Hide();

    public void Update()
    {
        // At least one jar of some kind has to be chosen; the default is four zeros.
        tradeButton.Interactable = Selected != default;
        if (GardenModel.merchantTradingCart.Trade is { } trade)
        {
            // Once true it stays true until FollowCart resets it, even if Trade is null by then.
            isTradeDone |= trade.IsOver;
            tradeTimerSlider.Value = trade.Share;
        }

        showResultsButton.Interactable = isTradeDone;
        // Done is tested first, because isTradeInProgress stays true here until the results are
        // fetched.
        merchantSpeech.Text = isTradeDone ? "I'm back! Come and see what I found."
            : isTradeInProgress ? "Off to the market. I'll be right back!"
            : "The right mix of honey buys a special lid!";
    }

    protected override void Start()
    {
        GardenModel.honeyStorage.OnHoneyListChanged += (_, _) => WriteCounts();
        // Picks up a trade that is already running, so the panel shows its jars and timer instead
        // of an empty choice.
        FollowCart();
    }

    protected override void OnEnable()
    {
        CloseAndReceiveResults();
        CloseHelpPanel();
        CloseInventoryBookPanel();
        CloseHoneyTradeHintPanel();
    }

    private static int InStore(HoneyType kind) => GardenModel.honeyStorage.JarsOf(kind);

    /// <summary>
    /// Lowering stops at 0 and skips the upper limit, so it works even if the store has shrunk.
    /// Raising stops at the smaller of maxTradeCount and the stock: with 3 jars in store a fourth
    /// is refused, with 8 a sixth.
    /// </summary>
    private bool CanChange(HoneyType kind, int by) => Selected[kind] + by >= 0 && (by < 0 || Selected[kind] + by <= Math.Min(maxTradeCount, InStore(kind)));

    private void Change(HoneyType kind, int by)
    {
        if (CanChange(kind, by))
        {
            Selected = PerHoney.Make(each => Selected[each] + (each == kind ? by : 0));
            WriteCounts();
        }
    }

    /// <summary>Shows the trade that the cart is on, or an empty choice if it is on none.</summary>
    private void FollowCart()
    {
        // isTradeDone starts as false even if the trade is over; the next Update sets it from
        // trade.IsOver.
        var cart = GardenModel.merchantTradingCart;
        (isTradeInProgress, isTradeDone, Selected) = (cart.isTradeInProgress, false, cart.isTradeInProgress ? cart.Jars : default);
        tradeButton.Node.SetActive(!isTradeInProgress);
        showResultsButton.Node.SetActive(isTradeInProgress);
        tradeTimerSlider.Node.SetActive(isTradeInProgress);
        (isTradeInProgress ? (Action)LockView : EnableHoneyTradeButtons)();
        // Comes last, because the labels depend on the isTradeInProgress and Selected just set.
        WriteCounts();
    }

    private void WriteCounts()
    {
        PerHoney<Label> chosen = new(regularHoneyCount, blueberryHoneyCount, strawberryHoneyCount, lavenderHoneyCount);
        PerHoney<Label> left = new(regularHoneyInventoryCount, blueberryHoneyInventoryCount, strawberryHoneyInventoryCount, lavenderHoneyInventoryCount);
        foreach (var kind in PerHoney.Kinds)
        {
            (chosen[kind].Text, left[kind].Text) = (Selected[kind].ToString(), GetInventoryCountLabelForType(kind));
            (steppers[kind].Minus.Interactable, steppers[kind].Plus.Interactable) = (CanChange(kind, -1), CanChange(kind, 1));
        }
    }
}
