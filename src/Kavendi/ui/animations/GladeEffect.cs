namespace Kavendi;

/// <summary>Sweeps a shine from one place to another, over and over.</summary>
public sealed class GladeEffect : Component, IUpdatable
{
    public Ease animationCurve = Ease.InOutSine;
    public float duration = 1;
    public Node startPosition = null!;
    public Node endPosition = null!;
    public Node target = null!;

    private float _time;

    public void Update()
    {
        _time = (_time >= duration ? 0 : _time) + Time.Delta;
        var t = animationCurve.At(Math.Clamp(_time / duration, 0, 1));
        target.LocalPosition = Vector2.Lerp(startPosition.LocalPosition, endPosition.LocalPosition, t);
    }

    // Components start before they are first shown, so the shine begins hidden here and not in Start.
    protected override void Awake() => target.Hide();

    protected override void OnEnable() => target.Show();

    protected override void OnDisable() => target.Hide();
}
