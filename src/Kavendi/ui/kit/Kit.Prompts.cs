namespace Kavendi;

// Pieces that tell the player what to do.
public static partial class Kit
{
    extension(Node parent)
    {
        /// <summary>A hidden thought bubble that sways over a thing in the cafe. A tap on it is a tap on that thing.</summary>
        public Node BeckoningBubble(string picture)
        {
            var bubble = parent.Child("Bubble").OnLayer(Layers.Bubbles).Hide();
            var cloud = bubble.Child("Room").Picture("fx/thought_bubble").Node;
            cloud.Add(new BubbleRoom());
            cloud.Hittable = true;
            cloud.Picture(picture, 100).Place(90, 80);
            cloud.Bobbing(pixels: 8, seconds: 1.8f);
            return bubble;
        }

        /// <summary>One illustrated line of a help pop-up.</summary>
        public void HelpStep(string picture, Color tint, string text)
        {
            var row = parent.Well("Step", Popup.BodyWidth, 210, tint).Node;
            row.Picture(picture, 164).Place(124, 105);
            row.Text(text, 580, 180, 38, TextAlign.Left).Place(540, 105);
        }
    }
}
