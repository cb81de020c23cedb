namespace Kavendi.Customers;

/// <summary>Counts every customer who ever came in on this computer, served or not.</summary>
public sealed class CustomerService
{
    private const string Key = "number_of_customers";

    private int _cachedNumberOfCustomers = Outside.Preferences.GetInt(Key);

    public event Action? OnNewCustomerSpawned;

    public void NewCustomerSpawned()
    {
        Outside.Preferences.SetInt(Key, ++_cachedNumberOfCustomers);
        OnNewCustomerSpawned?.Invoke();
    }

    public int GetCustomersAttendedAlready() => _cachedNumberOfCustomers;
}
