/*
 * Rebuilds a grid of decoration buttons for the current tab from DrinkDecorationModel. Opening a
 * tab, enabling the menu and refreshing after a purchase all end in UpdateViewForCurrentTab, which
 * recolours the tabs, clears the old buttons and adds new ones. The mark is then set from the
 * items' isSelected flags or, failing those, from the drink.
 */
namespace Kavendi;

/// <summary>The grid of decorations, with a tab for each kind. The selection lives in the items, so it outlasts the buttons.</summary>
public sealed class ExportDecorMenuControl : Component
{
    public TemplateList<ExportDecorItemButton> buttonTemplate = null!;
    public ScrollView scrollView = null!;
    public ExportDecorType currentTab;
    public List<ExportDecorTabButton> tabButtons = [];
    public Color inactiveTabColor = new(0.5f, 0.5f, 0.5f, 1);
    public CafeDrink? cafeDrink;

    public void UpdateViewForCurrentTab()
    {
        UpdateTabColors();
        // GenerateButtonsForCurrentTab only adds, so without this the last tab's buttons would
        // remain.
        RemoveAllButtons();
        GenerateButtonsForCurrentTab();
    }

    public void RefreshButtonsInView() => UpdateViewForCurrentTab();

    /// <summary>The grid always offers the whole catalogue, whatever list was loaded on demand.</summary>
    public void InitializeViewAssets(ExportDecorationModel? exportDecorationModel) => UpdateViewForCurrentTab();

    public void ExportDecorationListChanged(object? sender, EventArgs arguments) => UpdateViewForCurrentTab();

    public void ChangeExportDecorTab(Node chosenTab)
    {
        if (chosenTab.Find<ExportDecorTabButton>() is { } tab)
        {
            OpenTab(tab.exportDecorType);
        }
    }

    public void UpdateSelectedItem(Node selectedButton) => SelectOnly(button => button.Node == selectedButton);

    public void UpdateSelectedItemFromKey(string decorationKey) => SelectOnly(button => button.exportDecorItem.key == decorationKey);

    public void RemoveAllButtons() => buttonTemplate.Clear();

    public void UpdateTabColors()
    {
        foreach (var tab in tabButtons)
        {
            var isCurrent = tab.exportDecorType == currentTab;
            tab.tabImage.Color = isCurrent ? Color.White : inactiveTabColor;
            // Needs the ExportDecorTabButton to sit on the same node as its Button.
            tab.Node.Get<Button>().Restyle(isCurrent ? ButtonStyle.Honey : ButtonStyle.Cream);
        }
    }

    /// <summary>What was chosen on this screen wins over what the drink has stored.</summary>
    public void GenerateButtonsForCurrentTab()
    {
        var items = DrinkDecorationModel.GetAllExportDecorItems().FindAll(item => item.exportDecorType == currentTab);
        items.ForEach(item => buttonTemplate.Add().SetExportDecorItem(item));
        // Runs after the buttons exist, since SelectOnly works through them. If several items are
        // flagged, the last one wins and the others lose their flag.
        UpdateSelectedItemFromKey(items.FindLast(item => item.isSelected)?.key ?? cafeDrink?.DecorationKey(currentTab) ?? "");
    }

    protected override void OnEnable() => OpenTab(ExportDecorType.STRAW);

    protected override void OnDisable() => RemoveAllButtons();

    private void OpenTab(ExportDecorType kind)
    {
        currentTab = kind;
        // Only opening a tab returns to the top; a refresh leaves the scroll position alone.
        scrollView.Scroll = 0;
        UpdateViewForCurrentTab();
    }

    /// <summary>
    /// Writes true or false to each button in the grid and so to its item. That leaves one choice
    /// in the open tab, or none if nothing matches, while the flags of other tabs stay as they are.
    /// </summary>
    private void SelectOnly(Func<ExportDecorItemButton, bool> isChosen)
    {
        foreach (var button in buttonTemplate.Items)
        {
            button.Select(isChosen(button));
        }
    }
}
