/*
 * Holds a value within Min and Max, and turns pointer positions into values. A press or a drag
 * sets Value, whose setter raises ValueChanged; Arrange then brings the fill and the knob in line
 * with it.
 */
namespace Kavendi.Engine;

/// <summary>A value in a range, shown as a fill and perhaps a knob. An interactable one follows the pointer.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler, IArranger
{
    public event Action<float>? ValueChanged;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool Interactable { get; set; }

    public Image Fill { get; set; } = null!;

    public Node? Knob { get; set; }

    public float Value
    {
        // Clamped on reading too, as the range may change after the value was set. Math.Max keeps
        // Math.Clamp from throwing while Max is below Min; the value is then Min.
        get => Math.Clamp(field, Min, Math.Max(Min, Max));
        set
        {
            var before = Value;
            field = Math.Clamp(value, Min, Math.Max(Min, Max));
            if (field != before)
            {
                ValueChanged?.Invoke(field);
            }
        }
    }

    public void Arrange()
    {
        // An empty range shows as an empty fill instead of dividing by zero.
        Fill.Fill = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Knob?.LocalPosition = Fill.Node.LocalBox.At(new Vector2(Fill.Fill, 0.5f));
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable)
        {
            var track = Fill.Node.ScreenBounds;
            // With a range of 0 to 10 and a track 200 wide from x = 100, a pointer at 150 gives
            // 2.5. Past the ends Lerp overshoots, and the setter clamps it.
            Value = float.Lerp(Min, Max, (pointer.Position.X - track.Min.X) / track.Width);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }
}
