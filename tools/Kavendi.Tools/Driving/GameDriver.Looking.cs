namespace Kavendi.Tools;

// A path such as "SettingsPanel/Close" names a shown node and any of the nodes above it, outermost first.
public sealed partial class GameDriver
{
    /// <summary>The first shown node with this path; one that takes the pointer is preferred.</summary>
    public Node Find(string path) => Matching(path).OrderByDescending(node => node.Hittable).FirstOrDefault()
        ?? throw new InvalidOperationException($"Nothing shown is called \"{path}\".");

    public bool IsShown(string path) => Matching(path).Any();

    /// <summary>The components of a kind on shown nodes, in tree order.</summary>
    public List<T> Shown<T>()
        where T : Component => [.. ShownNodes().SelectMany(node => node.Components.OfType<T>())];

    /// <summary>The scene's first component of a kind, shown or not.</summary>
    public T Get<T>()
        where T : Component => Stage.Scene.World.GetInChildren<T>();

    /// <summary>The shown texts at and below a node, joined with " | ".</summary>
    public string TextOf(string path) => string.Join(" | ", Find(path).All<Label>().Where(IsWritten).Select(label => label.Text));

    /// <summary>Whether a text within the screen contains these words, even under a pop-up.</summary>
    public bool Reads(string words) =>
        Shown<Label>().Any(label => label.Text.Contains(words, StringComparison.Ordinal) && Camera.Screen.Overlaps(label.Node.ScreenBounds));

    /// <summary>
    /// A screen position at which the pointer hits the node or something in it, as near its middle as there is one. What
    /// was shown since the last frame is laid out first, as the player sees it only so.
    /// </summary>
    public Vector2? PointOn(Node node)
    {
        Stage.Scene.Arrange();
        var box = node.ScreenBounds;
        ReadOnlySpan<float> shares = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];
        foreach (var y in shares)
        {
            foreach (var x in shares)
            {
                var point = box.At(new Vector2(x, y));
                if (Stage.Scene.HitTest(point)?.IsWithin(node) == true)
                {
                    return point;
                }
            }
        }

        return null;
    }

    private static bool IsWritten(Label label) => label.Node.IsShown && label.Text.Length > 0;

    private static bool HasAncestors(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node != null && HasAncestors(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    private IEnumerable<Node> Matching(string path)
    {
        var names = path.Split('/');
        return ShownNodes().Where(node => node.Name == names[^1] && HasAncestors(node, names));
    }

    public IEnumerable<Node> ShownNodes()
    {
        var open = new Stack<Node>([Stage.Scene.World]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (node.Children[i].IsShown)
                {
                    open.Push(node.Children[i]);
                }
            }
        }
    }
}
