namespace Kavendi;

/// <summary>The items of one kind, of which one is lit.</summary>
public sealed class DecorOptionsMenuControl : Component
{
    public TemplateList<DecorOptionButton> buttonTemplate = null!;
    public DecorItemType decorItemType;

    public IReadOnlyList<DecorOptionButton> decorOptions => buttonTemplate.Items;

    public void SetDecorItemType(DecorItemType itemType)
    {
        decorItemType = itemType;
        buttonTemplate.Refresh(DecorationModel.GetAll(itemType), static (option, item) =>
            (option.Node.Name, option.decorItemKey, option.decorOptionImage.Sprite) = (item.decorItemKey, item.decorItemKey, item.spriteInCafe));
    }

    public void SelectItemWithKey(string decorItemKey) => UpdateSelectedItem(decorOptions.FirstOrDefault(option => option.decorItemKey == decorItemKey)?.Node);

    public void SelectFirstItem() => UpdateSelectedItem(decorOptions is [var first, ..] ? first.Node : null);

    public void UpdateSelectedItem(Node? selectedButton)
    {
        foreach (var option in decorOptions)
        {
            option.Node.Get<Tile>().Selected = option.Node == selectedButton;
        }
    }

    protected override void OnDisable() => buttonTemplate.Clear();
}
