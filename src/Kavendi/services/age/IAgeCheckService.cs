/*
 * Its over-16 answer decides whether analytics events are sent.
 */
namespace Kavendi.AgeCheck.Domain;

public interface IAgeCheckService
{
    bool UserIsOver16YearsOld();

    bool HasSharedTheirAge();

    void SetAge(int age);
}
