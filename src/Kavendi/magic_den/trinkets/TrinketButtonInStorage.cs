namespace Kavendi;

/// <summary>One stack in a grid of the storage.</summary>
public sealed class TrinketButtonInStorage : Component
{
    public Label trinketAmount = null!;
    public Image trinketSymbol = null!;
    public int amount;

    public void SetIconAndAmount(Sprite? icon, int amount) => (trinketSymbol.Sprite, this.amount, trinketAmount.Text) = (icon, amount, amount.ToString());

    /// <summary>Changes only what is shown.</summary>
    public void UseOneTrinket() => SetIconAndAmount(trinketSymbol.Sprite, amount - 1);
}
