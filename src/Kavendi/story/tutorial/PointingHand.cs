namespace Kavendi;

internal static class PointingHand
{
    /// <summary>Adds the hand's picture with its fingertip at the parent's position.</summary>
    public static Node Add(Node parent)
    {
        var hand = parent.Picture("icons/hand", 150).Node;
        hand.Pivot = new Vector2(0.39f, 0.96f);
        return hand;
    }
}
