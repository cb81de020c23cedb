/*
 * Tells a usable or empty remote configuration address from an unparsable one.
 */
namespace Kavendi.Platform;

public enum DependencyStatus
{
    Available,
    UnavailableInvalidAddress,
}
