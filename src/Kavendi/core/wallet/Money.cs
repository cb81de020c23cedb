namespace Kavendi;

/// <summary>
/// Sums and products of cash, stars and gems. They stop at <see cref="Cap"/>, the largest balance that a wallet holds, instead
/// of wrapping round to a negative amount that a tap would refuse or a purchase would pay out.
/// </summary>
public static class Money
{
    public const int Cap = int.MaxValue;

    public static int Sum(int amount, int more) => int.CreateSaturating((long)amount + more);

    public static int Times(int factor, int amount) => int.CreateSaturating((long)factor * amount);

    /// <summary>An amount times a factor, rounded down, from 0 to the cap; 0 for a product that is not a number.</summary>
    public static int Times(float factor, float amount) => (double)factor * amount is var product && double.IsNaN(product) ? 0 : (int)Math.Clamp(product, 0, Cap);
}
