namespace Kavendi.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,

    /// <summary>From the top left corner, as for dialogue; the others are centred vertically.</summary>
    TopLeft,
}
