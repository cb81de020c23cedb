/*
 * Moves one clock from 0 to duration, colours the ground and text by the eased progress, then
 * resets the clock and reverses direction.
 */
namespace Kavendi;

/// <summary>Fades a button's ground and text between two pairs of colours and back, without end.</summary>
public sealed class FlashyButtonAnimation : Component, IUpdatable
{
    public Color backgroundColorA = Color.White;
    public Color backgroundColorB = new(0, 1, 0);
    public Color textColorA = new(1, 0, 0);
    public Color textColorB = new(0, 0, 0);
    public Label foregroundText = null!;
    public Image backgroundImage = null!;
    public float duration = 2;

    private float currentTime;
    private bool forward = true;

    public static float EaseOutQuart(float x) => 1 - MathF.Pow(1 - x, 4);

    public void Update()
    {
        currentTime += Time.Delta;
        var progress = Math.Clamp(currentTime / duration, 0, 1);
        // Coming back mirrors the eased value, so both directions start fast and settle slowly.
        // Halfway through, EaseOutQuart gives 1 - 0.5^4 = 0.9375 towards B going forward, and
        // 0.0625 on the way back.
        var towardsB = forward ? EaseOutQuart(progress) : 1 - EaseOutQuart(progress);
        backgroundImage.Color = Color.Lerp(backgroundColorA, backgroundColorB, towardsB);
        foregroundText.Color = Color.Lerp(textColorA, textColorB, towardsB);
        if (progress >= 1)
        {
            (forward, currentTime) = (!forward, 0);
        }
    }
}
