/*
 * Samples two frame-driven animations in a launched game, the loading text and a sprite flip-book,
 * and compares the succession of distinct values with the expected cycle.
 */
namespace Kavendi.Tests;

public sealed class LoadingAnimationTests
{
    [Fact]
    public void DotsCycleAndAFlipBookRunsBackwardsFromEachEnabling()
    {
        using var game = GameDriver.Launch(new Computer { Age = null });
        var text = game.Get<EllipsisDotsAnimation>()._loading_text;
        Assert.Equal(["Loading.", "Loading..", "Loading...", "Loading."], Changes(game, () => text.Text));

        Sprite[] sprites = [Art.Get("icons/leaf"), Art.Get("icons/gem"), Art.Get("icons/gift")];
        var image = game.Stage.Scene.Canvas.PictureBox("Book", 100, 100);
        var book = image.Node.Add(new TimedSpritesSwap { spriteRenderer = image, sprites = sprites });
        game.Stage.Scene.Settle();
        // The flip-book starts at the last sprite and steps down, wrapping from index 0 to 2.
        Assert.Equal([sprites[2], sprites[1], sprites[0], sprites[2]], Changes(game, () => image.Sprite));

        book.Enabled = false;
        image.Sprite = null;
        // While disabled it must leave the cleared picture alone; enabling shows the last sprite
        // at once, without a wait.
        game.Wait(1);
        Assert.Null(image.Sprite);
        book.Enabled = true;
        Assert.Same(sprites[2], image.Sprite);
    }

    private static List<T> Changes<T>(GameDriver game, Func<T> read)
    {
        // The value on entry counts as the first, so four entries take three changes.
        List<T> seen = [read()];
        while (seen.Count < 4)
        {
            game.WaitUntil(() => !Equals(read(), seen[^1]), 1);
            seen.Add(read());
        }

        return seen;
    }
}
