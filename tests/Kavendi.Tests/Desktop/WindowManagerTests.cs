/*
 * Checks that RunsOn finds a window manager only on the display that has one, and that disposing
 * of that display takes its socket and lock file away.
 */
namespace Kavendi.Tests;

/// <summary>scripts/test.sh gives these a virtual screen without a window manager.</summary>
public sealed class WindowManagerTests
{
    public static TheoryData<string> WindowManagers => [.. XDisplay.WindowManagers.Keys];

    [Theory]
    [MemberData(nameof(WindowManagers))]
    public void ABareScreenHasNoneAndOneWithAWindowManagerHasOneThatLeavesNothingBehind(string windowManager)
    {
        Assert.False(Desktop.WindowManager.RunsOn(XDisplay.Ambient.Name));
        string socket;
        using (var managed = XDisplay.WithWindowManager(windowManager))
        {
            socket = $"/tmp/.X11-unix/X{managed.Name![1..]}";
            Assert.True(Path.Exists(socket), socket);
            Assert.True(Desktop.WindowManager.RunsOn(managed.Name));
            Assert.False(Desktop.WindowManager.RunsOn(XDisplay.Ambient.Name));
        }

        Assert.False(Path.Exists(socket), socket);
        // The 16 characters cut off are "/tmp/.X11-unix/X", which leaves the display number:
        // display :5 gives /tmp/.X5-lock.
        Assert.False(Path.Exists($"/tmp/.X{socket[16..]}-lock"));
    }
}
