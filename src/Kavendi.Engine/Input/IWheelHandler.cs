namespace Kavendi.Engine;

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Positive notches turn away from the player.</summary>
    void OnWheel(float notches);
}
