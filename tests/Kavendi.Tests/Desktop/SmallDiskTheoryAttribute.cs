namespace Kavendi.Tests;

/// <summary>Cases on a <see cref="SmallDisk"/>, skipped where none can be mounted.</summary>
public sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute()
    {
        if (SmallDisk.WhyNot is { Length: > 0 } refusal)
        {
            Skip = refusal;
        }
    }
}
