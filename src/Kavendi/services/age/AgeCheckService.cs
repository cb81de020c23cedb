/*
 * Answers age questions from the repository and passes the over-16 answer to analytics whenever an
 * age is set or found.
 */
namespace Kavendi.AgeCheck.Domain;

public sealed class AgeCheckService(IAgeCheckRepository _repository) : IAgeCheckService
{
    public const int AgeMajority = 16;

    /// <summary>
    /// An age of 16 gives false and 17 gives true; an unknown age gives false.
    /// </summary>
    public bool UserIsOver16YearsOld() => _repository.HasSharedTheirAge() && _repository.GetAge() > AgeMajority;

    /// <summary>Also refreshes the analytics user property from a stored age.</summary>
    public bool HasSharedTheirAge()
    {
        if (!_repository.HasSharedTheirAge())
        {
            return false;
        }

        SetUserProperty();
        return true;
    }

    public void SetAge(int age)
    {
        // Stored first, because SetUserProperty reads the age back.
        _repository.SetAge(age);
        SetUserProperty();
    }

    private void SetUserProperty() =>
        Outside.EventAnalytics.SetUserProperty("isOver16YearsOld", UserIsOver16YearsOld() ? bool.TrueString : bool.FalseString);
}
