namespace Kavendi;

/// <summary>The jobs in the cafe. Saves hold the numbers.</summary>
public enum EmployeeType
{
    none = 0,
    promotion = 1,
    drinkBoost = 2,
    cashier = 3,
    foodServer = 4,
}
