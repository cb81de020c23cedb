namespace Kavendi;

/// <summary>The to and fro of the needles and the jar in the kitchen's and the garden's games.</summary>
public static class Swing
{
    /// <summary>Where it stands, from 0 to 1, at a time of the game's clock; so it does not begin at an end.</summary>
    public static float Share(float speed, double seconds) => (float)(Math.Sin(speed * seconds) + 1) / 2;

    /// <summary>The world position, just below the band, at a time of the game's clock.</summary>
    public static Vector2 Along(Node band, float speed, double seconds) => band.Bounds.At(new Vector2(Share(speed, seconds), -0.5f));

    /// <summary>From 20 to 100, for how near to the bar's middle an arrow was stopped. Both are world x on the same side of 0.</summary>
    public static int Accuracy(float barMidpoint, float arrowMidpoint)
    {
        var distance = Math.Abs(10 * Math.Abs(barMidpoint) - 10 * Math.Abs(arrowMidpoint));
        Log.Debug($"Distance: {distance}");
        return distance switch { < 1 => 100, < 2 => 90, < 3 => 80, < 4 => 70, < 5 => 60, < 10 => 50, < 13 => 40, _ => 20 };
    }
}
