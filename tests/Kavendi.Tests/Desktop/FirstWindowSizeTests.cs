using Kavendi.Desktop;
using Microsoft.Xna.Framework;

namespace Kavendi.Tests;

public sealed class FirstWindowSizeTests
{
    /// <summary>
    /// A laptop's desktop, 1016 pixels free at 96 dots an inch, has as many more pixels as its scale; the window covers the
    /// same share of it at each scale, with as many more pixels, title bar and all.
    /// </summary>
    [Theory]
    [InlineData(1016, 1, 960)]
    [InlineData(1270, 1.25f, 1200)]
    [InlineData(1524, 1.5f, 1440)]
    [InlineData(2032, 2, 1920)]
    [InlineData(null, 1.5f, 1440)]
    [InlineData(300, 2, 640)]
    [InlineData(9000, 2, 3840)]
    public void TheWindowFillsTheSameShareOfTheDesktopAtAnyScaleInItsOwnPixels(int? usableHeight, float scale, int height)
    {
        Assert.Equal((height * 9 / 16, height), FirstWindowSize.For(null, usableHeight, scale));
    }

    /// <summary>A height asked for is kept whatever the desktop's, at the game's shape.</summary>
    [Fact]
    public void AHeightAskedForIsKept()
    {
        Assert.Equal((720, 1280), FirstWindowSize.For(1280, 300, 2));
    }

    /// <summary>
    /// With the frame that the window manager drew, the whole frame lies in the free part of the desktop, in its middle, and
    /// the window is as tall as fits there: below IceWM's task bar and above Fluxbox's tool bar on a 1280x1024 screen, and
    /// as wide as fits on an upright screen narrower than the game. A height asked for that is too tall keeps the title bar
    /// on the desktop.
    /// </summary>
    [Theory]
    [InlineData(1280, 998, 5, 5, 24, 5, null, 370, 28, 540, 960)]
    [InlineData(1280, 1004, 1, 1, 20, 4, null, 365, 22, 549, 976)]
    [InlineData(1280, 1024, 1, 1, 20, 5, 960, 370, 39, 540, 960)]
    [InlineData(1280, 998, 5, 5, 24, 5, 1280, 280, 24, 720, 1280)]
    [InlineData(800, 1600, 1, 1, 20, 5, null, 4, 103, 792, 1408)]
    public void TheWholeFrameLiesInTheMiddleOfTheFreeDesktop(int wide, int free, int left, int right, int top, int bottom, int? wanted, int x, int y, int width, int height)
    {
        Assert.Equal(new Rectangle(x, y, width, height), FirstWindowSize.Within(wanted, new Rectangle(0, 0, wide, free), new WindowFrame(left, right, top, bottom), 1));
    }
}
