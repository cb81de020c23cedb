/*
 * Passes balances on to three counters, which must be assigned before Start copies the player's
 * totals into them. Setting a property shows a value at once, the Add methods wait for the first
 * flying icon before counting, and the Spend methods count without a flight.
 */
namespace Kavendi;

/// <summary>The HUD's three counters, which the wallet drives.</summary>
public sealed class StatsUIController : Component
{
    public CurrencyCounter cash = null!;
    public CurrencyCounter stars = null!;
    public CurrencyCounter gems = null!;

    /// <summary>
    /// Reading gives the counter's Value, which lags during a flight: after an add from 100 to 150
    /// it stays 100 until the first icon lands.
    /// </summary>
    public int CafeCash { get => cash.Value; set => cash.Set(value); }

    public int CafeStars { get => stars.Value; set => stars.Set(value); }

    public int CafeGems { get => gems.Value; set => gems.Set(value); }

    public void AddCafeCashAnim(int newValue, int numCashToAnimate, Vector2 originalPositionToAnimateFrom) =>
        cash.Add(newValue, numCashToAnimate, originalPositionToAnimateFrom);

    public void AddCafeStarsAnim(int newValue, int numStarsToAnimate, Vector2 originalPositionToAnimateFrom) =>
        stars.Add(newValue, numStarsToAnimate, originalPositionToAnimateFrom);

    public void AddCafeGemsAnim(int newValue, int numGemsToAnimate, Vector2 originalPositionToAnimateFrom) =>
        gems.Add(newValue, numGemsToAnimate, originalPositionToAnimateFrom);

    public void SpendCafeCashAnim(int newValue) => cash.Spend(newValue);

    public void SpendCafeStarsAnim(int newValue) => stars.Spend(newValue);

    public void SpendCafeGemsAnim(int newValue) => gems.Spend(newValue);

    protected override void Start() =>
        (CafeCash, CafeStars, CafeGems) = (PlayerModel.totalCafeCash, PlayerModel.totalCafeStars, PlayerModel.totalCafeGems);
}
