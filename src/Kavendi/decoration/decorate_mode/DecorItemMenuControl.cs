/*
 * Fills the item menu with buttons for the kind of spot that was tapped.
 * GenerateNewButtonsBasedOnKey clears the old buttons and chooses a generator, which takes one
 * group from CafeDecorationItemModel and passes it to AddItems. The key stored on each button is
 * what the spot later reads to know the choice.
 */
namespace Kavendi;

/// <summary>The items that fit one spot of decorate mode.</summary>
public sealed class DecorItemMenuControl : Component
{
    public TemplateList<IngredientButton> buttonTemplate = null!;

    public void GenerateNewButtonsBasedOnKey(string menuTypeKey)
    {
        buttonTemplate.Clear();
        // "Floor2x2" has no arm of its own and reaches the last one, as does any unknown key.
        Action generate = menuTypeKey switch
        {
            "Counter" => GenerateCounterButtons,
            "Floor1x1" => GenerateFloor1x1Buttons,
            "Floor2x4" => GenerateFloor2x4Buttons,
            "Wall3x2" => GenerateWall3x2Buttons,
            _ => GenerateFloor2x2Buttons,
        };
        generate();
    }

    /// <summary>
    /// Without the empty button, a chosen counter can be swapped for another but not taken away.
    /// </summary>
    public void GenerateCounterButtons() => AddItems(CafeDecorationItemModel.GetCashierCounterLabels(), mayBeEmpty: false);

    public void GenerateFloor1x1Buttons() => AddItems(CafeDecorationItemModel.Get1x1FloorItemLabels());

    public void GenerateFloor2x2Buttons() => AddItems(CafeDecorationItemModel.Get2x2FloorItemLabels());

    /// <summary>No item is that large.</summary>
    public void GenerateFloor2x4Buttons() => AddItems([], mayBeEmpty: false);

    public void GenerateWall3x2Buttons() => AddItems(CafeDecorationItemModel.Get2x2WallItemLabels());

    public void AddEmptyItemButton() => AddButton(DecorationInCafeItem.EmptyKey, null, "No Item");

    private void AddItems(OrderedDictionary<string, string> labels, bool mayBeEmpty = true)
    {
        if (mayBeEmpty)
        {
            AddEmptyItemButton();
        }

        foreach (var (key, label) in labels)
        {
            // The lookup throws for a key without a picture, so labels and sprites must keep the
            // same keys.
            AddButton(key, CafeDecorationItemModel.itemTypeToSprite[key], label);
        }
    }

    private void AddButton(string key, Sprite? icon, string label)
    {
        var button = buttonTemplate.Add();
        button.Node.Name = button.ingredientKey = key;
        button.SetIconAndLabel(icon, label);
    }
}
