namespace Kavendi.Tests;

/// <summary>A test on a <see cref="SmallDisk"/>, skipped where none can be mounted.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (SmallDisk.WhyNot is { Length: > 0 } refusal)
        {
            Skip = refusal;
        }
    }
}
