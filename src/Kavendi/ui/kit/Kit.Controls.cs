/*
 * Builds controls as extension methods on the node that will hold them. A control is typically a
 * named child node with a component, which is handed the nodes it drives, such as a fill, a knob
 * or a caret. Bar and Slider share WithTrack, while Tabs and Tile leave the building to the
 * classes of those names.
 */
namespace Kavendi;

public static partial class Kit
{
    extension(Node parent)
    {
        /// <summary>A progress bar from 0 to 1.</summary>
        public Slider Bar(string name, float width, float height = 48, Color? color = null) =>
            parent.Child(name, width, height).WithTrack(height, color ?? Palette.Leaf);

        public Slider Slider(string name, float width, float min, float max)
        {
            // WithTrack turns hits off for the node, so they are turned on again only after it has
            // returned.
            var slider = parent.Child(name, width, 112).WithTrack(48, Palette.Berry);
            (slider.Min, slider.Max, slider.Interactable, slider.Node.Hittable) = (min, max, true, true);
            slider.Knob = slider.Node.Picture("kit/knob").Node;
            slider.Knob.Hittable = true;
            return slider;
        }

        public ToggleSwitch Switch(string name)
        {
            var background = parent.Pill(name, 176, 96);
            var toggle = background.Node.Add(new ToggleSwitch { backgroundImage = background, onColor = Palette.Matcha, offColor = Palette.MilkTea });
            toggle.toggleIndicator = background.Node.Picture("kit/knob", 96).Place(48, 48).Node;
            return toggle;
        }

        public TextField TextField(string name, string placeholder, float width, int maxLength = 24)
        {
            var node = parent.Card(name, width, 112).Node;
            var field = node.Add(new TextField { MaxLength = maxLength });
            field.Selection = node.Child("Selection").Add(new Solid { Color = Palette.Sky }).Node.Hide();
            field.Label = node.Text("", width - 56, 96, 44);
            field.Placeholder = node.Text(placeholder, width - 56, 96);
            field.Placeholder.Color = Palette.SoftCocoa.WithAlpha(0.7f);
            field.Caret = node.Child("Caret", 4, 56).Add(new Solid { Color = Palette.Cocoa }).Node.Hide();
            return field;
        }

        /// <summary>A scrolling grid; add the items to its Content.</summary>
        public ScrollView ScrollGrid(string name, float width, float height, int columns, float cellHeight, float gap = 16)
        {
            const float barRoom = 20;
            var node = parent.Well(name, width, height).Node;
            node.Clips = true;
            var view = node.Add(new ScrollView());
            // Leaves one gap before, between and after the columns, besides the bar's room. With
            // width 960, 3 columns and gap 16, a cell is (960 - 20 - 16) / 3 - 16 = 292 wide, and
            // 3 * 292 + 4 * 16 + 20 = 960.
            view.Content = node.Grid(columns, (width - barRoom - gap) / columns - gap, cellHeight, gap);
            // Centred 14 from the right edge and 12 wide, the bar stays within the 20 kept free
            // for it.
            view.Bar = node.Well("ScrollBar", 12, height - 56, Palette.MilkTea).Place(width - 14, height / 2).Node;
            view.Bar.Well("Thumb", 12, 80, Palette.Wood);
            return view;
        }

        /// <summary>A row of tabs; choosing one calls back with its index.</summary>
        public Tabs Tabs(float width, Action<int> chosen, params string[] captions) => Kavendi.Tabs.Add(parent, width, chosen, captions);

        /// <summary>A tappable card with a picture and, if it is higher than wide, a caption. In a grid it takes the cell's size.</summary>
        public Tile Tile(string name, Action? action, float width = 0, float height = 0)
        {
            // Without a width the parent must have a Grid, whose cell gives both dimensions; a
            // height passed alone is ignored.
            var size = width > 0 ? new Vector2(width, height) : parent.Get<Grid>().Cell;
            return Kavendi.Tile.Add(parent, name, action, size);
        }

        // Here parent is the control's own node, already sized, and not the node that holds it.
        // The fill is 10 smaller than the track both ways, so a 48 high track gets a 38 high fill.
        private Slider WithTrack(float height, Color color)
        {
            var slider = parent.Add(new Slider());
            parent.Hittable = false;
            parent.Pill("Track", parent.Size.X, height);
            slider.Fill = parent.Sliced("Fill", "kit/bar_fill", parent.Size.X - 10, height - 10, corner: 20, color);
            return slider;
        }
    }
}
