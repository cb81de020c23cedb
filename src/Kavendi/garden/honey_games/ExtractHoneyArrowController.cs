/*
 * Moves the arrow of the extracting game along the heat bar and keeps the midpoints of both. Heat
 * and CalculateAccuracy read those stored midpoints, so they describe the arrow as of the last
 * CalculatePositions call.
 */
namespace Kavendi;

/// <summary>The arrow that swings along the heat bar.</summary>
public sealed class ExtractHoneyArrowController : Component, IUpdatable
{
    public bool isArrowRunning;
    public float arrowMidpoint;
    public float barMidpoint;
    public Node heatBar = null!;
    public float arrowSpeed = 1;

    /// <summary>From -1 at the bar's left end to 1 at its right end.</summary>
    public float Heat => 2 * (arrowMidpoint - barMidpoint) / heatBar.Bounds.Width;

    public void StartExtractionArrow() => isArrowRunning = true;

    public void StopExtractionArrow() => isArrowRunning = false;

    /// <summary>
    /// With a bar 800 wide centred on 540 and the arrow at 740, Heat becomes 2 * 200 / 800 = 0.5.
    /// </summary>
    public void CalculatePositions() => (arrowMidpoint, barMidpoint) = (Node.Bounds.Center.X, heatBar.Bounds.Center.X);

    public int CalculateAccuracy() => Swing.Accuracy(barMidpoint, arrowMidpoint);

    public void Update()
    {
        if (isArrowRunning)
        {
            Node.Position = Swing.Along(heatBar, arrowSpeed, Time.SinceStart);
            // Has to follow the move, or the score would be judged on the arrow's previous place.
            CalculatePositions();
        }
    }

    protected override void Start() => CalculatePositions();
}
