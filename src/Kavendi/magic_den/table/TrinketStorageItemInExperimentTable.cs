namespace Kavendi;

/// <summary>A stack on the table's screen. A drag that begins on it takes one trinket, which gets the rest of the drag.</summary>
public sealed class TrinketStorageItemInExperimentTable : Component, IDragHandler
{
    public Trinket? trinket;
    public Node targetParent = null!;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (trinket == null)
        {
            return;
        }

        var draggable = DraggableTrinketOnTable.SpawnDraggableTrinket(trinket, pointer.WorldPosition, targetParent);
        ExperimentModel.TakeTrinketOntoTable(trinket);
        pointer.Dragged = draggable.Node;
        draggable.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }
}
