/*
 * Stands in for a phone's device services on a desktop, from options, settings and stored
 * preferences. Sensors are simulated: Shake only sets a flag, and the next Update turns it into
 * one jolt of the acceleration.
 */
using System.Net.NetworkInformation;

namespace Kavendi.Platform;

internal sealed class DesktopDevice(PlatformOptions options, IPreferences preferences, Settings settings) : IDevice
{
    private const string IdentifierKey = "device_identifier";

    private static readonly Vector3 Gravity = new(0, -1, 0);
    private static readonly Vector3 Jolt = new(3, 0, 0);

    private bool shaken;

    public string UniqueIdentifier
    {
        get
        {
            // Made at the first read and stored, so later reads give the same identifier for as
            // long as the preferences keep it.
            if (preferences.GetString(IdentifierKey) == "")
            {
                preferences.SetString(IdentifierKey, Guid.NewGuid().ToString("N"));
            }

            return preferences.GetString(IdentifierKey);
        }
    }

    public bool IsReachable
    {
        get
        {
            try
            {
                return options.HasNetwork();
            }
            catch (NetworkInformationException)
            {
                // Some sandboxes do not let a program list the network's interfaces; a request will show whether there is one.
                return true;
            }
        }
    }

    /// <summary>
    /// Anything that is neither Windows nor macOS counts as Linux; the setter can replace the
    /// detected value.
    /// </summary>
    public DevicePlatform Platform { get; set; } =
        OperatingSystem.IsWindows() ? DevicePlatform.Windows : OperatingSystem.IsMacOS() ? DevicePlatform.MacOS : DevicePlatform.Linux;

    public string ApplicationId => settings.ApplicationId;

    public bool IsDevelopmentBuild => options.IsDevelopmentBuild;

    public ScreenOrientation Orientation { get; set; }

    public Vector3 Acceleration { get; private set; } = Gravity;

    /// <summary>
    /// Several calls before an Update make a single jolt.
    /// </summary>
    public void Shake() => shaken = true;

    /// <summary>
    /// Already completed when returned, so an await on it goes straight on.
    /// </summary>
    public Task<DateTime> RequestDate(DateTime initialDate) => Task.FromResult(initialDate);

    /// <summary>
    /// The right side is evaluated before either is assigned, so the flag is used and cleared in
    /// one step. A shake gives (3, -1, 0) until the next Update restores (0, -1, 0).
    /// </summary>
    public void Update() => (Acceleration, shaken) = (shaken ? Gravity + Jolt : Gravity, false);
}
