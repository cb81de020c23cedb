namespace Kavendi.Tests;

/// <summary>scripts/test.sh gives these a virtual screen without a window manager.</summary>
public sealed class WindowManagerTests
{
    [Fact]
    public void ABareScreenHasNoneAndOneWithOpenboxHasOne()
    {
        Assert.False(Desktop.WindowManager.RunsOn(XDisplay.Ambient.Name));
        using var managed = XDisplay.WithWindowManager();
        Assert.True(Desktop.WindowManager.RunsOn(managed.Name));
        Assert.False(Desktop.WindowManager.RunsOn(XDisplay.Ambient.Name));
    }
}
