namespace Kavendi;

/// <summary>The menu's list of slots. Their number never changes, so the buttons are built once and only redrawn.</summary>
public sealed class DrinkMenuControl : Component
{
    public TemplateList<MenuDrinkButton> buttonTemplate = null!;

    public MenuDrinkButton ButtonOf(CafeDrink slot) => buttonTemplate.Items[DrinkModel.cafeDrinks.IndexOf(slot)];

    public void RefreshAllButtons() => GenerateAllButtonsForView();

    public void GenerateAllButtonsForView()
    {
        foreach (var (index, slot) in DrinkModel.cafeDrinks.Index())
        {
            var button = index < buttonTemplate.Items.Count ? buttonTemplate.Items[index] : buttonTemplate.Add();
            button.Show(slot);
        }
    }

    // Building them while the cafe loads keeps the first opening as quick as the later ones.
    protected override void Start() => GenerateAllButtonsForView();

    protected override void OnEnable()
    {
        Log.Debug($"drink decoration: {DrinkDecorationModel.allExportDecorItemsMap.Count}");
        GenerateAllButtonsForView();
    }
}
