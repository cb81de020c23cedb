/*
 * Turns analytics events into JSON lines for a capped file. The collecting field steers each line:
 * null holds it in memory, true sends it to the file and false drops it. Initialize and
 * SetCollectionEnabled settle that field and write or discard what waited. The short LogEvent
 * overloads all end in the one that takes a dictionary.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;

namespace Kavendi.Platform;

/// <summary>Either analytics client: one JSON object a line. Events from before the client's start wait for it.</summary>
internal sealed class AnalyticsFile(CappedFile file, ILogger logger) : IEventAnalytics, ICohortAnalytics
{
    private const int MostWaiting = 100;

    private readonly Dictionary<string, object> userProperties = [];
    private readonly List<string> waiting = [];
    private bool? collecting;

    public bool Logging { get; set; }

    public void Initialize(string apiKey) => SetCollectionEnabled(apiKey.Length > 0);

    public void SetCollectionEnabled(bool enabled)
    {
        collecting = enabled;
        if (enabled)
        {
            waiting.ForEach(file.Add);
        }

        // Cleared in both cases, so enabling collection again cannot write the same events twice.
        waiting.Clear();
    }

    public void SetUserProperty(string name, string value) => userProperties[name] = value;

    public void LogEvent(string name) => LogEvent(name, new Dictionary<string, object>());

    public void LogEvent(string name, string parameterName, int parameterValue) =>
        LogEvent(name, new Dictionary<string, object> { [parameterName] = parameterValue });

    public void LogEvent(string name, string parameterName, string parameterValue) =>
        LogEvent(name, new Dictionary<string, object> { [parameterName] = parameterValue });

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        // The line is built before it is known whether it must wait, so a waiting event keeps its
        // own time and the user properties of that moment, whatever is set later.
        var line = new JsonObject { ["time"] = file.Now, ["event"] = name, ["parameters"] = ToJson(parameters), ["user"] = ToJson(userProperties) };
        if (collecting == true)
        {
            file.Add(line.ToJsonString());
        }
        else if (collecting == null && waiting.Count < MostWaiting)
        {
            // The earliest events are kept: once 100 wait, the next is dropped.
            waiting.Add(line.ToJsonString());
        }

        if (Logging)
        {
            logger.LogDebug("Analytics event {Name}", name);
        }
    }

    private static JsonObject ToJson(IReadOnlyDictionary<string, object> values) =>
        new(values.Select(entry => KeyValuePair.Create(entry.Key, ToJson(entry.Value))));

    /// <summary>
    /// JSON has no number for NaN or infinity, so these fall to the last arm and become text, as do
    /// types not listed: double.NaN gives "NaN". The invariant culture keeps a decimal point in any
    /// locale.
    /// </summary>
    private static JsonNode? ToJson(object? value) => value switch
    {
        bool flag => flag,
        int number => number,
        long number => number,
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        _ => (JsonNode?)Convert.ToString(value, CultureInfo.InvariantCulture),
    };
}
