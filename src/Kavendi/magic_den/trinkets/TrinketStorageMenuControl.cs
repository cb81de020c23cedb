/*
 * Rebuilds its buttons from the shared trinket storage when enabled and at each change of the
 * list, and drops both buttons and subscription when disabled.
 */
namespace Kavendi;

/// <summary>A grid with a button for each stack, which follows the storage while it is shown.</summary>
public sealed class TrinketStorageMenuControl : Component
{
    public TemplateList<TrinketButtonInStorage> buttonTemplate = null!;

    public void RefreshStorageItems()
    {
        var stacks = ExperimentModel.trinketStorage.GetTrinkets();
        buttonTemplate.Refresh(stacks, static (button, stack) =>
        {
            button.Named(stack.trinketType.ToString()).SetIconAndAmount(stack.symbol, stack.amount);
            // Buttons without this component are only for show; on the others, a drag takes its
            // trinket from the stack set here.
            button.Node.Find<TrinketStorageItemInExperimentTable>()?.trinket = stack;
        });
        Log.Debug($"Trinkets: {stacks.Count}");
    }

    protected override void OnEnable()
    {
        // The storage is reached through a static member, so OnDisable must remove this handler or
        // a hidden grid would go on refreshing.
        ExperimentModel.trinketStorage.OnTrinketListChanged += OnTrinketListChanged;
        RefreshStorageItems();
    }

    protected override void OnDisable()
    {
        buttonTemplate.Clear();
        ExperimentModel.trinketStorage.OnTrinketListChanged -= OnTrinketListChanged;
    }

    private void OnTrinketListChanged(object? sender, EventArgs e) => RefreshStorageItems();
}
