namespace Kavendi;

/// <summary>A trinket in the player's hand or in a slot. Let go anywhere else, it goes back to the storage.</summary>
public sealed class DraggableTrinketOnTable : Component, IDragHandler
{
    public Trinket trinket = null!;
    public Image trinketImage = null!;
    public bool hasReachedExperimentSlot;
    public bool isDraggingDisabled;

    /// <summary>Where it hangs while it is carried, in front of the slots.</summary>
    private Node carriedIn = null!;

    public static DraggableTrinketOnTable SpawnDraggableTrinket(Trinket trinket, Vector2 position, Node targetParent)
    {
        var spawned = Scene.Spawn(() => ExperimentModel.pfTrinketDraggable(targetParent));
        (spawned.Node.Position, spawned.carriedIn) = (position, targetParent);
        spawned.SetTrinket(trinket);
        return spawned;
    }

    /// <summary>The trinket that this drag really moves; pulling at a locked one moves none.</summary>
    public static DraggableTrinketOnTable? CarriedBy(PointerEvent pointer) =>
        pointer.Dragged?.Find<DraggableTrinketOnTable>() is { isDraggingDisabled: false } carried ? carried : null;

    public void SetTrinket(Trinket trinket) => (this.trinket, trinketImage.Sprite) = (trinket, trinket.symbol);

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!isDraggingDisabled)
        {
            Log.Debug("experiment trinket begin drag");
            LeaveSlot();
            Node.SetParent(carriedIn);
            (Node.Alpha, Node.BlocksPointer) = (0.6f, false);
            Sounds.Play(Sounds.Tap);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isDraggingDisabled)
        {
            Node.Position = pointer.WorldPosition;
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        Log.Debug("experiment trinket end drag");
        (Node.Alpha, Node.BlocksPointer) = (1, true);
        if (!hasReachedExperimentSlot)
        {
            PutAway();
        }
    }

    /// <summary>Takes it off the table and back into the storage.</summary>
    public void PutAway()
    {
        ReturnTrinketToStorage();
        DestroySelf();
    }

    public void ReturnTrinketToStorage() => ExperimentModel.ReturnTrinketFromTable(trinket);

    public void DestroySelf()
    {
        LeaveSlot();
        Node.Destroy();
    }

    public void DisableDragging() => isDraggingDisabled = true;

    public void SetHasReachedExperimentSlot(bool hasReached) => hasReachedExperimentSlot = hasReached;

    protected override void Awake() => trinketImage = Node.Get<Image>();

    private void LeaveSlot()
    {
        Node.Parent?.Find<ExperimentTableSlot>()?.draggableTrinket = null;
        hasReachedExperimentSlot = false;
    }
}
