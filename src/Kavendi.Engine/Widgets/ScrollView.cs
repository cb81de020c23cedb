namespace Kavendi.Engine;

/// <summary>Shows a part of a taller node, and moves it by drag and by wheel.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler, IArranger
{
    public const float PixelsPerNotch = 160;
    private const float Friction = 6;

    private float velocity;
    private bool dragging;

    public Node Content { get; set; } = null!;

    /// <summary>The scroll bar's track; its first child is the thumb. Hidden while everything fits.</summary>
    public Node? Bar { get; set; }

    /// <summary>Pixels of content above the view.</summary>
    public float Scroll { get; set; }

    public float MaxScroll => Math.Max(0, Content.Size.Y - Node.Size.Y);

    public bool IsMoving => Math.Abs(velocity) > 5;

    /// <summary>Scrolls just far enough for an item to be wholly in view.</summary>
    public void Reveal(Node item)
    {
        var (view, box) = (Node.ScreenBounds, item.ScreenBounds);
        Scroll += Math.Min(0, box.Min.Y - view.Min.Y) + Math.Max(0, box.Max.Y - view.Max.Y);
        velocity = 0;
    }

    public void OnBeginDrag(PointerEvent pointer) => dragging = true;

    public void OnDrag(PointerEvent pointer)
    {
        Scroll -= pointer.Delta.Y;
        velocity = -pointer.Delta.Y / Time.Delta;
    }

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    // A glide covers its velocity divided by the friction.
    public void OnWheel(float notches) => velocity -= notches * PixelsPerNotch * Friction;

    public void Arrange()
    {
        var kept = MathF.Exp(-Friction * (dragging ? 4 : 1) * Time.Delta);
        var wanted = Scroll + (dragging ? 0 : velocity * (1 - kept) / Friction);
        Scroll = Math.Clamp(wanted, 0, MaxScroll);
        velocity = Scroll == wanted && IsMoving ? velocity * kept : 0;
        Content.Place(Node.Size.X / 2, Content.Size.Y / 2 - Scroll);
        if (Bar?.SetActive(MaxScroll > 1).ActiveSelf == true)
        {
            var length = Math.Max(80, Bar.Size.Y * Node.Size.Y / Content.Size.Y);
            Bar.Children[0].Sized(Bar.Size.X, length).Place(Bar.Size.X / 2, length / 2 + (Bar.Size.Y - length) * Scroll / MaxScroll);
        }
    }

    protected override void OnDisable() => (dragging, velocity) = (false, 0);
}
