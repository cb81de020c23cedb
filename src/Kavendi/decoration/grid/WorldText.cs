namespace Kavendi;

/// <summary>Text that stands in the world, for development views.</summary>
public static class WorldText
{
    private const float PixelsPerFontSize = 4.4f;

    public static Label CreateWorldText(
        Node parent, string text, Vector2 localPosition, int fontSize, Color color, Vector2 anchor, TextAlign alignment, int sortingOrder) =>
        CreateWorldText(text, parent, localPosition, fontSize, color, anchor, alignment, sortingOrder);

    /// <summary>The anchor is the point of the text's box that lies at the position; by default white text is centred on it.</summary>
    public static Label CreateWorldText(
        string text,
        Node parent,
        Vector2 localPosition,
        int fontSize,
        Color? color = null,
        Vector2? anchor = null,
        TextAlign alignment = TextAlign.Center,
        int sortingOrder = 5000)
    {
        var label = parent.Headline(text, Camera.ScreenSize.X, size: fontSize * PixelsPerFontSize).Named("World_Text");
        (label.Color, label.Align) = (color ?? Color.White, alignment);
        label.Node.Sized(label.ShownWidth + 2, label.Node.Size.Y).Sorting = new Sorting(Layers.Signs, sortingOrder);
        (label.Node.LocalPosition, label.Node.Pivot) = (localPosition, anchor ?? new Vector2(0.5f));
        return label;
    }
}
