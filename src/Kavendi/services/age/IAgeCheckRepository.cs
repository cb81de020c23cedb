/*
 * Stores the player's age; check HasSharedTheirAge before relying on GetAge.
 */
namespace Kavendi.AgeCheck.Domain;

public interface IAgeCheckRepository
{
    bool HasSharedTheirAge();

    int GetAge();

    void SetAge(int age);
}
