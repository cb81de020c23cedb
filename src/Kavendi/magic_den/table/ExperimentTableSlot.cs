namespace Kavendi;

/// <summary>A place for one trinket on the table. The trinket is its child, so a drop on the trinket reaches the slot too.</summary>
public sealed class ExperimentTableSlot : Component, IDropHandler
{
    public DraggableTrinketOnTable? draggableTrinket;
    public bool isSlotLocked;

    public void OnDrop(PointerEvent pointer)
    {
        Log.Debug("drop experiment trinket");
        if (!isSlotLocked && DraggableTrinketOnTable.CarriedBy(pointer) is { } dropped)
        {
            draggableTrinket?.PutAway();
            Hold(dropped);
            Sounds.Play(Sounds.Plop);
        }
    }

    public void Hold(DraggableTrinketOnTable draggable)
    {
        draggableTrinket = draggable;
        draggable.SetHasReachedExperimentSlot(true);
        draggable.Node.SetParent(Node);
        draggable.Offset(0, 0);
    }

    public void LockDraggableTrinket()
    {
        draggableTrinket?.DisableDragging();
        isSlotLocked = true;
    }

    public void DisposeDraggableTrinketAfterExperiment()
    {
        draggableTrinket?.DestroySelf();
        isSlotLocked = false;
    }
}
