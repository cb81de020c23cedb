namespace Kavendi;

/// <summary>The pieces that the comic, the cut-scenes and the tutorial share.</summary>
internal static class StoryKit
{
    extension(Node parent)
    {
        /// <summary>A patterned page that fills the screen behind a picture.</summary>
        public void AlbumPage(Color color)
        {
            parent.Cover(color);
            parent.Group("Pattern").Add(new Image(Art.Get("story/album_paper"), ImageMode.Tiled)).Node.Alpha = 0.2f;
        }

        /// <summary>A picture in a white frame, like a photograph.</summary>
        public Image StoryFrame(float width, float height, Sprite? sprite = null, float tilt = 0)
        {
            var frame = parent.Card("Frame", width + 56, height + 56).Node;
            frame.Rotation = tilt;
            frame.SpringsOpen(from: 0.92f, seconds: 0.4f);
            frame.Child("Edge", width + 10, height + 10).Add(new Solid { Color = Palette.Cocoa });
            return frame.Child("Scene", width, height).Add(new Image(sprite));
        }

        /// <summary>A nodding arrow that says a tap goes on.</summary>
        public Node ContinueMark()
        {
            var mark = parent.Child("Continue");
            var arrow = mark.Picture("icons/arrow_right", 56).Node;
            mark.Add(new Animator()).State("nod", 0.9f, share => arrow.Offset(8 * MathF.Sin(share * MathF.Tau), 0));
            return mark;
        }
    }
}
