namespace Kavendi;

/// <summary>The pieces that every screen is made of. Each adds a child to a node; sizes are in canvas pixels.</summary>
public static partial class Kit
{
    public const float TitleSize = 56;
    public const float BodySize = 40;
    public const float SmallSize = 32;

    /// <summary>Turns the text white, with a cocoa outline.</summary>
    public static Label Outlined(this Label label)
    {
        (label.Color, label.Outline) = (Color.White, Palette.Cocoa);
        return label;
    }

    extension(Node parent)
    {
        /// <summary>A hidden node the size of the screen, on a canvas layer.</summary>
        public Node Screen(string name, int layer = Layers.FullScreen) =>
            parent.Child(name, Camera.ScreenSize.X, Camera.ScreenSize.Y).OnLayer(layer).Hide();

        /// <summary>A node that covers its parent, so that what is in it is placed in the same pixels.</summary>
        public Node Group(string name) => parent.Child(name, parent.Size.X, parent.Size.Y);

        /// <summary>Plain colour over the whole screen, which stops the pointer.</summary>
        public Solid Cover(Color color)
        {
            var node = parent.Child("Background", Camera.ScreenSize.X, Camera.ScreenSize.Y);
            node.Hittable = true;
            return node.Add(new Solid { Color = color });
        }

        /// <summary>A picture at its own size, or at the given height.</summary>
        public Image Picture(string key, float height = 0)
        {
            var sprite = Art.Get(key);
            var size = height > 0 ? sprite.Size * height / sprite.Height : sprite.Size;
            return parent.Child(key[(key.LastIndexOf('/') + 1)..], size.X, size.Y).Add(new Image(sprite));
        }

        /// <summary>An empty box into which a sprite given later is fitted.</summary>
        public Image PictureBox(string name, float width, float height) => parent.Child(name, width, height).Add(new Image());

        /// <summary>Text in a box. With no height given, the box is as high as this text needs.</summary>
        public Label Text(string text, float width, float height = 0, float size = BodySize, TextAlign align = TextAlign.Center)
        {
            var label = parent.Child("Text", width, height).Add(new Label { Text = text, FontSize = size, Align = align, Color = Palette.Cocoa });
            return height > 0 ? label : label.FitHeight();
        }

        /// <summary>White text with a cocoa outline, for use over pictures.</summary>
        public Label Headline(string text, float width, float height = 0, float size = TitleSize) => parent.Text(text, width, height, size).Outlined();

        /// <summary>The cream sheet of a pop-up.</summary>
        public Image Panel(string name, float width, float height) =>
            parent.Sliced(name, "kit/panel", width, height, corner: 80).With(node => node.Hittable = true);

        /// <summary>A rounded box with an outline.</summary>
        public Image Card(string name, float width, float height, Color? tint = null) =>
            parent.Sliced(name, "kit/card_white", width, height, corner: 36, tint);

        /// <summary>A rounded patch of colour without an outline.</summary>
        public Image Well(string name, float width, float height, Color? tint = null) =>
            parent.Sliced(name, "kit/well", width, height, corner: 36, tint ?? Palette.PaleTea);

        public Image Pill(string name, float width, float height, Color? tint = null) =>
            parent.Sliced(name, height < 80 ? "kit/bar" : "kit/pill", width, height, corner: height < 80 ? 24 : 48, tint ?? Palette.Cream);

        /// <summary>The pink title ribbon; returns its text.</summary>
        public Label Ribbon(string title, float x, float y) =>
            parent.Picture("kit/ribbon").Place(x, y).Node.Text(title, 550, 96, TitleSize).Named("Title").Offset(0, -12);

        /// <summary>A hidden alert mark on the parent's top right corner, which swells and settles in turn while shown.</summary>
        public Node Badge()
        {
            var badge = parent.Child("Badge").Place(parent.Size.X - 10, 10).Hide();
            var settled = badge.Picture("icons/alert", 60).Node;
            var swollen = badge.Picture("icons/alert", 68).With(node => node.Rotation = -8).Node;
            badge.Add(new AlertAnimation { alert1 = settled, alert2 = swollen });
            return badge;
        }

        /// <summary>A currency's icon and an amount, centred together.</summary>
        public PriceTag PriceTag(Currency currency, float size = BodySize) => Kavendi.PriceTag.Add(parent, currency, size);

        /// <summary>A turning sunburst, for behind a prize. A negative time turns it clockwise.</summary>
        public Node Rays(float size, float secondsPerTurn = 24)
        {
            var rays = parent.Picture("fx/rays", size).Node;
            rays.Add(new Animator()).State("turn", Math.Abs(secondsPerTurn), t => rays.Rotation = Math.Sign(secondsPerTurn) * 360 * t);
            return rays;
        }

        /// <summary>An area in which sparkles come and go.</summary>
        public Node Twinkle(float width, float height, float rate) =>
            parent.Child("Twinkle", width, height).Add(new Particles(Art.Get("fx/sparkle")) { Rate = rate, Speed = 30, Gravity = -40, Lifetime = 1.2f }).Node;

        /// <summary>A burst of sparkles; call Play on it when something is won.</summary>
        public Particles Sparkles() => parent.Child("Sparkles").Add(new Particles(Art.Get("fx/sparkle")) { BurstCount = 16, Speed = 520 });

        /// <summary>Stacks its shown children from the top, and is as high as they are.</summary>
        public Node Column(float gap, Action<Node>? fill = null) => parent.Arranged("Column", new Line(vertical: true, gap), fill);

        public Node Row(float gap, Action<Node>? fill = null) => parent.Arranged("Row", new Line(vertical: false, gap), fill);

        public Node Grid(int columns, float cellWidth, float cellHeight, float gap = 16) =>
            parent.Arranged("Grid", new Grid(columns, new Vector2(cellWidth, cellHeight), gap), null);

        public Image Sliced(string name, string key, float width, float height, float corner, Color? tint = null) =>
            parent.Child(name, width, height).Add(new Image(Art.Get(key), ImageMode.Sliced) { Corner = corner, Color = tint ?? Color.White });

        private Node Arranged(string name, Component arranger, Action<Node>? fill)
        {
            var node = parent.Child(name).Add(arranger).Node;
            fill?.Invoke(node);
            return node;
        }
    }
}
