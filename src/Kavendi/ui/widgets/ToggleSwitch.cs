namespace Kavendi;

/// <summary>An on/off switch. It turns on the press, not on the release.</summary>
public sealed class ToggleSwitch : Component, IPressHandler
{
    public Node toggleIndicator = null!;
    public Image backgroundImage = null!;
    public Color onColor;
    public Color offColor;
    public float tweenTime = 0.25f;

    private float offX;
    private float onX;

    public delegate void ValueChanged(bool value);

    public event ValueChanged? valueChanged;

    public bool isOn { get; private set; }

    /// <summary>Sets the value only; the switch redraws when it is next enabled.</summary>
    public void SetIsOn(bool value) => isOn = value;

    public void Toggle(bool value, bool playSFX)
    {
        isOn = value;
        backgroundImage.ColorTo(value ? onColor : offColor, tweenTime);
        toggleIndicator.LocalMoveTo(toggleIndicator.LocalPosition with { X = value ? onX : offX }, tweenTime);
        valueChanged?.Invoke(isOn);
        if (playSFX)
        {
            // After the event, so that turning the effects on is heard.
            Sounds.Play(Sounds.Switch);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => Toggle(!isOn, playSFX: !isOn);

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    protected override void Awake()
    {
        offX = toggleIndicator.LocalPosition.X;
        onX = backgroundImage.Node.Size.X - toggleIndicator.Size.X + offX;
    }

    protected override void OnEnable() => Toggle(isOn, playSFX: false);
}
