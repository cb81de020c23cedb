/*
 * Passes the begin and end hooks of BoostEmployee on as two events, so that others learn when
 * order taking starts and stops. Without a subscriber, a hook does nothing.
 */
namespace Kavendi;

/// <summary>Rir, who takes the snack orders.</summary>
public sealed class FoodEmployee() : BoostEmployee("End taking orders")
{
    public delegate void BeginTakingFoodOrderTime();

    public delegate void EndTakingFoodOrderTime();

    public event BeginTakingFoodOrderTime? OnBeginTakingFoodOrderTime;

    public event EndTakingFoodOrderTime? OnEndTakingFoodOrderTime;

    protected override void RaiseBegin() => OnBeginTakingFoodOrderTime?.Invoke();

    protected override void RaiseEnd() => OnEndTakingFoodOrderTime?.Invoke();
}
