namespace Kavendi.Tests;

/// <summary>A test with an <see cref="ImmutableFile"/>, skipped where none can be made.</summary>
public sealed class ImmutableFileFactAttribute : FactAttribute
{
    public ImmutableFileFactAttribute()
    {
        if (ImmutableFile.WhyNot is { Length: > 0 } refusal)
        {
            Skip = refusal;
        }
    }
}
