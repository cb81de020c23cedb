namespace Kavendi;

/// <summary>Whether an employee is hired and at work. Saves hold the numbers.</summary>
public enum EmployeeState
{
    none = 0,
    unowned = 1,
    ownedResting = 2,
    ownedActivated = 3,
}
