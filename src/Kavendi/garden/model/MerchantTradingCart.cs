/*
 * Holds the jars handed over and the time they left, from GardenModel.StartTrade until
 * ShowResultsForTrade clears them. It runs no timer: Trade works out the wait from the saved start
 * each time it is asked, so a trade goes on while the game is closed.
 */
namespace Kavendi;

/// <summary>The trade that is running, if any. It takes wall-clock time.</summary>
public sealed class MerchantTradingCart(float tradeTimeMaxSeconds)
{
    public readonly float tradeTimeMaxSeconds = tradeTimeMaxSeconds;
    public bool isTradeInProgress;
    public string timestampTradeStarted = PointInTime.Never;
    public int regularHoneyToTrade;
    public int blueberryHoneyToTrade;
    public int strawberryHoneyToTrade;
    public int lavenderHoneyToTrade;

    public PerHoney<int> Jars => new(regularHoneyToTrade, blueberryHoneyToTrade, strawberryHoneyToTrade, lavenderHoneyToTrade);

    /// <summary>Null while no trade runs.</summary>
    public GardenWait? Trade => isTradeInProgress ? GardenWait.Since(timestampTradeStarted, tradeTimeMaxSeconds) : null;

    public SaveData.MerchantTradingCartOwnership ToMerchantTradingCartOwnership() => new()
    {
        isTradeInProgress = isTradeInProgress,
        timestampTradeStarted = timestampTradeStarted,
        regularHoneyToTrade = regularHoneyToTrade,
        blueberryrHoneyToTrade = blueberryHoneyToTrade,
        strawberryHoneyToTrade = strawberryHoneyToTrade,
        lavenderHoneyToTrade = lavenderHoneyToTrade,
    };

    public void FromMerchantTradingCartOwnership(SaveData.MerchantTradingCartOwnership record)
    {
        isTradeInProgress = record.isTradeInProgress;
        // Uses the flag restored on the line above, so the two must stay in this order.
        timestampTradeStarted = SavedRecords.StartOfWait(isTradeInProgress, record.timestampTradeStarted);
        // A negative count in a record becomes 0, so a saved -3 cannot reach the comparison with
        // the trades.
        regularHoneyToTrade = Math.Max(record.regularHoneyToTrade, 0);
        blueberryHoneyToTrade = Math.Max(record.blueberryrHoneyToTrade, 0);
        strawberryHoneyToTrade = Math.Max(record.strawberryHoneyToTrade, 0);
        lavenderHoneyToTrade = Math.Max(record.lavenderHoneyToTrade, 0);
    }

    /// <summary>
    /// Loads a fresh record, so emptying the cart follows the same rules as loading it.
    /// </summary>
    internal void Clear() => FromMerchantTradingCartOwnership(new());
}
