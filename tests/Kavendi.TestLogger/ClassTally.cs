/*
 * Counts the results of one class as they are added and sums their durations, which ToString turns
 * into one line of text.
 */
using Microsoft.VisualStudio.TestPlatform.ObjectModel;

namespace Kavendi.TestLogger;

/// <summary>How the tests of one class went.</summary>
internal sealed class ClassTally(string name)
{
    private int passed;
    private int failed;
    private int skipped;
    private TimeSpan took;

    public string Name => name;

    public void Add(TestOutcome outcome, TimeSpan duration)
    {
        took += duration;
        // Any outcome but a pass or a failure counts as skipped.
        _ = outcome switch
        {
            TestOutcome.Passed => passed++,
            TestOutcome.Failed => failed++,
            _ => skipped++,
        };
    }

    /// <summary>
    /// A name such as A.B.CTests is shown as CTests; without a dot, LastIndexOf gives -1 and the
    /// whole name stays.
    /// </summary>
    public override string ToString() =>
        $"{name[(name.LastIndexOf('.') + 1)..]}: {passed} passed{(failed > 0 ? $", {failed} failed" : "")}{(skipped > 0 ? $", {skipped} skipped" : "")} in {took.TotalSeconds:F1} s";
}
