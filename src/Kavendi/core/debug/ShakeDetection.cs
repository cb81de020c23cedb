/*
 * Compares each acceleration reading with a smoothed one that trails behind it, and toggles the
 * panel when the two lie far apart. Start prepares the values that Update relies on.
 */
namespace Kavendi.DebugUtils;

/// <summary>Shows or hides the debug panel when the device is jolted.</summary>
public sealed class ShakeDetection : Component, IUpdatable
{
    public float accelerometerUpdateInterval = 1 / 60f;
    public float lowPassKernelWidthInSeconds = 1;
    public float shakeDetectionThreshold = 2;
    public Node _debugContainer = null!;

    private float lowPassFilterFactor;
    private Vector3 lowPassValue;

    public void Update()
    {
        var acceleration = Outside.Device.Acceleration;
        lowPassValue = Vector3.Lerp(lowPassValue, acceleration, Math.Clamp(lowPassFilterFactor, 0, 1));
        if (Vector3.DistanceSquared(acceleration, lowPassValue) >= shakeDetectionThreshold)
        {
            _debugContainer.SetActive(!_debugContainer.IsShown);
            Log.Debug($"Shake event detected at time {Time.SinceStart}");
        }
    }

    protected override void Start()
    {
        // Update compares squared distances, which saves a square root, so the threshold is
        // squared once here: 2 becomes 4.
        shakeDetectionThreshold *= shakeDetectionThreshold;
        // With the defaults this is 1/60, so each update closes one sixtieth of the gap to the new
        // reading.
        lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;
        // Starting from zero instead, gravity alone would look like a change.
        lowPassValue = Outside.Device.Acceleration;
    }
}
