namespace Kavendi;

/// <summary>
/// A pop-up or a book. One shows at a time: when one opens over another, that one puts its face away until the one in
/// front closes. A face is what has a title and a way out; a book keeps its desk, as it fills the screen.
/// </summary>
public interface IStackedPanel
{
    Node Node { get; }

    void ShowFace(bool shown);

    /// <summary>Call as a panel is shown or hidden.</summary>
    static void ShowOnlyFrontmost(Node any)
    {
        var open = any.Scene.World.All<IStackedPanel>().Where(panel => panel.Node.IsShown).ToList();
        var front = open.MaxBy(panel => (panel.Node.Sorting!.Value.Layer, panel.Node.Sorting.Value.Order));
        foreach (var panel in open)
        {
            panel.ShowFace(panel == front);
        }
    }
}
