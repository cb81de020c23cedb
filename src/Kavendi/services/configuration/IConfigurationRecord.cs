namespace Kavendi.RemoteConfiguration.Domain;

/// <summary>One entry of a JSON configuration value, which knows what its use allows.</summary>
public interface IConfigurationRecord
{
    /// <summary>Null when the game can use the entry; otherwise why not.</summary>
    string? Fault { get; }
}
