namespace Kavendi;

/// <summary>One page of a shelf, filled slot by slot with ingredients or with lids.</summary>
public sealed class ShelfPage : Component
{
    public List<Draggable> slots = [];

    private int filled;

    /// <summary>False when the page is full.</summary>
    public bool AddIngredientToPage(Ingredient ingredient) => Fill(slot => slot.SetupDraggable(ingredient));

    public bool AddLidToPage(DrinkSeal lid) => Fill(slot => slot.SetupDraggable(lid));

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

    private bool Fill(Action<Draggable> setUp)
    {
        if (filled == slots.Count)
        {
            return false;
        }

        setUp(slots[filled++]);
        return true;
    }
}
