namespace Kavendi.Platform;

public static class PreferenceCounters
{
    /// <summary>Adds one to the number under the key, and returns the new number.</summary>
    public static int Increment(this IPreferences preferences, string key)
    {
        var count = preferences.GetInt(key) + 1;
        preferences.SetInt(key, count);
        return count;
    }
}
