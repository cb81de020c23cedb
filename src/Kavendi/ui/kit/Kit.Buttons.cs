namespace Kavendi;

public static partial class Kit
{
    public const float ButtonHeight = 120;

    extension(Node parent)
    {
        /// <summary>A button named after its caption, with an icon before it if one is given.</summary>
        public Button Button(string caption, Action? action, ButtonStyle style = ButtonStyle.Green, float width = 420, string? icon = null)
        {
            var button = parent.BlankButton(caption, action, style, width, ButtonHeight);
            var room = icon == null ? 0 : 84;
            button.Label = button.Content.Text(caption, width - 48 - room, 96, 46).Offset(room / 2f, 0);
            if (style is ButtonStyle.Green or ButtonStyle.Coral)
            {
                button.Label.Outlined();
            }

            if (icon != null)
            {
                button.Content.Picture(icon, 72).Offset(-width / 2 + 66, 0);
            }

            return button;
        }

        public Button IconButton(string name, string icon, Action? action, ButtonStyle style = ButtonStyle.Cream, float size = 112)
        {
            var button = parent.BlankButton(name, action, style, size, size);
            button.Content.Picture(icon, size * 0.62f);
            return button;
        }

        public Button CloseButton(Action? action, string name = "Close") => parent.IconButton(name, "icons/close", action, ButtonStyle.Coral, 104).AsBack();

        /// <summary>The way out of a full screen, where the main screen has its settings button.</summary>
        public Button CornerCloseButton(Action? action, string name = "Close") => parent.CloseButton(action, name).Place(1008, 78);

        /// <summary>A button that shows a price, after a caption such as "Hire" if one is given.</summary>
        public PriceButton PriceButton(Currency currency, Action? action, string caption = "", float width = 420) =>
            Kavendi.PriceButton.Add(parent, currency, action, caption, width);

        /// <summary>A button's face with nothing on it yet; fill its Content.</summary>
        public Button BlankButton(string name, Action? action, ButtonStyle style, float width, float height)
        {
            var button = parent.Child(name, width, height).Clickable(action);
            button.Image = button.Node.Sliced("Face", "kit/button_green", width, height, corner: 48);
            button.Node.Add(new ButtonLook(button, button.Image.Node) { Content = button.Image.Node.Child("Content").Offset(0, -5), Style = style });
            return button;
        }

        /// <summary>A button with no face of its own; whatever is put in its Content presses in.</summary>
        public Button BareButton(string name, Action? action, float width, float height)
        {
            var button = parent.Child(name, width, height).Clickable(action);
            var face = button.Node.Child("Face", width, height);
            button.Node.Add(new ButtonLook(button, face) { Content = face });
            return button;
        }

        private Button Clickable(Action? action)
        {
            var button = parent.Add(new Button());
            button.Clicked += parent.Add(new AudioController()).PlaySFX;
            button.Clicked += action;
            return button;
        }
    }

    extension(Button button)
    {
        /// <summary>Makes it the way back from its screen, which Escape clicks.</summary>
        public Button AsBack()
        {
            button.IsBack = true;
            return button;
        }

        /// <summary>The middle of the button's face.</summary>
        public Node Content => button.Node.Get<ButtonLook>().Content;

        public void Restyle(ButtonStyle style) => button.Node.Get<ButtonLook>().Style = style;
    }
}
