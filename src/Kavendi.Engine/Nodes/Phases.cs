namespace Kavendi.Engine;

/// <summary>A component that is called every frame while active.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component that is called every fixed step (50 a second) while active.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate();
}

/// <summary>A component that places nodes at the end of every frame, inner ones before outer ones.</summary>
public interface IArranger
{
    void Arrange();
}
