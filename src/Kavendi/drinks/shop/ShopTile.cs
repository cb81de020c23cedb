namespace Kavendi;

/// <summary>What the tile of an ingredient and the tile of a lid have in common.</summary>
public abstract class ShopTile : Component, IUpdatable
{
    public Label label = null!;
    public Image symbol = null!;
    public Image lockedSymbol = null!;

    /// <summary>The tile of a plain picker has no cost.</summary>
    public Label? cost;
    public Image? costContainer;

    /// <summary>Takes the place of the cost once the item is owned.</summary>
    public Node? ownedMark;

    private int price;

    public abstract string Key { get; }

    public void SetIconAndLabel(Sprite? icon, string text) => (symbol.Sprite, label.Text) = (icon, text);

    public void SetCost(int amount)
    {
        price = amount;
        cost?.Text = amount.ToString();
    }

    // As on the menu, green means that the cash is there, and it comes in while the shop is open.
    public void Update() => costContainer?.Color = PlayerModel.totalCafeCash >= price ? Palette.Matcha : Palette.PaleTea;

    protected override void Awake() => Unlock();

    protected void ShowAsOwned()
    {
        HideCost();
        ownedMark?.Show();
    }

    protected void ShowAsSpecial(bool isUnlocked)
    {
        HideCost();
        lockedSymbol.Node.SetActive(!isUnlocked);
    }

    protected void Unlock() => lockedSymbol.Node.Hide();

    private void HideCost()
    {
        cost?.Node.Hide();
        costContainer?.Node.Hide();
    }
}
