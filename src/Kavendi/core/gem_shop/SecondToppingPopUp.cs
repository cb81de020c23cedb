namespace Kavendi;

/// <summary>Shows the price of the second toppings, which the crafting station sells.</summary>
public sealed class SecondToppingPopUp : Component
{
    public Label secondToppingGemCostText = null!;

    protected override void OnEnable() => secondToppingGemCostText.Text = $"{PlayerModel.secondToppingsGemCost}";
}
