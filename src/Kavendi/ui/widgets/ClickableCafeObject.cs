namespace Kavendi;

/// <summary>A thing in the cafe that shrinks while it is pressed and reports the end of the press.</summary>
public sealed class ClickableCafeObject : Component, IPressHandler, IClickHandler
{
    public float baseSize = 1;
    public float smallSize = 0.49f;
    public float shrinkGrowSpeed = 0.02f;

    private bool isHoldingDown;
    private bool isShrinkingAndGrowingAnimating;

    public delegate void CafeObjectClicked();

    public event CafeObjectClicked? OnCafeObjectClicked;

    /// <summary>Makes a node of full size tappable, with a gentle press.</summary>
    public static ClickableCafeObject AddTo(Node node) => node.Add(new ClickableCafeObject { smallSize = 0.92f });

    public void OnPointerDown(PointerEvent pointer)
    {
        Log.Debug("Cafe Object down");
        if (!isHoldingDown && !isShrinkingAndGrowingAnimating)
        {
            isHoldingDown = true;
            StartRoutine(ShrinkAndGrow());
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Log.Debug("Cafe Object up");
        isHoldingDown = false;
    }

    // Only a tap opens what the object stands for: a press that drags pans the cafe instead.
    public void OnPointerClick(PointerEvent? pointer)
    {
        Log.Debug("Cafe Object clicked");
        Sounds.Play(Sounds.Tap);
        OnCafeObjectClicked?.Invoke();
    }

    protected override void Start() => baseSize = Node.Scale.X;

    // Hiding the object ends its routine, which must not leave it small and deaf to later presses.
    protected override void OnDisable()
    {
        if (isShrinkingAndGrowingAnimating)
        {
            Node.Scaled(baseSize);
        }

        (isHoldingDown, isShrinkingAndGrowingAnimating) = (false, false);
    }

    private IEnumerator<Wait> ShrinkAndGrow()
    {
        isShrinkingAndGrowingAnimating = true;
        yield return Wait.For(StartRoutine(ScaleTo(smallSize)));
        while (isHoldingDown)
        {
            yield return Wait.Seconds(0.01f);
        }

        yield return Wait.For(StartRoutine(ScaleTo(baseSize)));
        isShrinkingAndGrowingAnimating = false;
    }

    private IEnumerator<Wait> ScaleTo(float size)
    {
        var (target, velocity) = (new Vector2(size), Vector2.Zero);
        while (Vector2.Distance(Node.Scale, target) > 0.001f)
        {
            Node.Scale = Smooth.Damp(Node.Scale, target, ref velocity, shrinkGrowSpeed, Time.Delta);
            yield return Wait.Frame;
        }
    }
}
