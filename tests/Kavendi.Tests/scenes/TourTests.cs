/*
 * Runs each tour as a case of its own, found by its unique name, and then expects no missing
 * poses.
 */
namespace Kavendi.Tests;

public class TourTests
{
    public static TheoryData<string> Tours => [.. ITour.All.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void EveryScreenOfTheTourCanBeReachedByPointer(string name)
    {
        ITour.Run(ITour.All.Single(tour => tour.Name == name));
        Assert.Empty(Art.Library.MissingPoses);
    }
}
