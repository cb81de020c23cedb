/*
 * Fills a grid with one button for each catalogue item of a kind, and lights at most the one that
 * is selected. SetDecorItemType has to run before a selection, because the Select methods search
 * only the buttons that exist at that moment. Both of them end in UpdateSelectedItem, which sets
 * the state of every button anew. Hiding the component removes the buttons, and showing it again
 * does not bring them back by itself.
 */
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
        // The item's key becomes both the node's name and the button's key; SelectItemWithKey and
        // FacilityInfoUIController read the latter.
        buttonTemplate.Refresh(DecorationModel.GetAll(itemType), static (option, item) =>
            (option.Node.Name, option.decorItemKey, option.decorOptionImage.Sprite) = (item.decorItemKey, item.decorItemKey, item.spriteInCafe));
    }

    public void GenerateWaitingAreaButtons() => SetDecorItemType(DecorItemType.waitingArea);

    public void GenerateKitchenCounterButtons() => SetDecorItemType(DecorItemType.productionCounter);

    public void GenerateFloor1x1Buttons() => SetDecorItemType(DecorItemType.floor1x1);

    public void GenerateFloor2x2Buttons() => SetDecorItemType(DecorItemType.floor2x2);

    public void GenerateWall1x1Buttons() => SetDecorItemType(DecorItemType.wall1x1);

    public void GenerateWall3x2Buttons() => SetDecorItemType(DecorItemType.wall3x2);

    public void GenerateChairButtons() => SetDecorItemType(DecorItemType.chair);

    public void GenerateMagicRug2x2Buttons() => SetDecorItemType(DecorItemType.magicRug2x2);

    public void GenerateMagicTall4x2Buttons() => SetDecorItemType(DecorItemType.magicTall4x2);

    public void GenerateLeftFloor2x2Buttons() => SetDecorItemType(DecorItemType.leftFloor2x2);

    public void GenerateRightFloor2x2Buttons() => SetDecorItemType(DecorItemType.rightFloor2x2);

    public void GenerateMagicCorner2x2Buttons() => SetDecorItemType(DecorItemType.magicCorner2x2);

    public void GenerateMagicPlacemat1x2Buttons() => SetDecorItemType(DecorItemType.magicPlacemat1x2);

    public void GenerateWallpaperTileButtons() => SetDecorItemType(DecorItemType.wallpaperTile);

    public void GenerateFloorTileButtons() => SetDecorItemType(DecorItemType.floorTile);

    public void GenerateWall2x2Buttons() => SetDecorItemType(DecorItemType.wall2x2);

    public void GenerateCashierCounterButtons() => SetDecorItemType(DecorItemType.cashierCounter);

    /// <summary>
    /// A key that no button has gives null, which leaves every option unlit.
    /// </summary>
    public void SelectItemWithKey(string decorItemKey) => UpdateSelectedItem(decorOptions.FirstOrDefault(option => option.decorItemKey == decorItemKey)?.Node);

    /// <summary>
    /// An empty list also ends in null instead of failing on a missing first element.
    /// </summary>
    public void SelectFirstItem() => UpdateSelectedItem(decorOptions is [var first, ..] ? first.Node : null);

    public void UpdateSelectedItem(Node? selectedButton)
    {
        foreach (var option in decorOptions)
        {
            // Writing true or false to each tile clears the previous selection in the same pass,
            // so no one has to remember which was lit.
            option.Node.Get<Tile>().Selected = option.Node == selectedButton;
        }
    }

    protected override void OnDisable() => buttonTemplate.Clear();
}
