namespace Kavendi;

/// <summary>The storage area of the table's screen, which takes a trinket back.</summary>
public sealed class StorageDragTargetExperimentTable : Component, IDropHandler
{
    public void OnDrop(PointerEvent pointer)
    {
        Log.Debug("drop in storage bucket");

        // A removed trinket gets no end of its drag, so it cannot be returned twice.
        DraggableTrinketOnTable.CarriedBy(pointer)?.PutAway();
    }
}
