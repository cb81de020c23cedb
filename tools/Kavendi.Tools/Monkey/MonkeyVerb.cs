/*
 * Runs monkey games one after another until the inputs asked for are used up, reports each failed
 * game and goes on, and returns 1 if any failed.
 */
namespace Kavendi.Tools;

/// <summary>Shares the inputs among games with consecutive seeds, so that a failure is soon played again.</summary>
internal static class MonkeyVerb
{
    private const int InputsPerGame = 5000;

    public static int Run(Arguments arguments)
    {
        using var studio = arguments.Option("--shots") is { } folder ? new Studio(folder) : null;
        var (seed, inputs, failures) = (arguments.Number("--seed", 1), arguments.Number("--inputs", 20_000), 0);
        for (var left = inputs; left > 0; left -= InputsPerGame)
        {
            try
            {
                // The seed moves on even when the game fails: 12,000 inputs from seed 1 give seeds
                // 1, 2 and 3 with 5000, 5000 and 2000.
                Monkey.Play(seed++, Math.Min(left, InputsPerGame));
            }
            catch (InvalidOperationException error)
            {
                failures++;
                Console.Error.WriteLine($"{error.Message} {error.InnerException}");
            }
        }

        Console.WriteLine($"{inputs} inputs, {failures} games failed");
        return failures == 0 ? 0 : 1;
    }
}
