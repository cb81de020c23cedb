using System.Diagnostics;
using Microsoft.VisualStudio.TestPlatform.ObjectModel;
using Microsoft.VisualStudio.TestPlatform.ObjectModel.Client;
using Microsoft.VisualStudio.TestPlatform.ObjectModel.Logging;

namespace Kavendi.TestLogger;

/// <summary>
/// Says how a long run goes: a line for each test class as the next one starts, a line on what still runs after a minute
/// without one, and the slowest tests at the end, before the runner's own summary. It writes plain lines, so that a log
/// without a terminal reads the same.
/// </summary>
[FriendlyName("progress")]
[ExtensionUri("logger://Kavendi/progress")]
public sealed class ProgressLogger : ITestLogger
{
    private const int SlowestShown = 10;

    /// <summary>The longest that a run goes without a line, but for the time between two looks.</summary>
    private static readonly TimeSpan LongestQuiet = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan BetweenLooks = TimeSpan.FromSeconds(5);

    private readonly Lock gate = new();
    private readonly List<(string Name, TimeSpan Took)> all = [];
    private readonly Stopwatch sinceStart = Stopwatch.StartNew();
    private ClassTally? current;
    private int failed;
    private TimeSpan lastLine;
    private Timer? watch;

    public void Initialize(TestLoggerEvents events, string testRunDirectory)
    {
        events.TestResult += (_, e) => Add(e.Result);
        events.TestRunComplete += (_, _) => Finish();
        watch = new Timer(_ => SayWhatStillRuns(), null, BetweenLooks, BetweenLooks);
    }

    private void Add(TestResult result)
    {
        lock (gate)
        {
            var testClass = ClassOf(result.TestCase.FullyQualifiedName);
            if (current?.Name != testClass)
            {
                Write(current);
                current = new ClassTally(testClass);
            }

            current.Add(result.Outcome, result.Duration);
            all.Add((WithoutNamespace(result.DisplayName ?? result.TestCase.DisplayName, testClass), result.Duration));
            failed += result.Outcome == TestOutcome.Failed ? 1 : 0;
        }
    }

    // The class of the latest result may have ended meanwhile, as its line waits for the next class to start.
    private void SayWhatStillRuns()
    {
        lock (gate)
        {
            if (watch != null && sinceStart.Elapsed - lastLine >= LongestQuiet)
            {
                WriteLine($"{all.Count} run, {failed} failed; still running{(current == null ? "" : $", the latest from {current}")}");
            }
        }
    }

    private void Finish()
    {
        lock (gate)
        {
            watch?.Dispose();
            watch = null;
            Write(current);
            current = null;
            Console.WriteLine($"Slowest {Math.Min(SlowestShown, all.Count)} of {all.Count} tests:");
            foreach (var (name, took) in all.OrderByDescending(test => test.Took).Take(SlowestShown))
            {
                Console.WriteLine($"  {took.TotalSeconds,6:F1} s  {name}");
            }
        }
    }

    private void Write(ClassTally? tally)
    {
        if (tally != null)
        {
            WriteLine($"{all.Count} run, {failed} failed; {tally}");
        }
    }

    private void WriteLine(string line)
    {
        lastLine = sinceStart.Elapsed;
        Console.WriteLine($"[{lastLine:m\\:ss}] {line}");
    }

    private static string WithoutNamespace(string name, string testClass) =>
        name.StartsWith(testClass, StringComparison.Ordinal) ? name[(testClass.LastIndexOf('.') + 1)..] : name;

    // A test's name is its class's full name, a dot and its method's.
    private static string ClassOf(string fullyQualifiedName) => fullyQualifiedName[..Math.Max(0, fullyQualifiedName.LastIndexOf('.'))];
}
