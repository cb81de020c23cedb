namespace Kavendi;

/// <summary>Shows a node exactly while a condition holds. It must sit on another node, since a hidden one is not asked.</summary>
public sealed class ShownWhile(Node target, Func<bool> condition) : Component, IArranger
{
    public void Arrange() => target.SetActive(condition());
}
