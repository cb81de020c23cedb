/*
 * Announces the begin and end of the work phase timed by BoostEmployee as two events; it only
 * signals and changes no drink's price itself.
 */
namespace Kavendi;

/// <summary>Roza, who doubles what the drinks are worth.</summary>
public sealed class DrinkBoostEmployee() : BoostEmployee("End drink boost")
{
    public delegate void BeginDrinkBoostTime();

    public delegate void EndDrinkBoostTime();

    public event BeginDrinkBoostTime? OnBeginDrinkBoostTime;

    public event EndDrinkBoostTime? OnEndDrinkBoostTime;

    protected override void RaiseBegin() => OnBeginDrinkBoostTime?.Invoke();

    protected override void RaiseEnd() => OnEndDrinkBoostTime?.Invoke();
}
