namespace Kavendi;

/// <summary>What came of an experiment or a honey trade. A failure's payout is drawn when this is shown and paid when it is hidden.</summary>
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

    private bool IsLid => resultInfoType == ResultInfoType.LID;

    /// <summary>Call this before the pop-up is shown.</summary>
    public void SetResults(ResultInfoType resultInfoType, string result) => (this.resultInfoType, this.result) = (resultInfoType, result);

    protected override void OnEnable()
    {
        (leavesForResult, starsForResult) = (0, 0);
        var succeeded = result.Length > 0 && result != (IsLid ? GardenModel.TRADE_FAILED_TEXT : ExperimentModel.EXPERIMENT_FAILED_TEXT);
        successUIPanel.SetActive(succeeded);
        failureUIPanel.SetActive(!succeeded);
        if (succeeded)
        {
            ShowSuccess();
        }
        else
        {
            ShowFailure();
        }
    }

    protected override void OnDisable()
    {
        if (leavesForResult > 0)
        {
            PlayerModel.AddCafeCash(leavesForResult, 1, failureCurrencySymbol.Node.Position);
        }

        if (starsForResult > 0)
        {
            PlayerModel.AddCafeStars(starsForResult, 1, failureCurrencySymbol.Node.Position);
        }
    }

    private void ShowSuccess()
    {
        var lid = IsLid ? DrinkModel.allDrinkSealsMap.GetValueOrDefault(result) : null;
        var ingredient = IsLid ? null : DrinkModel.allIngredientsMap.GetValueOrDefault(result);
        successTitle.Text = "Unlocked " + (lid?.label ?? ingredient?.label ?? result);
        successSymbol.Sprite = lid?.symbol ?? ingredient?.symbol;
        sparkles.Play();
        Sounds.Play(Sounds.Reward);
    }

    private void ShowFailure()
    {
        var payout = Rng.Range(10, 100) / 10 * 10;
        (leavesForResult, starsForResult) = IsLid ? (0, payout) : (payout, 0);
        failureSubtitle.Text = $"+{payout} for your effort";
    }
}
