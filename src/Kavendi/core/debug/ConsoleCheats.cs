/*
 * Sets or clears the player's age and logs a preference by its key, for use while debugging.
 */
namespace Kavendi.DebugUtils;

public static class ConsoleCheats
{
    private const string OlderAgeKey = "user_age";

    public static void SetAge(int age) => AgeCheckProvider.Service.SetAge(age);

    /// <summary>The next start asks for the age again.</summary>
    public static void ResetAge()
    {
        // The age can be stored under either of two keys, so both are deleted.
        Outside.Preferences.DeleteKey(OlderAgeKey);
        Outside.Preferences.DeleteKey(PreferencesAgeCheckRepository.KEY);
    }

    public static void LogPreference(string key) =>
        Log.Debug(Outside.Preferences.Find(key) is { } value ? FormattableString.Invariant($"Value of {key}: [{value}]") : "There is no record of " + key);
}
