namespace Kavendi;

/// <summary>One figure of a snack, and beside it what an upgrade would make of it.</summary>
public sealed class FoodStatRow(Label current, Node upgradePanel, Label upgraded)
{
    public void Show(int now, int? next)
    {
        current.Text = $"{now}";
        upgradePanel.SetActive(next != null);
        upgraded.Text = $"{next}";
    }
}
