/*
 * Turns the begin and end of the work phase timed by BoostEmployee into two events, so that
 * listeners know when order taking starts and stops.
 */
namespace Kavendi;

/// <summary>Ravu, who takes the drink orders.</summary>
public sealed class CashierEmployee() : BoostEmployee("End taking orders")
{
    public delegate void BeginTakingOrderTime();

    public delegate void EndTakingOrderTime();

    public event BeginTakingOrderTime? OnBeginTakingOrderTime;

    public event EndTakingOrderTime? OnEndTakingOrderTime;

    protected override void RaiseBegin() => OnBeginTakingOrderTime?.Invoke();

    protected override void RaiseEnd() => OnEndTakingOrderTime?.Invoke();
}
