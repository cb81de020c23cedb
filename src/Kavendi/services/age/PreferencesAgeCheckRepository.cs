/*
 * Keeps the age as one integer preference, whose presence means that it was shared.
 */
namespace Kavendi.AgeCheck.Infrastructure;

public sealed class PreferencesAgeCheckRepository : IAgeCheckRepository
{
    public const string KEY = "user_age_v2";

    public bool HasSharedTheirAge() => Outside.Preferences.HasKey(KEY);

    /// <summary>
    /// Gives -1 when none is stored.
    /// </summary>
    public int GetAge() => Outside.Preferences.GetInt(KEY, -1);

    public void SetAge(int age) => Outside.Preferences.SetInt(KEY, age);
}
