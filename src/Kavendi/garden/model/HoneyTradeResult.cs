/*
 * Describes one trade as read from the JSON list: the exact jars it takes and the key of the lid
 * it gives. The constructor's parameters share the names of the fields, which System.Text.Json
 * needs to match them, so rename both together.
 */
namespace Kavendi;

/// <summary>The jars that the merchant wants for one special lid.</summary>
public sealed class HoneyTradeResult(
    string resultKey, int regularHoneyForCombo, int blueberryHoneyForCombo, int strawberryHoneyForCombo, int lavenderHoneyForCombo)
{
    public readonly int regularHoneyForCombo = regularHoneyForCombo;
    public readonly int blueberryHoneyForCombo = blueberryHoneyForCombo;
    public readonly int strawberryHoneyForCombo = strawberryHoneyForCombo;
    public readonly int lavenderHoneyForCombo = lavenderHoneyForCombo;
    public readonly string resultKey = resultKey;

    public PerHoney<int> Jars => new(regularHoneyForCombo, blueberryHoneyForCombo, strawberryHoneyForCombo, lavenderHoneyForCombo);

    /// <summary>
    /// A trade of 2, 0, 1, 0 accepts just those counts; 3, 0, 1, 0 does not match.
    /// </summary>
    public bool DoesHoneyComboMatchResult(int regular, int blueberry, int strawberry, int lavender) =>
        (regular, blueberry, strawberry, lavender) == (regularHoneyForCombo, blueberryHoneyForCombo, strawberryHoneyForCombo, lavenderHoneyForCombo);
}
