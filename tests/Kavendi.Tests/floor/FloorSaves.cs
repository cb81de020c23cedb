namespace Kavendi.Tests;

internal static class FloorSaves
{
    /// <summary>Nobody takes orders, invites or boosts behind the test's back.</summary>
    public static SaveData WithoutStaff(SaveData save)
    {
        save.employeeOwnershipList.Clear();
        return save;
    }

    public static SaveData AfterServing(int customers)
    {
        var save = Saves.PastTutorial();
        save.numCustomersServed = customers;
        return save;
    }
}
