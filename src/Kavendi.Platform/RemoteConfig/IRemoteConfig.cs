namespace Kavendi.Platform;

public interface IRemoteConfig
{
    LastFetchStatus LastFetchStatus { get; }

    FetchFailureReason LastFetchFailureReason { get; }

    /// <summary>Whether the settings let a fetch be tried. Having no address at all is in order.</summary>
    Task<DependencyStatus> CheckDependenciesAsync();

    /// <summary>Downloads the values unless the active ones are younger than the expiration.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Puts the fetched values in force, for later runs too. False when there are no new ones.</summary>
    Task<bool> ActivateAsync();

    /// <summary>The activated value as text; empty for an unknown key.</summary>
    string GetValue(string key);
}
