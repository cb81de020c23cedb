namespace Kavendi.Platform;

/// <summary>The analytics client for events with at most one parameter.</summary>
public interface IEventAnalytics
{
    void SetCollectionEnabled(bool enabled);

    /// <summary>The property goes out with later events, never by itself.</summary>
    void SetUserProperty(string name, string value);

    void LogEvent(string name);

    void LogEvent(string name, string parameterName, int parameterValue);

    void LogEvent(string name, string parameterName, string parameterValue);
}
