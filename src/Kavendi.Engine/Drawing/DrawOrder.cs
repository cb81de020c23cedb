/*
 * Walks the scene's tree from its world node and lists the nodes that count, each with its screen
 * transform, clip, alpha and detail, then sorts them by rank. Draw goes through the ranks forwards
 * and hit testing backwards, so the first match is the frontmost. Each public method collects
 * afresh, because drawing and pointing leave out different nodes. The lists are shared and reused,
 * so one collection overwrites the last.
 */
using System.Runtime.InteropServices;

namespace Kavendi.Engine;

/// <summary>The shown nodes from back to front. Drawing and hit testing share it, so one taps what one sees.</summary>
internal sealed class DrawOrder(Scene scene)
{
    private readonly List<Entry> entries = [];
    /// <summary>
    /// Sorted in place of the larger entries; Index leads from a rank to its entry.
    /// </summary>
    private readonly List<Rank> ranks = [];
    /// <summary>
    /// Set by Collect for the whole walk, and read by Visit at each level.
    /// </summary>
    private bool forPointer;

    public void Draw(DrawList list, Node? only = null)
    {
        list.Clear();
        Collect(forPointer: false);
        foreach (var rank in ranks)
        {
            ref var entry = ref CollectionsMarshal.AsSpan(entries)[rank.Index];
            var node = entry.Node;
            if (only != null && !node.IsWithin(only))
            {
                continue;
            }

            // Graphics draw in pixels while ToScreen starts from the node's units, so pixels are
            // first divided by PixelsPerUnit: at 100, a box 200 pixels wide spans 2 units.
            list.MoveTo(Matrix3x2.CreateScale(1 / node.PixelsPerUnit) * entry.ToScreen, entry.Clip, entry.Alpha, entry.Detail);
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Graphic { IsActive: true } graphic)
                {
                    // The graphic and list are passed as a pair so that the static lambda captures
                    // nothing and allocates no closure.
                    Stage.Guard((graphic, list), static pair => pair.graphic.Draw(pair.list));
                }
            }
        }
    }

    public Node? HitTest(Vector2 screen)
    {
        Collect(forPointer: true);
        return HitCollected(screen);
    }

    /// <summary>What a tap at the point reaches in front of the branch, leaving out what lies within past; see <see cref="Scene.CoverOver"/>.</summary>
    public Node? CoverOver(Node branch, Vector2 screen, Node past)
    {
        Collect(forPointer: true);
        var hit = HitCollected(screen, past);
        // The last test asks whether the branch could be hit here at all. Where it has nothing
        // under the point, nothing covers it and the result is null.
        return hit != null && !hit.IsWithin(branch) && FrontmostAt(screen, branch, past) != null ? hit : null;
    }

    /// <summary>The frontmost shown way back whose middle a tap would reach; see <see cref="Button.IsBack"/>.</summary>
    public Node? FrontmostBack()
    {
        Collect(forPointer: true);
        for (var i = ranks.Count - 1; i >= 0; i--)
        {
            var entry = entries[ranks[i].Index];
            // The button counts only if a tap on its middle ends up at its own node; one hidden
            // behind a dialog is passed over. HitCollected reads the lists without collecting
            // again, so the loop's ranks stay valid.
            if (entry.Node.Find<Button>() is { IsBack: true, IsActive: true }
                && PointerRouter.Handler<IClickHandler>(HitCollected(Vector2.Transform(entry.Node.LocalBox.Center, entry.ToScreen))) == entry.Node)
            {
                return entry.Node;
            }
        }

        return null;
    }

    // What a tap at the point reaches among the nodes collected last, leaving out those within past.
    private Node? HitCollected(Vector2 screen, Node? past = null)
    {
        var hit = FrontmostAt(screen, scene.World, past);
        // A hit may let taps through to one branch. That branch is then searched alone, and the
        // hit itself is kept if nothing in it lies under the point.
        return hit?.LetsThrough is { } branch ? FrontmostAt(screen, branch, past) ?? hit : hit;
    }

    private Node? FrontmostAt(Vector2 screen, Node branch, Node? past)
    {
        for (var i = ranks.Count - 1; i >= 0; i--)
        {
            var entry = entries[ranks[i].Index];
            // A node scaled to 0 has no inverse matrix and cannot be hit.
            if (entry.Clip.Contains(screen) && Matrix3x2.Invert(entry.ToScreen, out var toLocal)
                && entry.Node.LocalBox.Contains(Vector2.Transform(screen, toLocal)) && entry.Node.IsWithin(branch)
                && (past == null || !entry.Node.IsWithin(past)))
            {
                return entry.Node;
            }
        }

        return null;
    }

    private void Collect(bool forPointer)
    {
        this.forPointer = forPointer;
        entries.Clear();
        ranks.Clear();
        // The walk starts with the whole screen as clip, and with full alpha and a detail of 1.
        Visit(scene.World, new Entry(scene.World, scene.Camera.WorldToScreenMatrix, Camera.Screen, 1, 1), default);
        ranks.Sort();
    }

    private void Visit(Node node, in Entry parent, Rank rank)
    {
        // Returning here leaves out the whole branch. A node with alpha 0 is skipped only for
        // drawing; it can still be hit.
        if (!node.IsShown || (forPointer ? !node.BlocksPointer : node.Alpha <= 0))
        {
            return;
        }

        var entry = Enter(node, parent);
        if (node.Sorting is { } sorting)
        {
            // Replaces the inherited rank for this node and its descendants. With ByHeight a lower
            // node comes in front: at order 0, y = 2 gives -2 and y = -3 gives 3, which is drawn
            // later.
            rank = new Rank(sorting.Layer, sorting.Order + (sorting.ByHeight ? -node.Position.Y : 0), 0);
        }

        // A node that is not listed itself still has its children visited, as they may lie outside
        // its box.
        if (forPointer ? node.Hittable : node.Components.Count > 0 && IsNearView(node, entry))
        {
            // The index must be taken before the entry is added, when Count is still the place it
            // will get.
            ranks.Add(rank with { Index = entries.Count });
            entries.Add(entry);
        }

        // Once the clip is empty nothing below can show or be hit, so the children are skipped.
        for (var i = 0; i < node.Children.Count && entry.Clip.Width > 0 && entry.Clip.Height > 0; i++)
        {
            Visit(node.Children[i], entry, rank);
        }
    }

    // The margin lets particles and outlines reach in from a box just outside.
    private static bool IsNearView(Node node, in Entry entry) => node.LocalBox.Transformed(entry.ToScreen).Grow(300).Overlaps(entry.Clip);

    private Entry Enter(Node node, in Entry parent)
    {
        // Points are multiplied from the left, so the node's own transform applies first and the
        // parent's after it.
        var toScreen = node.ToParent * parent.ToScreen;
        // A clip is always upright: a turned node clips to the box around it, not to its slanted
        // edges.
        var clip = node.Clips ? parent.Clip.Intersect(node.LocalBox.Transformed(toScreen)) : parent.Clip;
        var scale = Vector2.Abs(node.RestScale ?? node.Scale);
        // The canvas starts again at 1, so that camera and world scales do not count below it. A
        // child scaled (1, 2) then gets 2, and a grandchild scaled 0.5 gets 1.
        var detail = node == scene.Canvas ? 1 : parent.Detail * Math.Max(scale.X, scale.Y);
        return new Entry(node, toScreen, clip, parent.Alpha * node.Alpha, detail);
    }

    private readonly record struct Entry(Node Node, Matrix3x2 ToScreen, Rect Clip, float Alpha, float Detail);

    private readonly record struct Rank(int Layer, float Order, int Index) : IComparable<Rank>
    {
        /// <summary>
        /// List.Sort does not keep equal items in order, so the index decides: within a layer and
        /// order, a node visited later lies in front, as children do over their parent.
        /// </summary>
        public int CompareTo(Rank other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer) : Order != other.Order ? Order.CompareTo(other.Order) : Index - other.Index;
    }
}
