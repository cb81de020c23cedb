/*
 * Plays randomly from four fixed seeds; a run passes unless something throws.
 */
namespace Kavendi.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void RandomPlayBreaksNothing(int seed) => Monkey.Play(seed, 2000);
}
