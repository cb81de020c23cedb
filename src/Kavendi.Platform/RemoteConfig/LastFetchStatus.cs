/*
 * Records how the latest completed fetch ended; Pending lasts until the first one ends.
 */
namespace Kavendi.Platform;

public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}
