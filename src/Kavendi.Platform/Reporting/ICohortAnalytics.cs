namespace Kavendi.Platform;

/// <summary>The analytics client for events with a dictionary of parameters.</summary>
public interface ICohortAnalytics
{
    /// <summary>Whether the client also names each event in the debug log.</summary>
    bool Logging { get; set; }

    void Initialize(string apiKey);

    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
