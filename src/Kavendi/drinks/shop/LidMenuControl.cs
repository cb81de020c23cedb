/*
 * Fills the shop's lid grid from DrinkModel.allDrinkSeals when the component is enabled and
 * empties it when it is disabled. A refresh builds the tiles anew from the model, so a change of
 * price or ownership shows only after RefreshAllButtons or a reopening.
 */
namespace Kavendi;

/// <summary>The list of lid tiles, which exist while it is shown.</summary>
public sealed class LidMenuControl : Component
{
    public TemplateList<LidButton> buttonTemplate = null!;

    public void GenerateLidButtons()
    {
        foreach (var lid in DrinkModel.allDrinkSeals)
        {
            Show(buttonTemplate.Add(), lid);
        }
    }

    public void RefreshAllButtons()
    {
        // Without this, a second refresh would leave two tiles for each lid.
        buttonTemplate.Clear();
        GenerateLidButtons();
    }

    protected override void OnEnable() => RefreshAllButtons();

    protected override void OnDisable() => buttonTemplate.Clear();

    private static void Show(LidButton button, DrinkSeal lid)
    {
        button.Node.Name = button.lidKey = lid.drinkSealKey;
        button.SetIconAndLabel(lid.symbol, lid.label);
        if (lid.doesOwnItem)
        {
            button.SetToOwned();
        }
        else
        {
            button.SetCost(lid.cost);
        }

        if (lid.isSpecialDrinkSeal)
        {
            button.SetSpecialDrinkSeal(lid.isUnlockedByTrade);
        }
    }
}
