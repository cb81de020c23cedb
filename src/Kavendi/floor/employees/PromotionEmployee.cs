/*
 * Runs the promoter's work phase as a counted series: Work raises one invitation, then either
 * counts down to the next or starts the rest. The count starts again from zero on activation and
 * after each rest.
 */
namespace Kavendi;

/// <summary>Vezo, whose work phase is a number of invitations.</summary>
public sealed class PromotionEmployee : EmployeeRoutine
{
    public delegate void PromoterInvitesNewCustomer();

    public event PromoterInvitesNewCustomer? OnPromoterInvitesNewCustomer;

    public int currentPromotionCount { get; private set; }

    public override void ActivateEmployee()
    {
        base.ActivateEmployee();
        currentPromotionCount = 0;
        Log.Debug("Activate employee");
    }

    protected override void Work()
    {
        OnPromoterInvitesNewCustomer?.Invoke();
        // With numPromotions at 3, the calls count 1, 2 and 3, and only the third rests. The test
        // is for equality, so a count that was not reset would run past it.
        if (++currentPromotionCount == Stats.numPromotions)
        {
            Log.Debug("Finished promoting");
            Rest();
        }
        else
        {
            CountDown(Stats.activationInterval);
            Log.Debug("Promotion Interval");
        }
    }

    protected override void EndRest()
    {
        Log.Debug("Starting promoting");
        base.EndRest();
        currentPromotionCount = 0;
    }
}
