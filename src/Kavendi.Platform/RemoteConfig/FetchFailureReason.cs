namespace Kavendi.Platform;

public enum FetchFailureReason
{
    /// <summary>No fetch has failed.</summary>
    Invalid,
    Throttled,
    Error,
}
