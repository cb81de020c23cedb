namespace Kavendi.Tests;

/// <summary>A case in the real program with renames that fail, skipped where they cannot be made to.</summary>
public sealed class FailingRenamesFactAttribute : FactAttribute
{
    public FailingRenamesFactAttribute()
    {
        if (FailingRenames.WhyNot is { Length: > 0 } refusal)
        {
            Skip = refusal;
        }
    }
}
