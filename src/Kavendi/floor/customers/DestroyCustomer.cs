namespace Kavendi;

/// <summary>The exit. It shares the doorway with those who come in, so it takes only a customer who was heading for it.</summary>
public sealed class DestroyCustomer : Component
{
    public delegate void DestroyCurrentCustomer(Node toDestroy);

    public static event DestroyCurrentCustomer? OnDestroyCurrentCustomer;

    public void Take(Node customer)
    {
        if (OnDestroyCurrentCustomer == null)
        {
            customer.Destroy();
        }
        else
        {
            OnDestroyCurrentCustomer(customer);
        }
    }

    internal static void Reset() => OnDestroyCurrentCustomer = null;
}
