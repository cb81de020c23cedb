namespace Kavendi;

/// <summary>Adds drinks to any node. A drink's box is square; the cup fills its height and the middle three quarters of its width.</summary>
public static class DrinkLayout
{
    private const float PictureSide = 900;
    private const float CupInPicture = 600;
    private const float CupBelowMiddle = 20;

    extension(Node parent)
    {
        /// <summary>An empty cup, to be filled from an order or layer by layer.</summary>
        public DrinkRenderer DrinkRenderer(float height, string name = "Drink")
        {
            var node = parent.Child(name, height, height);
            return node.Add(new DrinkRenderer(Stack(node)));
        }

        /// <summary>A finished drink, drawn from its keys.</summary>
        public DrinkUIObject DrinkUI(float height, string name = "Drink")
        {
            var node = parent.Child(name, height, height);
            return node.Add(new DrinkUIObject(Stack(node)));
        }

        /// <summary>A square picture of a drink among its decorations.</summary>
        public DrinkPicture DrinkPicture(float side, string name = "DrinkPicture")
        {
            var node = parent.Child(name, side, side);
            var scale = side / PictureSide;
            return node.Add(new DrinkPicture
            {
                wallpaperImage = Layer(node, "Wallpaper"),
                tableImage = Layer(node, "Table"),
                napkinImage = Layer(node, "Napkin"),
                drink = node.DrinkUI(CupInPicture * scale).Offset(0, CupBelowMiddle * scale),
            });
        }

        /// <summary>Rounds off the corners of the parent, a picture that lies on a white card.</summary>
        public Image PictureFrame() => parent.Sliced("Frame", "station/picture_frame", parent.Size.X + 4, parent.Size.Y + 4, corner: 28);

        /// <summary>A straw alone, in the box of a drink of this height.</summary>
        public StrawLayers Straw(float height)
        {
            var node = parent.Child("Straw", height, height);
            var single = Layer(node, "Single");
            var (solid, clear, striped) = (TintedStraw(node, "solid"), TintedStraw(node, "clear"), TintedStraw(node, "stripes"));
            return new StrawLayers
            {
                strawImage = single,
                _solidStrawBg = solid,
                _clearStrawBg = clear,
                _stripedStrawBg = striped,
                _solidStrawGo = solid.Node,
                _clearStrawGo = clear.Node,
                _stripedStrawGo = striped.Node,
            };
        }
    }

    private static DrinkLayers Stack(Node cup) => new()
    {
        cupBack = Layer(cup, "CupBack", "drinks/cup_back"),
        mainTeaImage = Layer(cup, "MainTea"),
        topperTeaImage = Layer(cup, "TopperTea"),
        straw = cup.Straw(cup.Size.Y),
        addInImage = Layer(cup, "AddIn"),
        cupFront = Layer(cup, "CupFront", "drinks/cup_front"),
        sealImage = Layer(cup, "Lid"),
        toppingImage = Layer(cup, "Topping"),
        topping2Image = Layer(cup, "Topping2").With(node => node.Scale = new Vector2(-1, 1)),
    };

    private static Image TintedStraw(Node straw, string style)
    {
        var tinted = Layer(straw, style, $"drinks/straws/{style}_bg").Hidden();
        Layer(tinted.Node, "Line", $"drinks/straws/{style}_line");
        return tinted;
    }

    private static Image Layer(Node parent, string name, string? key = null) =>
        parent.Group(name).Add(new Image(key == null ? null : Art.Get(key), ImageMode.Stretch));
}
