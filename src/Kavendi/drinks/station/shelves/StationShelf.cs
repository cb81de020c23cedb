namespace Kavendi;

/// <summary>
/// The shelf of one step. Only the page in view exists: turning to another one restocks it,
/// so that opening the station does not build the whole catalogue.
/// </summary>
public sealed class StationShelf : Component
{
    public ShelfPage page = null!;
    public TemplateList<Image> pageDots = null!;
    public int pageIndex;

    private int itemCount;
    private Func<int, bool> putOnPage = _ => false;

    public int PageCount => (itemCount + page.slots.Count - 1) / page.slots.Count;

    public void Stock(List<Ingredient> ingredients) => Stock(ingredients, page.Node.Get<IngredientBuilderPageController>().AddIngredientToPage);

    public void Stock(List<DrinkSeal> lids) => Stock(lids, page.Node.Get<LidBuilderPageController>().AddLidToPage);

    /// <summary>An index beyond either end shows the page at that end.</summary>
    public void ShowPage(int index)
    {
        pageIndex = Math.Clamp(index, 0, Math.Max(0, PageCount - 1));
        page.Node.Hide();
        page.ResetPage();
        var next = pageIndex * page.slots.Count;
        while (next < itemCount && putOnPage(next))
        {
            next++;
        }

        page.Node.Show();
        pageDots.Refresh(Enumerable.Range(0, PageCount), (dot, number) => dot.Color = number == pageIndex ? Palette.Cocoa : Palette.Matcha);
    }

    private void Stock<TItem>(List<TItem> items, Func<TItem, bool> add) => (itemCount, putOnPage) = (items.Count, index => add(items[index]));
}
