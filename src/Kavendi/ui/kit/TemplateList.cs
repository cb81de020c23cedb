namespace Kavendi;

/// <summary>The one way to show a list: an item is built for each entry, and a refresh builds them all again.</summary>
public sealed class TemplateList<TItem>(Node parent, Func<Node, TItem> template)
    where TItem : Component
{
    private readonly List<TItem> items = [];

    public IReadOnlyList<TItem> Items => items;

    /// <summary>Builds one more item, awake and started.</summary>
    public TItem Add()
    {
        var item = Scene.Spawn(() => template(parent));
        items.Add(item);
        return item;
    }

    public void Refresh<TEntry>(IEnumerable<TEntry> entries, Action<TItem, TEntry> show)
    {
        Clear();
        foreach (var entry in entries)
        {
            show(Add(), entry);
        }
    }

    public void Clear()
    {
        foreach (var item in items)
        {
            item.Node.Destroy();
        }

        items.Clear();
    }
}
