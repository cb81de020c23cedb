/*
 * Swaps the tapped node for a particle burst, showing the particles' parent before it plays them.
 */
namespace Kavendi;

/// <summary>Vanishes in sparkles when tapped.</summary>
public sealed class TapSparkle : Component, IClickHandler
{
    public Particles sparkle = null!;
    public Node sparkleParent = null!;

    public void OnPointerClick(PointerEvent? pointer)
    {
        Node.Hide();
        sparkleParent.Show();
        sparkle.Play();
    }
}
