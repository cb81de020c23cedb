namespace Kavendi;

/// <summary>The page in view on a shelf, filled slot by slot. Its items hop into place when it appears.</summary>
public abstract class ShelfPage : Component
{
    public List<Draggable> slots = [];

    private int filled;

    public void ResetPage()
    {
        filled = 0;
        slots.ForEach(slot => slot.Node.Hide());
    }

    protected override void OnEnable()
    {
        foreach (var (index, slot) in slots.Index())
        {
            var item = slot.baseContainer.Node;
            item.KillTweens();
            item.Offset(0, -36).LocalMoveTo(Vector2.Zero, 0.26f + 0.025f * index).SetEase(Ease.OutBounce);
        }
    }

    /// <summary>False when the page is full.</summary>
    protected bool Fill(Action<Draggable> setUp)
    {
        if (filled == slots.Count)
        {
            return false;
        }

        setUp(slots[filled++]);
        return true;
    }
}
