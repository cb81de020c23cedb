namespace Kavendi;

/// <summary>One item among those that fit a placement.</summary>
public sealed class DecorOptionButton : Component
{
    public Image decorOptionImage = null!;
    public string decorItemKey = "";
}
