namespace Kavendi.Engine;

/// <summary>A component that is called every fixed step (50 a second) while active.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate();
}
