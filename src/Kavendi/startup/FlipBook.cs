namespace Kavendi.LoadingScreen;

/// <summary>Shows its sprites from the last to the first, round and round.</summary>
public abstract class FlipBook : Component
{
    public Sprite[] sprites = [];

    /// <summary>Frames per second.</summary>
    public int speedInSeconds = 24;

    protected IEnumerator<Wait> FlipOn(Image target)
    {
        for (var shown = 0; ; shown = (shown + 1) % sprites.Length)
        {
            target.Sprite = sprites[^(shown + 1)];
            yield return Wait.Seconds(1f / speedInSeconds);
        }
    }
}
