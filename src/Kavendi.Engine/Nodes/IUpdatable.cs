namespace Kavendi.Engine;

/// <summary>A component that is called every frame while active.</summary>
public interface IUpdatable
{
    void Update();
}
