namespace Kavendi.AgeCheck.Domain;

public interface IRequestUserAgeView
{
    /// <summary>Completes with the age that the player chose.</summary>
    Task<int> Show();
}
