namespace Kavendi;

/// <summary>A hired employee's endless round of work and rest, in game time. What the work is, is the subclass's.</summary>
public abstract class EmployeeRoutine : Component, IUpdatable
{
    public const string AnimatingParameter = "IsEmployeeAnimating";
    public const string ActivatedParameter = "IsEmployeeActivated";

    public Employee? employee;
    public Node employeeGFX = null!;
    public Animator employeeAnimator = null!;

    private double waitEnds;

    /// <summary>In a work phase, or about to begin one.</summary>
    public bool isEmployeeActivated { get; private set; }

    public bool isEmployeeRoutineStarted { get; private set; }

    public bool isWaiting => Time.SinceStart < waitEnds;

    protected EmployeeStatsPerLevel Stats => employee!.CurrentStats;

    public void SetEmployee(Employee employee)
    {
        this.employee = employee;
        if (employee.doesOwnEmployee)
        {
            ActivateEmployee();
        }
        else
        {
            Dismiss();
        }
    }

    /// <summary>Starts a fresh work phase on the next frame, whatever the employee was doing.</summary>
    public virtual void ActivateEmployee()
    {
        (isEmployeeRoutineStarted, waitEnds) = (true, 0);
        EnterPhase(working: true);
    }

    public void Update()
    {
        var isOnDuty = isEmployeeRoutineStarted && employee is { doesOwnEmployee: true };
        employeeGFX.SetActive(isOnDuty);
        employeeAnimator.SetBool(AnimatingParameter, isOnDuty);
        if (!isOnDuty || isWaiting)
        {
            return;
        }

        if (isEmployeeActivated)
        {
            Work();
        }
        else
        {
            EndRest();
        }
    }

    protected override void Awake() => employeeGFX.Hide();

    /// <summary>Does the next piece of the work phase, and ends with <see cref="CountDown"/> or <see cref="Rest"/>.</summary>
    protected abstract void Work();

    /// <summary>The employee is not hired, or no longer is after a load.</summary>
    protected virtual void Dismiss() => employeeGFX.Hide();

    protected virtual void EndRest() => EnterPhase(working: true);

    /// <summary>There is only one countdown: a new one replaces the old.</summary>
    protected void CountDown(int seconds) => waitEnds = Time.SinceStart + seconds;

    protected void Rest()
    {
        EnterPhase(working: false);
        CountDown(Stats.restTime);
    }

    private void EnterPhase(bool working)
    {
        isEmployeeActivated = working;
        employee?.currentEmployeeState = working ? EmployeeState.ownedActivated : EmployeeState.ownedResting;
        employeeAnimator.SetBool(ActivatedParameter, working);
    }
}
