namespace Kavendi;

/// <summary>The cloud and the sparkles that mark where something in the rooms has just changed.</summary>
public sealed class PurchasePuff : Component
{
    private static readonly Vector2 LargestCloud = new(600, 500);

    public CameraMovement cameraMovement = null!;
    public Particles dust = null!;
    public Particles sparkles = null!;

    /// <summary>Takes the camera there if need be, so that a purchase from a list is seen to arrive.</summary>
    public void PlayOn(Node target)
    {
        var centre = target.Bounds.Center;
        if (!Camera.Main.View.Grow(-0.5f).Contains(centre))
        {
            cameraMovement.GlideTo(centre.X);
        }

        Node.Position = centre;
        dust.Node.Size = sparkles.Node.Size = Vector2.Min(target.Size * 0.6f, LargestCloud);
        dust.Play();
        sparkles.Play();
    }
}
