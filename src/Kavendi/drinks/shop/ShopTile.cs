namespace Kavendi;

/// <summary>What the tile of an ingredient and the tile of a lid have in common.</summary>
public abstract class ShopTile : Component
{
    public Label label = null!;
    public Image symbol = null!;
    public Image lockedSymbol = null!;

    /// <summary>The tile of a plain picker has no cost.</summary>
    public Label? cost;
    public Node? costContainer;

    /// <summary>Takes the place of the cost once the item is owned.</summary>
    public Node? ownedMark;

    public abstract string Key { get; }

    public void SetIconAndLabel(Sprite? icon, string text) => (symbol.Sprite, label.Text) = (icon, text);

    public void SetCost(int amount) => cost?.Text = amount.ToString();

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
        costContainer?.Hide();
    }
}
