namespace Kavendi;

/// <summary>The menu's list of slots. Their number never changes, so the buttons are built once and only redrawn.</summary>
public sealed class DrinkMenuControl : Component, IUpdatable
{
    public TemplateList<MenuDrinkButton> buttonTemplate = null!;

    private int shownCash;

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

    // Cash comes in while the menu is open.
    public void Update()
    {
        if (shownCash != PlayerModel.totalCafeCash)
        {
            shownCash = PlayerModel.totalCafeCash;
            for (var index = 0; index < buttonTemplate.Items.Count; index++)
            {
                buttonTemplate.Items[index].ShowWhetherAffordable();
            }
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
