namespace Kavendi.Engine;

/// <summary>A component that places nodes at the end of every frame, inner ones before outer ones.</summary>
public interface IArranger
{
    void Arrange();
}
