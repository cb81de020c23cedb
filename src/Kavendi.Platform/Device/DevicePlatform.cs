/*
 * Lists the platforms a device can report; DesktopDevice detects all but Android.
 */
namespace Kavendi.Platform;

public enum DevicePlatform
{
    Android,
    Windows,
    MacOS,
    Linux,
}
