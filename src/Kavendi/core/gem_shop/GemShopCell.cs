namespace Kavendi;

/// <summary>A tile that sells something for gems. Its price is grey while the gems do not suffice.</summary>
public abstract class GemShopCell : Component, IUpdatable
{
    public Button cellButton = null!;
    public Label gemCostText = null!;
    public Image currencyContainer = null!;
    public Sprite affordableSprite = null!;
    public Sprite unaffordableSprite = null!;
    public Particles sparkles = null!;

    protected int GemCost
    {
        get;
        set
        {
            field = value;
            gemCostText.Text = $"{value}";
        }
    }

    public void Update() => currencyContainer.Sprite = PlayerModel.totalCafeGems >= GemCost ? affordableSprite : unaffordableSprite;

    /// <summary>Switches the tile off for a purchase. The returned completion switches it on again and shows how it went.</summary>
    protected Action BeginPurchase()
    {
        var gemsBefore = PlayerModel.totalCafeGems;
        cellButton.Interactable = false;
        return () =>
        {
            cellButton.Interactable = true;
            if (gemsBefore >= GemCost)
            {
                sparkles.Play();
            }
            else
            {
                Node.Wobble();
            }
        };
    }
}
