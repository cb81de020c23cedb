namespace Kavendi;

/// <summary>The customers who come for a tasting. Saves hold the numbers.</summary>
public enum VIPCustomerType
{
    NONE = 0,
    WIZARD = 1,
}
