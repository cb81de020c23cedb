namespace Kavendi.Platform;

/// <summary>Small values by key. A key holds one type: read as another, it gives the fall-back.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0);

    string GetString(string key, string fallback = "");

    /// <summary>The int, float or string under the key, whichever it is.</summary>
    object? Find(string key);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    /// <summary>Stores a text given as UTF-8 without making a string of it, for one that is long and changes often.</summary>
    void SetString(string key, ReadOnlySpan<byte> utf8);

    void DeleteKey(string key);

    /// <summary>Writes changes now; otherwise they are written once a frame and at exit.</summary>
    void Save();
}
