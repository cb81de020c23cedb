namespace Kavendi;

/// <summary>An employee whose work lasts for a time, from a begin event to an end event.</summary>
public abstract class BoostEmployee(string endLine) : EmployeeRoutine
{
    private bool isPhaseTimed;

    /// <summary>The begin event was raised and its end event is still to come.</summary>
    public bool hasBoostBegun { get; private set; }

    /// <summary>A boost that is running goes on for a whole new phase, without a second begin event.</summary>
    public override void ActivateEmployee()
    {
        base.ActivateEmployee();
        isPhaseTimed = false;
    }

    protected abstract void RaiseBegin();

    protected abstract void RaiseEnd();

    protected sealed override void Dismiss()
    {
        base.Dismiss();
        if (hasBoostBegun)
        {
            hasBoostBegun = false;
            RaiseEnd();
        }
    }

    protected sealed override void Work()
    {
        if (isPhaseTimed)
        {
            (isPhaseTimed, hasBoostBegun) = (false, false);
            Rest();
            RaiseEnd();
            Log.Debug(endLine);
            return;
        }

        isPhaseTimed = true;
        CountDown(Stats.boostTimeSeconds);
        if (!hasBoostBegun)
        {
            hasBoostBegun = true;
            RaiseBegin();
        }
    }
}
