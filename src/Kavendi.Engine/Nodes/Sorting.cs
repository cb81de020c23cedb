namespace Kavendi.Engine;

/// <summary>
/// A branch's rank in drawing and hit testing: by layer, then by order, then by place in the tree.
/// With ByHeight the order follows the node's world y, so that what stands lower is in front.
/// </summary>
public readonly record struct Sorting(int Layer, float Order = 0, bool ByHeight = false)
{
    public const int CanvasLayer = 1000;
}
