/*
 * Draws and grants the payout of a failed attempt, then shows either the success or the failure
 * panel. SetResults stores the outcome and credits the player at once; enabling the node picks the
 * panel, and disabling it starts the payout's flight. The result type decides which failure text,
 * currency and label map apply, so one class serves both experiments and trades.
 */
namespace Kavendi;

/// <summary>
/// What came of an experiment or a honey trade. A failure's payout is drawn and saved with the result, and flies to its counter
/// when the pop-up is hidden.
/// </summary>
public sealed class ExperimentResultInfoUIController : Component
{
    public string result = "";
    public ResultInfoType resultInfoType;
    public Node successUIPanel = null!;
    public Node failureUIPanel = null!;
    public Label successTitle = null!;
    public Label failureSubtitle = null!;
    public Image successSymbol = null!;
    public Image failureCurrencySymbol = null!;
    public Particles sparkles = null!;
    public int leavesForResult;
    public int starsForResult;

    private bool isPayoutOnItsWay;

    private bool IsLid => resultInfoType == ResultInfoType.LID;

    /// <summary>
    /// An empty result counts as a failure, and so does the failure text that belongs to the
    /// current type.
    /// </summary>
    private bool Succeeded => result.Length > 0 && result != (IsLid ? GardenModel.TRADE_FAILED_TEXT : ExperimentModel.EXPERIMENT_FAILED_TEXT);

    private Currency PayoutCurrency => IsLid ? Currency.Stars : Currency.Cash;

    private int Payout => leavesForResult + starsForResult;

    /// <summary>Call this before the pop-up is shown, once for each result: a failure is paid here.</summary>
    public void SetResults(ResultInfoType resultInfoType, string result)
    {
        (this.resultInfoType, this.result) = (resultInfoType, result);
        // Integer division rounds down to a multiple of ten: a draw of 47 pays 40. Succeeded reads
        // the two fields set above, so they must be assigned first.
        var payout = Succeeded ? 0 : Rng.Range(10, 100) / 10 * 10;
        (leavesForResult, starsForResult) = IsLid ? (0, payout) : (payout, 0);
        isPayoutOnItsWay = payout > 0;
        if (isPayoutOnItsWay)
        {
            PlayerModel.Grant(PayoutCurrency, payout);
        }
    }

    protected override void OnEnable()
    {
        successUIPanel.SetActive(Succeeded);
        failureUIPanel.SetActive(!Succeeded);
        if (Succeeded)
        {
            ShowSuccess();
        }
        else
        {
            failureSubtitle.Text = $"+{Payout} for your effort";
        }
    }

    protected override void OnDisable()
    {
        if (isPayoutOnItsWay)
        {
            // Cleared so that hiding the panel again does not repeat the flight.
            isPayoutOnItsWay = false;
            PlayerModel.ShowGranted(PayoutCurrency, 1, failureCurrencySymbol.Node.Position);
        }
    }

    private void ShowSuccess()
    {
        // A key missing from the map shows as raw text with no symbol.
        var lid = IsLid ? DrinkModel.allDrinkSealsMap.GetValueOrDefault(result) : null;
        var ingredient = IsLid ? null : DrinkModel.allIngredientsMap.GetValueOrDefault(result);
        successTitle.Text = "Unlocked " + (lid?.label ?? ingredient?.label ?? result);
        successSymbol.Sprite = lid?.symbol ?? ingredient?.symbol;
        sparkles.Play();
        Sounds.Play(Sounds.Reward);
    }
}
