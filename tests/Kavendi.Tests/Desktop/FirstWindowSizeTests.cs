using Kavendi.Desktop;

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
}
