/*
 * Takes a decorated drink from the photo view to the share sheet and checks the picture, messages
 * and files that come out. OpenScreenshot does the shared set-up, and its caller disposes the game
 * it returns. Sharing writes the picture to Computer.Temp and Save Picture writes it to
 * Computer.Files, so the tests can fill either store to make that step fail. The last theory calls
 * AddWatermark directly on small bitmaps.
 */
using SkiaSharp;

namespace Kavendi.Tests;

public class ShareDrinkTests
{
    /// <summary>Needs a display; scripts/test.sh gives it a virtual one.</summary>
    [Fact]
    public void TheSavedPictureHoldsTheChosenWallpaperAndTheLogo()
    {
        using var studio = new Studio();
        using var game = OpenScreenshot(new Computer());
        game.Tap("Screenshot/Share");
        game.Tap("ShareSheet/Save Picture");

        var files = game.Computer.Files;
        // Single throws unless the save left exactly one .png in the store.
        using var png = SKBitmap.Decode(files.ReadBytes(files.List().Single(name => name.EndsWith(".png"))));
        Assert.Equal((800, 800), (png.Width, png.Height));

        // The four edges would also show any of the pop-up around the picture. An average forgives the pattern's resampled outlines.
        var wallpaper = studio.Renderer.Read(Art.Get("drink_decor/sage_green_wallpaper"));
        // The wallpaper is treated as 900 pixels drawn at 804, with 2 cut off at each side.
        // Picture x 0 reads wallpaper x 2, and 799 reads 801 * 900 / 804 = 896.
        int Mismatch(int x, int y) => Difference(wallpaper.At((x + 2) * 900 / 804, (y + 2) * 900 / 804), png.GetPixel(x, y));
        Func<int, int>[] edges = [x => Mismatch(x, 0), x => Mismatch(x, 799), y => Mismatch(0, y), y => Mismatch(799, y)];
        Assert.All(edges, edge => Assert.InRange(Enumerable.Range(0, 800).Average(edge), 0, 6));

        var logo = studio.Renderer.Read(Art.Get("brand/logo_stamp"));
        var opaque = (from y in Enumerable.Range(0, logo.Height)
                      from x in Enumerable.Range(0, logo.Width)
                      where logo.At(x, y)[3] == 255
                      select (x, y)).ToList();
        // Assert.All passes on an empty list, so the count has to be checked first.
        Assert.True(opaque.Count > 5000);
        // The logo starts at x 40 and its bottom row is y 759. No tolerance is given, so the stamp
        // must be neither scaled nor blended.
        Assert.All(opaque, at => Assert.Equal(0, Difference(logo.At(at.x, at.y), png.GetPixel(40 + at.x, 760 - logo.Height + at.y))));
        Assert.Equal(png.GetPixel(400, 600).Green, game.Get<ShareSheetView>().picture.Sprite!.Pixels!.At(400, 600)[1]);
    }

    [Fact]
    public void AShareWhileThePopUpSpringsOpenTakesTheWholePicture()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        game.OpenPhotoView(0);
        // With no pause, Share is tapped while the pop-up is still growing, and the picture must
        // have its full size even then.
        game.Tap("DecorateDrink/Take Photo", pause: 0);
        game.Tap("Screenshot/Share");

        Assert.Equal(new Vector2(800), game.Get<ShareSheetView>().picture.Sprite!.Size);
    }

    [Fact]
    public void AFailedShareIsToldAndNotReportedAndTheNextOneWorks()
    {
        var temp = new MemoryFileStore { IsFull = true };
        using var game = OpenScreenshot(new Computer { Temp = temp });
        game.Tap("Screenshot/Share");
        Assert.True(game.Reads("could not be shared"));
        Assert.False(game.IsShown("ShareSheet"));
        Assert.DoesNotContain("export_drink_shared", game.Analytics);

        temp.IsFull = false;
        game.Tap("Screenshot/Share");
        Assert.False(game.Reads("could not be shared"));
        Assert.Contains("\"export_drink_shared_wallpaper\",\"parameters\":{\"wallpaper_key\":\"sage_green_wallpaper\"}", game.Analytics);

        game.Tap("ShareSheet/Copy Text");
        // The test does not fix which message is picked, so the copied text is looked up among
        // them, each with the suffix added.
        Assert.Contains(game.Computer.Clipboard, game.Get<DecorateDrinkUIController>().shareMessages.Select(message => message + Outside.Settings.ShareSuffix));

        ((MemoryFileStore)game.Computer.Files).IsFull = true;
        game.Tap("ShareSheet/Save Picture");
        Assert.True(game.Reads("could not be saved"));
    }

    [Fact]
    public void AShareReplacesTheLastPictureAndLeavesOtherFilesAlone()
    {
        using var game = OpenScreenshot(new Computer());
        var temp = game.Computer.Temp;
        temp.WriteText("other.png", "");
        game.Tap("Screenshot/Share");
        // This relies on the share's name being listed before other.png, as the pattern below does
        // too.
        var first = temp.List()[0];
        game.Tap("ShareSheet/Close");
        game.Tap("Screenshot/Share");

        // A first picture left behind would add a third name and break the match.
        Assert.Matches(@"^kavendiimg_-\d+\.png other\.png$", string.Join(' ', temp.List()));
        Assert.False(temp.Exists(first));
    }

    /// <summary>
    /// The opaque pixel is in the bottom left corner of a 20 by 10 logo. The expected places fit a
    /// margin of a twentieth of each side, rounded down: 1000 by 800 gives x 50 and y 800 - 40 - 1
    /// = 759. At 20 by 10 the margin of 1 leaves too little width, and null means the picture stays
    /// as it was.
    /// </summary>
    [Theory]
    [InlineData(1000, 800, 50, 759)]
    [InlineData(21, 10, 1, 9)]
    [InlineData(20, 10, null, null)]
    [InlineData(100, 9, null, null)]
    public void OnlyTheOpaquePixelsOfALogoThatFitsAreStamped(int width, int height, int? x, int? y)
    {
        var (picture, expected, logo) = (new Bitmap(width, height), new Bitmap(width, height), new Bitmap(20, 10));
        // Alpha 254 is one short of opaque, so copying these pixels as well would change the
        // picture and fail the comparison.
        Array.Fill(logo.Data, (byte)254);
        logo.At(0, 9).Fill(255);
        if (x != null && y != null)
        {
            expected.At(x.Value, y.Value).Fill(255);
        }

        DecorateDrinkUIController.AddWatermark(picture, logo);
        Assert.Equal(expected.Data, picture.Data);
    }

    private static GameDriver OpenScreenshot(Computer computer)
    {
        var game = GameDriver.Start(Saves.PastTutorial(), computer);
        game.OpenPhotoView(0);
        game.ChooseDecoration("Wallpaper", "sage_green_wallpaper");
        game.Tap("DecorateDrink/Take Photo");
        return game;
    }

    /// <summary>
    /// Adds up the red, green and blue differences, giving 0 to 765, and leaves alpha out.
    /// </summary>
    private static int Difference(Span<byte> pixel, SKColor color) =>
        Math.Abs(pixel[0] - color.Red) + Math.Abs(pixel[1] - color.Green) + Math.Abs(pixel[2] - color.Blue);
}
