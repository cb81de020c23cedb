namespace Kavendi;

/// <summary>Glides aside and shrinks for as long as another node is shown.</summary>
internal sealed class MakesRoomFor(Node other) : Component, IUpdatable
{
    private const float Seconds = 0.25f;

    /// <summary>In canvas pixels, with y down.</summary>
    public Vector2 shift;
    public float scale = 1;

    private float share;

    public void Update() => MoveTo(Math.Clamp(share + (other.ActiveSelf ? Time.Delta : -Time.Delta) / Seconds, 0, 1));

    protected override void OnEnable() => MoveTo(0);

    private void MoveTo(float newShare)
    {
        share = newShare;
        var eased = Ease.InOutSine.At(share);
        Node.Offset(shift.X * eased, shift.Y * eased).Scaled(float.Lerp(1, scale, eased));
    }
}
