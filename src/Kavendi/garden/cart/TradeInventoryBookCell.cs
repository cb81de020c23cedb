/*
 * Holds the controls of one lid's entry, which TradeBookLayout.Cell assigns and
 * TradeInventoryBookMenuControl.Show fills.
 */
namespace Kavendi;

/// <summary>One special lid in the trade book.</summary>
public sealed class TradeInventoryBookCell : Component
{
    public Image lidSymbol = null!;
    public Label lidName = null!;
    public Label regularHoneyCountText = null!;
    public Label blueberryHoneyCountText = null!;
    public Label strawberryHoneyCountText = null!;
    public Label lavenderHoneyCountText = null!;
    public Node unlockedMark = null!;

    /// <summary>
    /// Built anew from the fields on each read, in PerHoney's order of kinds.
    /// </summary>
    public PerHoney<Label> Counts => new(regularHoneyCountText, blueberryHoneyCountText, strawberryHoneyCountText, lavenderHoneyCountText);
}
