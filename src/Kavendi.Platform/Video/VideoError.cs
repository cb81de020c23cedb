/*
 * Reasons for a refusal: Load gives the first two, Show the rest.
 */
namespace Kavendi.Platform;

public enum VideoError
{
    NotInitialized,
    InvalidAdUnit,
    NotReady,
    AlreadyShowing,
    NoScreen,
}
