/*
 * Reads the price of unlocking the magic den from the configuration service at each call.
 */
namespace Kavendi;

public sealed class MagicDenConfigurationsGateway(IConfigurationService configurations)
{
    public int GetCost() => configurations.GetInteger("cost_to_unlock_magic_den");
}
