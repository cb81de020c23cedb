/*
 * Reads configuration values by key, as flags, text, numbers or JSON of a type that the caller
 * names.
 */
using System.Text.Json.Serialization.Metadata;

namespace Kavendi.RemoteConfiguration.Domain;

public interface IConfigurationService
{
    bool GetFlag(string key);

    string GetString(string key);

    T GetJson<T>(string key, JsonTypeInfo<T> type);

    float GetFloat(string key);

    int GetInteger(string key);

    Task Initialize();
}
